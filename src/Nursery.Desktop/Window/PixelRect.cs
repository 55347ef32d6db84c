/*
 * Describes a pixel area as an immutable value, giving its orientation and its overlap with
 * another.
 */
namespace Nursery.Desktop.Window;

/// <summary>A rectangle of the desktop in pixels, from its top-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// A square counts as landscape.
    /// </summary>
    public bool IsLandscape => Width >= Height;

    public PixelRect Intersect(PixelRect other)
    {
        var left = Math.Max(X, other.X);
        var top = Math.Max(Y, other.Y);
        var right = Math.Min(X + Width, other.X + other.Width);
        var bottom = Math.Min(Y + Height, other.Y + other.Height);
        // Without overlap the side clamps to zero: left 30 and right 10 give width 0, not -20.
        return new PixelRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
