namespace Nursery.Desktop.Graphics;

/// <summary>RGBA pixels, 8 bits a channel, premultiplied alpha, rows from the top.</summary>
public sealed class PixelBuffer(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    public int ByteCount => Pixels.Length;

    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            var i = ((y * Width) + x) * 4;
            return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
        }
    }
}
