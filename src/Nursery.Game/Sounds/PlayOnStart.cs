using Nursery.Engine;
using Nursery.Engine.Audio;

namespace Nursery.Game.Sounds;

/// <summary>
/// Starts its object's audio source on the first frame rather than while the scene is built, so a
/// copy that removes itself on creation (a duplicate singleton) never sounds at all. With a
/// <see cref="Sound"/> still being made in the background, it starts a few frames later instead of
/// holding up the first one.
/// </summary>
public sealed class PlayOnStart : Behaviour
{
    /// <summary>The sound to give the source before playing; none plays the source's own clip.</summary>
    public SoundRecipe? Sound { get; set; }

    protected override void WhenFirstActive()
    {
        if (IsBeingRemoved()) Enabled = false;
        else TryStart();
    }

    protected override void EveryFrame() => TryStart();

    private void TryStart()
    {
        var source = Object.GetComponent<AudioSource>();
        if (source is null)
        {
            World.Log.Error($"{Object.Path} has nothing to play: it has no audio source");
            Enabled = false;
            return;
        }

        if (Sound is { } sound)
        {
            if (GameSounds.IsPreparing && !sound.IsReady) return;
            source.Clip = sound.Clip;
        }

        source.Play();
        Enabled = false;
    }

    private bool IsBeingRemoved()
    {
        for (var node = Object; node is not null; node = node.Parent)
        {
            if (node.IsBeingDestroyed) return true;
        }

        return false;
    }
}
