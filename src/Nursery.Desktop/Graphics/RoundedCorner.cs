namespace Nursery.Desktop.Graphics;

/// <summary>
/// One antialiased disc that rounded rectangles are cut from: its four quarters make the
/// corners, its solid middle the rest, so every rectangle draws from one texture in one batch.
/// </summary>
public static class RoundedCorner
{
    public const int Radius = 128;

    /// <summary>A texture coordinate inside the solid middle of the disc.</summary>
    public const float SolidUv = 0.5f;

    public static PixelBuffer Rasterize() => SkiaPixels.Draw(2 * Radius, 2 * Radius, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
        canvas.DrawCircle(Radius, Radius, Radius, paint);
    });
}
