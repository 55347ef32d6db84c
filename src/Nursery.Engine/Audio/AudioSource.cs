namespace Nursery.Engine.Audio;

/// <summary>
/// Plays clips from a scene object through the world's <see cref="AudioMixer"/>.
/// <list type="bullet">
/// <item><see cref="Play"/> starts the main clip from its beginning; <see cref="IsPlaying"/> tells whether the
/// main clip sounds and turns false when a non-looping clip reaches its end at the current pitch.</item>
/// <item><see cref="PlayOneShot"/> sounds a clip once on top of whatever plays, any number overlapping; one-shots
/// are fire-and-forget and do not count as <see cref="IsPlaying"/> (see <see cref="OneShotCount"/>), so a
/// continuous sound's "start unless playing" check never mistakes a one-shot for itself.</item>
/// <item>Volume, pitch and mute apply to the main clip and the one-shots alike, while they play.</item>
/// <item><see cref="Stop"/>, deactivating the object or destroying it silences everything the source plays,
/// with a fade of a few milliseconds so it never clicks.</item>
/// <item>A missing clip, or a source on an inactive object, makes play calls do nothing.</item>
/// </list>
/// </summary>
public sealed class AudioSource : Component
{
    // Sources not yet on an object have no mixer and no audio thread to guard against.
    private static readonly Lock Unattached = new();

    private AudioMixer? mixer;
    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private bool mute;

    /// <summary>The main clip's playback; written by the mixer under its lock.</summary>
    internal Voice MainVoice;

    /// <summary>The clip <see cref="Play"/> starts. Changing it stops the main clip, whose position means nothing in another clip.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            lock (Gate)
            {
                if (ReferenceEquals(clip, value)) return;
                clip = value;
                StopMainVoice();
            }
        }
    }

    /// <summary>Loudness from 0 to 1; values outside are clamped.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            if (float.IsNaN(value))
            {
                Report($"Volume of {this} cannot be NaN; it stays {volume}");
                return;
            }

            lock (Gate) volume = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>Playback speed and pitch factor: 2 is an octave up and twice as fast. Any finite positive value.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                Report($"Pitch of {this} must be a positive number, not {value}; it stays {pitch}");
                return;
            }

            lock (Gate) pitch = value;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            lock (Gate) loop = value;
        }
    }

    /// <summary>Silences the source while it keeps playing and advancing.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            lock (Gate) mute = value;
        }
    }

    /// <summary>True while the main clip sounds.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (Gate) return MainVoice.IsActive;
        }
    }

    /// <summary>Seconds into the main clip at its natural pitch; 0 when it is not playing.</summary>
    public double Time
    {
        get
        {
            lock (Gate) return MainVoice.Position / AudioMixer.SampleRate;
        }
    }

    /// <summary>One-shots of this source still sounding.</summary>
    public int OneShotCount
    {
        get
        {
            if (mixer is null) return 0;
            lock (Gate) return mixer.OneShotCountOf(this);
        }
    }

    internal float AudibleVolume => mute ? 0f : volume;

    internal double PitchFactor => pitch;

    internal bool LoopFlag => loop;

    private Lock Gate => mixer?.Gate ?? Unattached;

    private bool CanSound => mixer is not null && !IsDestroyed && Object.ActiveInHierarchy && !Object.IsBeingDestroyed;

    /// <summary>Starts <see cref="Clip"/> from its beginning, restarting it if it already plays.</summary>
    public void Play()
    {
        if (clip is null || !CanSound) return;
        clip.EnsureReady();
        lock (Gate)
        {
            StopMainVoice();
            MainVoice = new Voice { Clip = clip, Owner = this, Gain = AudibleVolume, VolumeScale = 1f };
        }
    }

    /// <summary>
    /// Starts every source's clip in the same audio frame, so loops of one length meant to be heard together
    /// stay in time however the mixer's buffers fall.
    /// </summary>
    public static void PlayTogether(IReadOnlyList<AudioSource> sources)
    {
        if (sources.Count == 0) return;

        // Synthesis is slow: done before the mixer is held, so the audio thread never waits on it.
        foreach (var source in sources) source.Clip?.EnsureReady();
        lock (sources[0].Gate)
        {
            foreach (var source in sources) source.Play();
        }
    }

    /// <summary>Silences the main clip and every one-shot of this source.</summary>
    public void Stop()
    {
        if (mixer is null) return;
        lock (Gate)
        {
            StopMainVoice();
            mixer.FadeOutOneShotsOf(this);
        }
    }

    /// <summary>Sounds <paramref name="oneShot"/> once over whatever plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || !CanSound) return;
        oneShot.EnsureReady();
        var scale = float.IsFinite(volumeScale) ? Math.Max(volumeScale, 0f) : 0f;
        lock (Gate) mixer!.StartOneShot(this, oneShot, scale);
    }

    protected internal override void Attached()
    {
        mixer = World.Audio;
        mixer.Register(this);
    }

    protected internal override void Detached()
    {
        Stop();
        mixer?.Unregister(this);
    }

    protected internal override void HierarchyActiveChanged(bool active)
    {
        if (!active) Stop();
    }

    private void StopMainVoice()
    {
        if (MainVoice.IsActive) mixer?.FadeOut(ref MainVoice, loop);
        else MainVoice = default;
    }

    private void Report(string message) => (IsAttached ? World.Log : World.CurrentOrNull?.Log)?.Error(message);
}
