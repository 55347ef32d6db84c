namespace Nursery.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimationController"/> on its object: named parameters drive the transitions,
/// and the current state's clip is applied once a frame in <see cref="FramePhase.Late"/>, after
/// behaviours and sequences, so a value set in a handler shows from that frame's late phase on.
/// There is one layer. A disabled animator, or one on an inactive object, freezes where it is and
/// resumes from there; a play request made meanwhile takes effect when it runs again.
/// Unknown parameters, states and paths are logged and otherwise ignored.
/// </summary>
public sealed partial class Animator : Component, IAdvancedEachFrame
{
    private AnimationController? controller;
    private int[] values = [];
    private AnimationState? current;
    private float time;
    private bool holdTime;
    private bool settled;
    private FrameAdvancer<Animator>? advancer;

    public bool Enabled { get; set; } = true;

    /// <summary>Setting a controller starts it afresh in its default state with its initial parameter values.</summary>
    public AnimationController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            values = new int[value?.ParameterCount ?? 0];
            for (var i = 0; i < values.Length; i++) values[i] = value!.InitialValue(i);
            current = null;
            time = 0;
            Unsettle();
            bindings.Clear();
            if (IsAttached) ReportProblems();
        }
    }

    public string? CurrentState => current?.Name;

    /// <summary>Time in the current state in clip lengths: 0.5 is halfway through the first pass, 2.25 a quarter into the third.</summary>
    public float NormalizedTime => current is null ? 0 : current.Length > 0 ? time / current.Length : 1;

    public bool IsInState(string stateName) => current?.Name == stateName;

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public bool GetBool(string name) => Get(name, ParameterKind.Bool) != 0;

    public void SetInteger(string name, int value) => Set(name, ParameterKind.Integer, value);

    public int GetInteger(string name) => Get(name, ParameterKind.Integer);

    /// <summary>Sets the trigger until a transition that tests it fires.</summary>
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0);

    public bool IsTriggerSet(string name) => Get(name, ParameterKind.Trigger) != 0;

    /// <summary>
    /// Jumps to <paramref name="stateName"/> at <paramref name="normalizedTime"/> (0 is its start, 0.5 its
    /// middle); the next update shows exactly that moment. A negative time starts from the beginning.
    /// </summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (controller?.FindState(stateName) is not { } state)
        {
            Log($"has no state '{stateName}' to play");
            return;
        }

        current = state;
        time = float.IsFinite(normalizedTime) && normalizedTime > 0 ? normalizedTime * state.Length : 0;
        holdTime = true;
        Unsettle();
    }

    /// <summary>Advances the state by <paramref name="deltaTime"/>, takes at most one transition and applies the clip.</summary>
    bool IAdvancedEachFrame.AdvancesNow => Enabled;

    bool IAdvancedEachFrame.Asleep => settled;

    void IAdvancedEachFrame.Advance(float deltaTime) => Advance(deltaTime);

    internal void Advance(float deltaTime)
    {
        if (controller is null || settled) return;
        if (current is null)
        {
            current = controller.DefaultState;
            if (current is null) return;
            time = 0;
            holdTime = true;
        }

        if (!holdTime) time += deltaTime * current.Speed;
        holdTime = false;

        if (FindTransition() is { } transition)
        {
            ConsumeTriggers(transition);
            current = transition.Target;
            time = 0;
        }

        Apply(current, time);

        // A state that played once to its end and has no way out shows the same pose for good, so
        // it stops being sampled (a screen full of popped bubbles costs nothing) until told otherwise.
        settled = current.Clip is { Loop: false } && time >= current.Length && current.Transitions.Count == 0 && controller.AnyStateTransitions.Count == 0;
    }

    protected internal override void Attached()
    {
        advancer = World.AdvancerOf<Animator>();
        advancer.Add(this);
        ReportProblems();
    }

    protected internal override void Detached()
    {
        advancer?.Remove(this);
        advancer = null;
    }

    private void Unsettle()
    {
        if (!settled) return;
        settled = false;
        advancer?.Wake(this);
    }

    private AnimationTransition? FindTransition()
    {
        // Indexed: a foreach over the read-only lists would box an enumerator every frame.
        var anyState = controller!.AnyStateTransitions;
        for (var i = 0; i < anyState.Count; i++)
        {
            if (anyState[i].Target != current && Holds(anyState[i])) return anyState[i];
        }

        var own = current!.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (Holds(own[i])) return own[i];
        }

        return null;
    }

    private bool Holds(AnimationTransition transition)
    {
        if (transition.ExitTime is { } exit && NormalizedTime < exit) return false;
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].HoldsFor(values[transition.ParameterIndices[i]])) return false;
        }

        return true;
    }

    private void ConsumeTriggers(AnimationTransition transition)
    {
        for (var i = 0; i < transition.Conditions.Count; i++)
        {
            if (transition.Conditions[i].Kind == ConditionKind.Triggered) values[transition.ParameterIndices[i]] = 0;
        }
    }

    private void Set(string name, ParameterKind kind, int value)
    {
        if (Find(name, kind) is not { } index) return;
        values[index] = value;
        Unsettle();
    }

    private int Get(string name, ParameterKind kind) => Find(name, kind) is { } index ? values[index] : 0;

    private int? Find(string name, ParameterKind kind)
    {
        if (controller is not null && controller.TryGetParameter(name, out var index, out var actual))
        {
            if (actual == kind) return index;
            Log($"parameter '{name}' is a {actual}, not a {kind}");
            return null;
        }

        Log($"has no {kind} parameter '{name}'");
        return null;
    }

    private void ReportProblems()
    {
        if (controller is null) return;
        foreach (var problem in controller.Problems) Log(problem);
    }

    private void Log(string message)
    {
        if (IsAttached) World.Log.Error($"{this}: {message}");
    }
}
