namespace Nursery.Engine.Animation;

/// <summary>
/// A move to <see cref="Target"/> when every condition holds and, if it has an exit time, once the
/// current state's normalized time has reached it. Transitions are instant.
/// </summary>
public sealed class AnimationTransition
{
    internal AnimationTransition(AnimationState target, Condition[] conditions, int[] parameterIndices, float? exitTime)
    {
        Target = target;
        Conditions = conditions;
        ParameterIndices = parameterIndices;
        ExitTime = exitTime;
    }

    public AnimationState Target { get; }

    public IReadOnlyList<Condition> Conditions { get; }

    /// <summary>Normalized time of the current state from which the transition may fire; null for any time.</summary>
    public float? ExitTime { get; }

    internal int[] ParameterIndices { get; }
}
