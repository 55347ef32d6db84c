namespace Nursery.Engine.Audio;

/// <summary>
/// An immutable buffer of float PCM at <see cref="AudioMixer.SampleRate"/>, mono or stereo
/// (stereo interleaved left, right).
/// </summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    private AudioClip(string name, float[] samples, int channels)
    {
        Name = name;
        this.samples = samples;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Sample frames: one value per channel each.</summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>Seconds at the natural pitch.</summary>
    public double Length => (double)FrameCount / AudioMixer.SampleRate;

    internal float[] Data => samples;

    /// <summary>A mono clip; the values are copied, so the caller may reuse its buffer.</summary>
    public static AudioClip Mono(string name, ReadOnlySpan<float> samples) => new(name, Sanitized(name, samples), 1);

    /// <summary>A stereo clip from interleaved left/right values; an unpaired last value is dropped.</summary>
    public static AudioClip Stereo(string name, ReadOnlySpan<float> interleaved)
    {
        if (interleaved.Length % 2 != 0) World.CurrentOrNull?.Log.Error($"Stereo clip '{name}' has an unpaired last value; it is dropped");
        return new(name, Sanitized(name, interleaved[..(interleaved.Length & ~1)]), 2);
    }

    /// <summary>A NaN or infinite value would poison the whole mix, so it becomes silence.</summary>
    private static float[] Sanitized(string name, ReadOnlySpan<float> values)
    {
        var copy = values.ToArray();
        var bad = 0;
        for (var i = 0; i < copy.Length; i++)
        {
            if (float.IsFinite(copy[i])) continue;
            copy[i] = 0;
            bad++;
        }

        if (bad > 0) World.CurrentOrNull?.Log.Error($"Clip '{name}' had {bad} values that were not finite numbers; they are silent");
        return copy;
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {(Channels == 1 ? "mono" : "stereo")})";
}
