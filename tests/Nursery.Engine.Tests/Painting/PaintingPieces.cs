/*
 * Canvas, Art and Box build the scene of a painting test, while PixelAt and Word give a painted
 * pixel and an expected colour in the same packed form, so the two can be compared directly.
 */
using System.Numerics;
using Nursery.Engine.Painting;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.Tests.Painting;

/// <summary>Small canvases and hand-made art, one pixel per unit, so expected pixels can be worked out by hand.</summary>
internal static class PaintingPieces
{
    public static readonly Color Paper = Color.White;

    public static PaintCanvas Canvas(int width, int height, PaintHistory? history = null)
    {
        // The SceneObject below is given no world and joins the one made last, so this has to come
        // first.
        _ = new World();
        var canvas = new SceneObject("Canvas").AddComponent(new PaintCanvas());
        canvas.Allocate(new Vector2(width, height), 1, Paper);
        canvas.History = history;
        return canvas;
    }

    public static VectorArt Art(int width, int height, params Vector2[][] outlines) =>
        new(new Vector2(width, height), [.. outlines.Select(points => new VectorShape(points, true, null, Color.Black, 2))]);

    public static Vector2[] Box(float left, float top, float right, float bottom) =>
        [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];

    /// <summary>
    /// Rows follow one another, four bytes a pixel: at width 48, pixel (1, 2) starts at byte (2 *
    /// 48 + 1) * 4 = 388.
    /// </summary>
    public static uint PixelAt(PaintCanvas canvas, int x, int y) => BitConverter.ToUInt32(canvas.Pixels.Slice(((y * canvas.Width) + x) * 4, 4));

    /// <summary>
    /// The canvas stores colours multiplied by their alpha, so a blue of 1 at alpha 0.5 becomes
    /// 127.5, rounded to 128.
    /// </summary>
    public static uint Word(Color color)
    {
        var a = color.A;
        return BitConverter.ToUInt32([Byte(color.R * a), Byte(color.G * a), Byte(color.B * a), Byte(a)]);
    }

    private static byte Byte(float value) => (byte)MathF.Round(value * 255);
}
