namespace Nursery.Engine.Audio;

/// <summary>
/// An immutable buffer of PCM at <see cref="AudioMixer.SampleRate"/>, mono or stereo (stereo
/// interleaved left, right), made from floats and kept as 16-bit values (<see cref="Pcm16"/>): a
/// game's worth of sounds stays small. A deferred clip makes its samples on first use, or earlier on
/// a worker thread through <see cref="EnsureReady"/>, so scenes can hold clips that are still to be
/// synthesized; sources make a clip ready on the main thread before the mixer's thread reads it.
/// </summary>
public sealed class AudioClip
{
    private readonly Lock gate = new();
    private Pcm16? samples;
    private Func<float[]>? make;

    private AudioClip(string name, Pcm16? samples, Func<float[]>? make, int channels)
    {
        Name = name;
        this.samples = samples;
        this.make = make;
        Channels = channels;
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>The 16-bit values; each stands for itself times <see cref="SampleStep"/>.</summary>
    public ReadOnlySpan<short> Samples => Data.Values;

    /// <summary>The value one count of <see cref="Samples"/> stands for.</summary>
    public float SampleStep => Data.Step;

    /// <summary>Sample frames: one value per channel each.</summary>
    public int FrameCount => Data.Values.Length / Channels;

    /// <summary>Seconds at the natural pitch.</summary>
    public double Length => (double)FrameCount / AudioMixer.SampleRate;

    /// <summary>Whether the samples exist, so reading them will not wait for synthesis.</summary>
    public bool IsReady => Volatile.Read(ref samples) is not null;

    internal Pcm16 Data => Volatile.Read(ref samples) ?? Materialize();

    /// <summary>Makes a deferred clip's samples now; safe from any thread, and once only.</summary>
    public void EnsureReady() => _ = Data;

    /// <summary>The samples as the floats they stand for (a fresh array), for measuring.</summary>
    public float[] ToFloats() => Data.ToFloats();

    /// <summary>A mono clip; the values are copied, so the caller may reuse its buffer.</summary>
    public static AudioClip Mono(string name, ReadOnlySpan<float> samples) => new(name, Sanitized(name, samples), null, 1);

    /// <summary>A stereo clip from interleaved left/right values; an unpaired last value is dropped.</summary>
    public static AudioClip Stereo(string name, ReadOnlySpan<float> interleaved) => new(name, StereoSamples(name, interleaved), null, 2);

    /// <summary>A clip whose samples <paramref name="make"/> produces on first use; a failure leaves it silent with a log line.</summary>
    public static AudioClip Deferred(string name, int channels, Func<float[]> make) =>
        new(name, null, make, channels == 2 ? 2 : 1);

    private Pcm16 Materialize()
    {
        lock (gate)
        {
            if (samples is not null) return samples;
            Pcm16 made;
            try
            {
                var raw = make!();
                made = Channels == 2 ? StereoSamples(Name, raw) : Sanitized(Name, raw);
            }
            catch (Exception e)
            {
                World.CurrentOrNull?.Log.Error($"Clip '{Name}' could not be made; it stays silent: {e}");
                made = Pcm16.Empty;
            }

            make = null;
            Volatile.Write(ref samples, made);
            return made;
        }
    }

    private static Pcm16 StereoSamples(string name, ReadOnlySpan<float> interleaved)
    {
        if (interleaved.Length % 2 != 0) World.CurrentOrNull?.Log.Error($"Stereo clip '{name}' has an unpaired last value; it is dropped");
        return Sanitized(name, interleaved[..(interleaved.Length & ~1)]);
    }

    /// <summary>A NaN or infinite value would poison the whole mix, so it becomes silence.</summary>
    private static Pcm16 Sanitized(string name, ReadOnlySpan<float> values)
    {
        var pcm = Pcm16.From(values, out var bad);
        if (bad > 0) World.CurrentOrNull?.Log.Error($"Clip '{name}' had {bad} values that were not finite numbers; they are silent");
        return pcm;
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {(Channels == 1 ? "mono" : "stereo")})";
}
