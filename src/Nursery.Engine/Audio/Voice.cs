namespace Nursery.Engine.Audio;

/// <summary>One clip sounding from one source: a source's main clip, a one-shot, or a stop's fade-out tail.</summary>
internal struct Voice
{
    public AudioClip? Clip;

    public AudioSource? Owner;

    /// <summary>Read position in clip frames; fractional because of pitch.</summary>
    public double Position;

    /// <summary>The gain applied last; it ramps toward the target so volume changes never click.</summary>
    public float Gain;

    /// <summary>A one-shot's own scale on top of the source's volume; 1 for the main clip.</summary>
    public float VolumeScale;

    /// <summary>Whether a fade-out tail keeps looping while it fades (it copies its source's loop flag).</summary>
    public bool Loops;

    /// <summary>Ramping to silence, then freed; no longer counted as playing.</summary>
    public bool FadingOut;

    /// <summary>Start order, so a full pool replaces its oldest voice.</summary>
    public long Serial;

    public readonly bool IsActive => Clip is not null;
}
