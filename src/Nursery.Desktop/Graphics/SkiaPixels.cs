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
}
