using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>
/// One named sound: how to synthesize it, and its clip, made on first use and kept. A recipe that
/// fails gives a silent clip and a debug-log line, never an exception.
/// </summary>
public sealed class SoundRecipe
{
    /// <summary>The music sits this far under the effects' peak.</summary>
    public const double MusicPeakDecibels = -12;

    // Ends a one-shot on silence, so its last sample never clicks.
    private const double EndFadeSeconds = 0.01;

    private readonly Func<float[]> synthesize;
    private readonly Lazy<AudioClip> clip;

    public SoundRecipe(string name, SoundKind kind, Func<float[]> synthesize)
    {
        Name = name;
        Kind = kind;
        this.synthesize = synthesize;
        clip = new Lazy<AudioClip>(Make);
    }

    public string Name { get; }

    public SoundKind Kind { get; }

    public double PeakDecibels => Kind == SoundKind.Music ? MusicPeakDecibels : Signal.StandardPeakDecibels;

    public AudioClip Clip => clip.Value;

    /// <summary>Whether the clip has been made, so reading <see cref="Clip"/> will not wait.</summary>
    public bool IsReady => clip.IsValueCreated;

    /// <summary>Synthesizes the samples afresh, finished and brought to <see cref="PeakDecibels"/>; the cache is left alone.</summary>
    public float[] Render()
    {
        var samples = synthesize();
        if (Kind is SoundKind.Effect or SoundKind.Jingle) Signal.FadeOut(samples, EndFadeSeconds);
        Signal.Normalize(samples, PeakDecibels);
        return samples;
    }

    private AudioClip Make()
    {
        try
        {
            return AudioClip.Mono(Name, Render());
        }
        catch (Exception e)
        {
            World.CurrentOrNull?.Log.Error($"Sound '{Name}' could not be synthesized; it stays silent: {e}");
            return AudioClip.Mono(Name, []);
        }
    }
}
