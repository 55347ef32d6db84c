using System.Numerics;
using SkiaSharp;

namespace Nursery.Desktop.Graphics;

/// <summary>A parsed SVG file as Skia's own drawing record, without the document it came from; the size is in sprite units.</summary>
internal sealed record LoadedSvg(SKPicture Picture, Vector2 Size);
