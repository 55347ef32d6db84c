/*
 * Rectangle arithmetic for clipping and merging pixel regions, with half-open edges: Right and
 * Bottom are the first column and row outside.
 */
namespace Nursery.Engine.Painting;

/// <summary>A rectangle of whole pixels, origin at the top left; empty when its width or height is zero.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>
    /// Crossed edges collapse to zero size: left 5 and right 3 give width 0, not -2.
    /// </summary>
    public static PixelArea FromEdges(int left, int top, int right, int bottom) => new(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));

    public PixelArea Union(PixelArea other)
    {
        // Skipping empty operands lets a default value start a running union without stretching it
        // to (0, 0).
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        return FromEdges(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
    }

    public PixelArea Intersect(PixelArea other)
    {
        var area = FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));
        return area.IsEmpty ? default : area;
    }
}
