namespace Nursery.Engine.Animation;

/// <summary>A named state of a controller: the clip it plays and the transitions out of it.</summary>
public sealed class AnimationState
{
    private readonly List<AnimationTransition> transitions = [];

    internal AnimationState(string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }

    /// <summary>What the state plays; a state without a clip holds whatever the last one left.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Playback rate of the clip; 1 is as authored.</summary>
    public float Speed { get; }

    public IReadOnlyList<AnimationTransition> Transitions => transitions;

    internal float Length => Clip?.Length ?? 0;

    internal void Add(AnimationTransition transition) => transitions.Add(transition);
}
