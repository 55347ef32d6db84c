using Nursery.Engine;
using Nursery.Engine.Audio;

namespace Nursery.Game.MiniGames;

/// <summary>A clip drawn uniformly from a list and played on a source, replacing what it played before.</summary>
public static class RandomClip
{
    /// <summary>Plays one clip of <paramref name="clips"/> on <paramref name="source"/>; an empty list or a missing source plays nothing.</summary>
    public static void Play(World world, AudioSource? source, AudioClip?[] clips)
    {
        if (source is null || clips.Length == 0) return;
        source.Clip = clips[world.Random.Range(0, clips.Length)];
        source.Play();
    }
}
