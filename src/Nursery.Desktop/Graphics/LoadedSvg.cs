using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Nursery.Desktop.Graphics;

/// <summary>A parsed SVG file: the document keeps its picture alive; the size is in sprite units.</summary>
internal sealed record LoadedSvg(SKSvg Document, SKPicture Picture, Vector2 Size);
