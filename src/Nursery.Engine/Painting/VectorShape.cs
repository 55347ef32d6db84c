using System.Numerics;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.Painting;

/// <summary>
/// One outline of a piece of <see cref="VectorArt"/>: its points in art units (y down), whether it
/// closes, and how it is filled and stroked (a null colour draws no fill or no stroke).
/// </summary>
public sealed record VectorShape(IReadOnlyList<Vector2> Points, bool Closed, Color? Fill, Color? Stroke, float StrokeWidth);
