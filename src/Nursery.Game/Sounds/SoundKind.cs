namespace Nursery.Game.Sounds;

/// <summary>What a sound is for, which decides how it is finished and how loud it peaks.</summary>
public enum SoundKind
{
    /// <summary>A short one-shot answering a touch.</summary>
    Effect,

    /// <summary>A one-shot tune that celebrates a moment, a little longer than an effect.</summary>
    Jingle,

    /// <summary>A continuous effect that repeats without a seam.</summary>
    Loop,

    /// <summary>The background music: a seamless loop kept quiet under the effects.</summary>
    Music,
}
