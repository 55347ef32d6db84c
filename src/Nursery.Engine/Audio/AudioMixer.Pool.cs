namespace Nursery.Engine.Audio;

/// <summary>The pooled voices: one-shots and fade-out tails. Callers hold <see cref="Gate"/>.</summary>
public sealed partial class AudioMixer
{
    internal void StartOneShot(AudioSource owner, AudioClip clip, float volumeScale)
    {
        pool[FreeSlot()] = new Voice
        {
            Clip = clip,
            Owner = owner,
            Gain = owner.AudibleVolume * volumeScale,
            VolumeScale = volumeScale,
            Serial = ++nextSerial,
        };
    }

    /// <summary>Moves a sounding voice into the pool to ramp down, so a stop never clicks; clears the original.</summary>
    internal void FadeOut(ref Voice voice, bool loops)
    {
        if (voice.Gain > 0f && TryFreeSlot(out var slot))
        {
            pool[slot] = voice with { FadingOut = true, Loops = loops, Serial = ++nextSerial };
        }

        voice = default;
    }

    internal void FadeOutOneShotsOf(AudioSource owner)
    {
        foreach (ref var voice in pool.AsSpan())
        {
            if (voice.Owner == owner) voice.FadingOut = true;
        }
    }

    internal int OneShotCountOf(AudioSource owner)
    {
        var count = 0;
        foreach (ref readonly var voice in pool.AsSpan())
        {
            if (voice.IsActive && voice.Owner == owner && !voice.FadingOut) count++;
        }

        return count;
    }

    private bool TryFreeSlot(out int slot)
    {
        slot = Array.FindIndex(pool, v => !v.IsActive);
        return slot >= 0;
    }

    /// <summary>A free slot, else a fading one, else the oldest one-shot's.</summary>
    private int FreeSlot()
    {
        if (TryFreeSlot(out var slot)) return slot;
        var oldest = 0;
        for (var i = 0; i < pool.Length; i++)
        {
            if (pool[i].FadingOut) return i;
            if (pool[i].Serial < pool[oldest].Serial) oldest = i;
        }

        return oldest;
    }
}
