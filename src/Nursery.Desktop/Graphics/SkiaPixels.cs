using SkiaSharp;

namespace Nursery.Desktop.Graphics;

/// <summary>Draws with Skia into premultiplied RGBA pixels, the layout the GPU textures take as they are.</summary>
public static class SkiaPixels
{
    public static PixelBuffer Draw(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* data = pixels)
            {
                using var surface = SKSurface.Create(info, (IntPtr)data, info.RowBytes)
                    ?? throw new InvalidOperationException($"Skia could not make a {width} x {height} surface");
                surface.Canvas.Clear(SKColors.Transparent);
                draw(surface.Canvas);
                surface.Canvas.Flush();
            }
        }

        return new PixelBuffer(width, height, pixels);
    }

    /// <summary>
    /// The same picture drawn as horizontal bands on several threads, each band through its own
    /// canvas onto its rows of one buffer: a full-screen sprite is then ready in a fraction of the time.
    /// </summary>
    public static PixelBuffer DrawInBands(int width, int height, int bands, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        var rowsPerBand = (height + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            var top = band * rowsPerBand;
            var rows = Math.Min(rowsPerBand, height - top);
            if (rows <= 0) return;
            unsafe
            {
                fixed (byte* data = pixels)
                {
                    // Each band's canvas covers the whole buffer, clipped to its own rows, so every pixel is
                    // drawn by exactly one thread at the coordinates it has when drawn whole.
                    using var surface = SKSurface.Create(info, (IntPtr)data, info.RowBytes)
                        ?? throw new InvalidOperationException($"Skia could not make a {width} x {height} surface");
                    surface.Canvas.ClipRect(new SKRect(0, top, width, top + rows));
                    surface.Canvas.Clear(SKColors.Transparent);
                    draw(surface.Canvas);
                    surface.Canvas.Flush();
                }
            }
        });
        return new PixelBuffer(width, height, pixels);
    }
}
