using Nursery.Engine;
using Nursery.Engine.Audio;

namespace Nursery.Game.Sounds;

/// <summary>
/// Starts its object's audio source on the first frame rather than while the scene is built, so a
/// copy that removes itself on creation (a duplicate singleton) never sounds at all.
/// </summary>
public sealed class PlayOnStart : Behaviour
{
    protected override void WhenFirstActive()
    {
        if (IsBeingRemoved()) return;
        var source = Object.GetComponent<AudioSource>();
        if (source is null)
        {
            World.Log.Error($"{Object.Path} has nothing to play: it has no audio source");
            return;
        }

        source.Play();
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
