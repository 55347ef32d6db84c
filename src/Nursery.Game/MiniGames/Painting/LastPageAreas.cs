using Nursery.Engine.Painting;

namespace Nursery.Game.MiniGames.Painting;

/// <summary>
/// The areas of the page worked out last, kept across worlds: a preview of the painting scene works
/// them out while the finger is still on its button, and the scene that opens a moment later finds
/// them made. A page's areas follow from its file alone; one page is kept, so leaving the painting
/// leaves little behind.
/// </summary>
internal static class LastPageAreas
{
    private static readonly Lock Gate = new();
    private static (string Page, float PixelsPerUnit, int Width, int Height, AreaMap Areas)? last;

    public static AreaMap For(string page, VectorArt art, float pixelsPerUnit, int width, int height)
    {
        lock (Gate)
        {
            if (last is { } made && made.Page == page && made.PixelsPerUnit == pixelsPerUnit && made.Width == width && made.Height == height) return made.Areas;
            var areas = new AreaMap(art, pixelsPerUnit, width, height);
            last = (page, pixelsPerUnit, width, height, areas);
            return areas;
        }
    }
}
