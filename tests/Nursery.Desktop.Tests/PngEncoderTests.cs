/*
 * Encodes small pictures to PNG and reads them back with SkiaSharp, an independent decoder, so an
 * error shared by writer and reader cannot hide. Pixels go in as premultiplied RGBA and are
 * decoded to the same layout, which lets the bytes be compared directly. A last test damages one
 * byte to show that the decoder does check the file.
 */
using Nursery.Engine.Painting;
using SkiaSharp;

namespace Nursery.Desktop.Tests;

public class PngEncoderTests
{
    // Premultiplied RGBA: opaque colours, half-covered ones, faint ones and nothing at all.
    private static byte[] Pixels(int width, int height, Func<int, int, byte[]> pixel)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) pixel(x, y).CopyTo(pixels, ((y * width) + x) * 4);
        }

        return pixels;
    }

    /// <summary>
    /// Cycles through four kinds of pixel along each row, shifted by three on the next. Colours
    /// never exceed their alpha, as premultiplied data requires. At the largest size tested, 7 by
    /// 4, the products reach 240 and 150, so the byte casts lose nothing.
    /// </summary>
    private static byte[] Mixed(int x, int y) => ((x + (y * 3)) % 4) switch
    {
        0 => [(byte)(x * 40), (byte)(y * 50), 200, 255],
        1 => [64, 0, 128, 128],
        2 => [3, 1, 0, 9],
        _ => [0, 0, 0, 0],
    };

    private static SKBitmap Decode(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        Assert.NotNull(codec);
        Assert.Equal(SKEncodedImageFormat.Png, codec.EncodedFormat);
        // Asks for premultiplied RGBA, so Skia turns the file's straight alpha back into the
        // layout of the input.
        var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(bitmap.Info, bitmap.GetPixels()));
        return bitmap;
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(1, 1)]
    [InlineData(7, 4)]
    public void A_decoder_reads_back_the_same_pixels(int width, int height)
    {
        var pixels = Pixels(width, height, Mixed);

        using var bitmap = Decode(PngEncoder.Encode(pixels, width, height));

        Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
        var decoded = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Alpha is stored as it is, so it must match exactly even where the colours may be off
            // by one.
            Assert.Equal(pixels[i + 3], decoded[i + 3]);
            // Straight alpha in the file: a faint pixel's colour comes back within a step of rounding.
            var tolerance = pixels[i + 3] is 0 or 255 ? 0 : 1;
            for (var c = 0; c < 3; c++) Assert.InRange(decoded[i + c], pixels[i + c] - tolerance, pixels[i + c] + tolerance);
        }
    }

    [Fact]
    public void A_fully_transparent_picture_stays_fully_transparent()
    {
        var pixels = new byte[9 * 5 * 4];

        using var bitmap = Decode(PngEncoder.Encode(pixels, 9, 5));

        Assert.Equal((9, 5), (bitmap.Width, bitmap.Height));
        // Colour bytes must be zero too, not only alpha, so dividing by an alpha of zero must not
        // leave stray values.
        Assert.All(bitmap.GetPixelSpan().ToArray(), b => Assert.Equal(0, b));
    }

    [Fact]
    public void A_damaged_file_is_refused_by_the_decoder_so_its_checksums_are_real()
    {
        var png = PngEncoder.Encode(Pixels(5, 3, Mixed), 5, 3);
        // A PNG ends with a 12-byte IEND chunk, so the four bytes before it, [^16] to [^13], are
        // the previous chunk's checksum. XOR with a nonzero value is certain to change the byte.
        png[^14] ^= 0x55; // in the last data chunk's checksum

        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        using var bitmap = new SKBitmap(new SKImageInfo(5, 3, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The decoder may refuse the file on opening or only when reading pixels; either counts.
        Assert.True(codec is null || codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success);
    }
}
