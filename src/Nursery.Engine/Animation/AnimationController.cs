namespace Nursery.Engine.Animation;

/// <summary>
/// The states, parameters and transitions an <see cref="Animator"/> runs, built in scene data:
/// <code>
/// new AnimationController()
///     .State("Idle", idle)
///     .State("Happy", happy)
///     .Transition("Idle", "Happy", Condition.IsTrue("Second"))
///     .FromAnyState("Idle", Condition.IsFalse("Second"));
/// </code>
/// The first state added is the default. Parameters that conditions use are declared by them;
/// declare the rest with <see cref="Bool"/>, <see cref="Integer"/> or <see cref="Trigger"/>.
/// Mistakes (an unknown state, a parameter used as two kinds) are collected in <see cref="Problems"/>,
/// which the animator logs, and the faulty part is left out. A controller holds no play state, so
/// animators may share one.
/// </summary>
public sealed class AnimationController
{
    private readonly Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);
    private readonly List<AnimationTransition> anyState = [];
    private readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    private readonly List<Parameter> parameters = [];
    private readonly List<string> problems = [];

    public AnimationState? DefaultState { get; private set; }

    public IReadOnlyList<string> Problems => problems;

    internal IReadOnlyList<AnimationTransition> AnyStateTransitions => anyState;

    internal int ParameterCount => parameters.Count;

    public AnimationController Bool(string name, bool initial = false) => Declare(name, ParameterKind.Bool, initial ? 1 : 0);

    public AnimationController Integer(string name, int initial = 0) => Declare(name, ParameterKind.Integer, initial);

    public AnimationController Trigger(string name) => Declare(name, ParameterKind.Trigger, 0);

    /// <summary>Adds a state; the first one added is where the animator starts.</summary>
    public AnimationController State(string name, AnimationClip? clip = null, float speed = 1)
    {
        if (states.ContainsKey(name))
        {
            problems.Add($"state '{name}' is defined twice; the second is ignored");
            return this;
        }

        var state = new AnimationState(name, clip, speed);
        states.Add(name, state);
        DefaultState ??= state;
        if (clip is not null) problems.AddRange(clip.Problems);
        return this;
    }

    public AnimationController StartIn(string name)
    {
        if (Require(name, "start state") is { } state) DefaultState = state;
        return this;
    }

    public AnimationController Transition(string from, string to, params Condition[] when) => AddTransition(from, to, null, when);

    /// <summary>A transition that waits for the end of <paramref name="from"/>'s clip (its first pass when it loops).</summary>
    public AnimationController TransitionAtEnd(string from, string to, params Condition[] when) => AddTransition(from, to, 1f, when);

    /// <summary>A transition tested in every state but its own target.</summary>
    public AnimationController FromAnyState(string to, params Condition[] when)
    {
        if (Require(to, "transition target") is { } target && Resolve(when) is { } indices)
        {
            anyState.Add(new AnimationTransition(target, when, indices, null));
        }

        return this;
    }

    internal AnimationState? FindState(string name) => states.GetValueOrDefault(name);

    internal bool TryGetParameter(string name, out int index, out ParameterKind kind)
    {
        if (parameterIndex.TryGetValue(name, out index))
        {
            kind = parameters[index].Kind;
            return true;
        }

        kind = default;
        return false;
    }

    internal int InitialValue(int index) => parameters[index].Initial;

    private AnimationController AddTransition(string from, string to, float? exitTime, Condition[] when)
    {
        var source = Require(from, "transition source");
        var target = Require(to, "transition target");
        if (source is not null && target is not null && Resolve(when) is { } indices)
        {
            source.Add(new AnimationTransition(target, when, indices, exitTime));
        }

        return this;
    }

    private AnimationState? Require(string name, string role)
    {
        if (states.TryGetValue(name, out var state)) return state;
        problems.Add($"{role} '{name}' is not a state (add states before their transitions)");
        return null;
    }

    private int[]? Resolve(Condition[] conditions)
    {
        var indices = new int[conditions.Length];
        for (var i = 0; i < conditions.Length; i++)
        {
            var condition = conditions[i];
            if (!parameterIndex.ContainsKey(condition.Parameter)) Declare(condition.Parameter, condition.ParameterKind, 0);
            var index = parameterIndex[condition.Parameter];
            if (parameters[index].Kind != condition.ParameterKind)
            {
                problems.Add($"parameter '{condition.Parameter}' is a {parameters[index].Kind} but a condition tests it as a {condition.ParameterKind}; transition ignored");
                return null;
            }

            indices[i] = index;
        }

        return indices;
    }

    private AnimationController Declare(string name, ParameterKind kind, int initial)
    {
        if (parameterIndex.TryGetValue(name, out var index))
        {
            if (parameters[index].Kind != kind) problems.Add($"parameter '{name}' is declared as {parameters[index].Kind} and as {kind}; the first stands");
            else parameters[index] = parameters[index] with { Initial = initial };
            return this;
        }

        parameterIndex.Add(name, parameters.Count);
        parameters.Add(new Parameter(kind, initial));
        return this;
    }

    private readonly record struct Parameter(ParameterKind Kind, int Initial);
}
