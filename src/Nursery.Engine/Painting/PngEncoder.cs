/*
 * Builds a complete PNG in memory: signature, header chunk, one data chunk, end chunk, in that
 * order. Compress turns the rows into a zlib stream, and Chunk frames each piece with its length
 * and a checksum. The span must hold width * height * 4 bytes, or slicing a row throws.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Nursery.Engine.Painting;

/// <summary>Writes a canvas as a PNG file's bytes: 8-bit RGBA, straight alpha, zlib-compressed rows.</summary>
public static class PngEncoder
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(PaintCanvas canvas) => Encode(canvas.Pixels, canvas.Width, canvas.Height);

    /// <param name="premultiplied">Premultiplied RGBA, row by row from the top.</param>
    public static byte[] Encode(ReadOnlySpan<byte> premultiplied, int width, int height)
    {
        using var output = new MemoryStream();
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth 8, colour type 6 (RGBA); the last three bytes stay zero, which includes no
        // interlacing.
        header[8] = 8;
        header[9] = 6;
        Chunk(output, "IHDR", header);
        Chunk(output, "IDAT", Compress(premultiplied, width, height));
        Chunk(output, "IEND", []);
        return output.ToArray();
    }

    private static byte[] Compress(ReadOnlySpan<byte> pixels, int width, int height)
    {
        using var compressed = new MemoryStream();
        // Disposing the zlib stream writes its final data, so this scope must close before
        // ToArray.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            // Byte 0 stays zero, PNG's filter type for an unfiltered row, so pixels start at index
            // 1.
            var row = new byte[(width * 4) + 1];
            for (var y = 0; y < height; y++)
            {
                var source = pixels.Slice(y * width * 4, width * 4);
                for (var i = 0; i < source.Length; i += 4)
                {
                    var a = source[i + 3];
                    // Divides alpha back out, rounding to nearest: 64 at alpha 128 gives (16320 +
                    // 64) / 128 = 128. Zero alpha skips the division, and a channel above its
                    // alpha caps at 255.
                    for (var c = 0; c < 3; c++) row[1 + i + c] = a == 0 ? (byte)0 : (byte)Math.Min(255, ((source[i + c] * 255) + (a / 2)) / a);
                    row[1 + i + 3] = a;
                }

                zlib.Write(row);
            }
        }

        return compressed.ToArray();
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length; the running value passes between
        // calls and is inverted only at the end.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(number, crc);
        output.Write(number);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }

        return table;
    }
}
