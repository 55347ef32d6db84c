/*
 * Writes mono or interleaved multi-channel floats as a WAV file, replacing any file at that path;
 * the header's sizes all follow from the sample count and the channel count.
 */
using System.Text;

namespace Nursery.SoundCheck;

/// <summary>Writes float samples as a 16-bit PCM WAV file, which every audio tool reads.</summary>
internal static class WavFile
{
    public static void Write(string path, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * 2;
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        writer.Write(36 + dataBytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        // Bytes per second: each sample takes 2 bytes, so a stereo frame takes 4.
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(dataBytes);
        // Clamping comes before scaling so that loud peaks flatten at 32767 or -32767 instead of
        // wrapping round in the cast.
        foreach (var value in samples) writer.Write((short)Math.Round(Math.Clamp(value, -1f, 1f) * short.MaxValue));
    }
}
