namespace Nursery.Engine.Audio;

/// <summary>
/// Mixes every sounding <see cref="AudioSource"/> of a world into interleaved stereo at
/// <see cref="SampleRate"/>, reached as <c>World.Audio</c>.
/// <para>
/// Headless (the default) it renders each frame's worth of sound at the end of the frame, so
/// playback positions and <see cref="AudioSource.IsPlaying"/> follow the engine clock and tests can
/// capture what sounded. After <see cref="AttachOutput"/> the platform's audio thread calls
/// <see cref="Render"/> instead and the per-frame rendering stops.
/// </para>
/// <para>
/// Everything the audio thread reads is guarded by one lock, taken briefly by the main thread's
/// changes and for one buffer by <see cref="Render"/>, which allocates nothing.
/// </para>
/// </summary>
public sealed partial class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>Voices shared by one-shots and the short fade-outs of stopped clips; a full pool replaces its oldest.</summary>
    public const int PooledVoiceCapacity = 64;

    private readonly IDebugLog log;
    private readonly List<AudioSource> sources = [];
    private readonly Voice[] pool = new Voice[PooledVoiceCapacity];
    private long nextSerial;
    private float masterVolume = 1f;
    private bool muted;
    private bool renderFailed;

    internal AudioMixer(IDebugLog log)
    {
        this.log = log;
    }

    internal Lock Gate { get; } = new();

    /// <summary>Scales the whole mix, 0 to 1.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            lock (Gate) masterVolume = float.IsNaN(value) ? masterVolume : Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>Silences the output; sources keep playing and advancing, unheard.</summary>
    public bool Muted
    {
        get => muted;
        set
        {
            lock (Gate) muted = value;
        }
    }

    /// <summary>True once the platform's audio thread drives <see cref="Render"/>.</summary>
    public bool IsOutputAttached { get; private set; }

    /// <summary>Main clips, one-shots and fade-outs sounding now.</summary>
    public int SoundingVoiceCount
    {
        get
        {
            lock (Gate)
            {
                var count = 0;
                foreach (var source in sources)
                {
                    if (source.MainVoice.IsActive) count++;
                }

                foreach (ref readonly var voice in pool.AsSpan())
                {
                    if (voice.IsActive) count++;
                }

                return count;
            }
        }
    }

    /// <summary>Hands rendering to the platform's audio thread; call it on the main thread before that thread starts.</summary>
    public void AttachOutput() => IsOutputAttached = true;

    /// <summary>
    /// Fills <paramref name="interleavedStereo"/> (left, right, left, ...) with the next stretch of the mix
    /// and advances every voice by it. Safe to call from the audio thread.
    /// </summary>
    public void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var output = interleavedStereo[..(interleavedStereo.Length & ~1)];
        float gain;
        lock (Gate)
        {
            try
            {
                MixVoices(output, output.Length / 2);
            }
            catch (Exception e)
            {
                output.Clear();
                if (!renderFailed) log.Error($"Audio mixing failed; this buffer is silent: {e}");
                renderFailed = true;
            }

            gain = muted ? 0f : masterVolume;
        }

        SoftClipper.Apply(output, gain);
    }

    internal void Register(AudioSource source)
    {
        lock (Gate) sources.Add(source);
    }

    internal void Unregister(AudioSource source)
    {
        lock (Gate) sources.Remove(source);
    }

    /// <summary>Moves every voice on by <paramref name="frames"/> as <see cref="Render"/> would, mixing nothing.</summary>
    internal void Advance(int frames)
    {
        lock (Gate) MixVoices([], frames);
    }

    /// <summary>Adds every voice into <paramref name="output"/>, or with an empty output only advances them.</summary>
    private void MixVoices(Span<float> output, int frames)
    {
        foreach (var source in sources)
        {
            ref var voice = ref source.MainVoice;
            if (!voice.IsActive) continue;
            if (!Sound(ref voice, source.AudibleVolume, source.PitchFactor, source.LoopFlag, output, frames)) voice = default;
        }

        foreach (ref var voice in pool.AsSpan())
        {
            if (!voice.IsActive) continue;
            var owner = voice.Owner!;
            var target = voice.FadingOut ? 0f : owner.AudibleVolume * voice.VolumeScale;
            if (!Sound(ref voice, target, owner.PitchFactor, voice.Loops, output, frames)) voice = default;
        }
    }

    private static bool Sound(ref Voice voice, float target, double step, bool loop, Span<float> output, int frames) =>
        output.IsEmpty ? VoiceRenderer.Advance(ref voice, target, step, loop, frames) : VoiceRenderer.Render(ref voice, target, step, loop, output);
}
