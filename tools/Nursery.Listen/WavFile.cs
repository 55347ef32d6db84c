/*
 * Writes a complete RIFF/WAVE file in one forward pass: the 44-byte header comes from the span's
 * length and the rate, then each float follows as a 16-bit sample.
 */
namespace Nursery.Listen;

/// <summary>Writes interleaved stereo floats as a 16-bit PCM WAV file.</summary>
internal static class WavFile
{
    public static void Write(string path, ReadOnlySpan<float> interleavedStereo, int sampleRate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = interleavedStereo.Length * 2;
        writer.Write("RIFF"u8);
        // This size leaves out the 8 bytes up to and including itself, so 44 header bytes count as
        // 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var value in interleavedStereo) writer.Write((short)Math.Round(Math.Clamp(value, -1f, 1f) * short.MaxValue));
    }
}
