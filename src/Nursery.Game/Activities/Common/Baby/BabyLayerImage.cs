using Nursery.Engine.UI;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// Puts a sprite in a layer image at its place on the part's grid. Sprites are trimmed to what they
/// draw, so the image takes the sprite's own size and sits at its origin on the grid, while its
/// pivot stays on the grid's pivot: parts still turn about their joints and clips still move the
/// image from there. Whoever swaps a layer's sprite shows it this way.
/// </summary>
internal static class BabyLayerImage
{
    public static void Show(this Image image, string? sprite, BabyGrid grid)
    {
        image.Sprite = sprite;
        var size = image.NativeSize;
        var origin = image.NativeOrigin;
        if (size.X <= 0 || size.Y <= 0) (size, origin) = (grid.Size, default);
        image.Rect.Size = size;
        image.Rect.Pivot = new((grid.Pivot.X - origin.X) / size.X, 1 - ((grid.Pivot.Y - origin.Y) / size.Y));
    }
}
