using Nursery.Engine.Painting;

namespace Nursery.Game.MiniGames.Painting;

/// <summary>The finished picture as one image: the paint, the page's lines over it, the stickers on top.</summary>
public static class PicturePrinter
{
    public static byte[] Print(PaintingPage page)
    {
        var picture = page.Paint.Copy();
        if (page.Art is { } art) picture.Stamp(art, System.Numerics.Vector2.Zero, picture.PixelsPerUnit);
        page.Stickers.DrawOnto(picture);
        return PngEncoder.Encode(picture);
    }
}
