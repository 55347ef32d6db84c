namespace Nursery.Engine;

/// <summary>
/// A component with lifecycle hooks. The engine calls them in this order:
/// <list type="number">
/// <item><see cref="WhenCreated"/>: once, the first time the object is active in the hierarchy.
/// Objects made by a scene build or a template copy run it after the whole build has finished,
/// parents before children, so scene references are already filled.</item>
/// <item><see cref="WhenEnabled"/>: every time the behaviour becomes enabled while its object is active.</item>
/// <item><see cref="WhenFirstActive"/>: once, at the start of the first frame in which the behaviour is both
/// enabled and active, before its first <see cref="EveryFrame"/>. A behaviour disabled in the scene data
/// runs it only when first enabled. Objects a scene load builds run it at the end of the frame that
/// loads them, so the first picture of a new scene is of started objects.</item>
/// <item><see cref="EveryFrame"/>: each frame while enabled and active.</item>
/// <item><see cref="InterfacePass"/>: each frame after all updates, while enabled and active.</item>
/// <item><see cref="WhenDisabled"/>: when it stops being enabled-and-active (also before destruction).</item>
/// <item><see cref="WhenDestroyed"/>: once, at the end of the frame in which it or its object was destroyed.</item>
/// </list>
/// Re-activating an object resumes frames; it never reruns the creation or start-up hooks.
/// A disabled behaviour gets no frame calls, but contact callbacks still arrive.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool enabled = true;

    internal bool Created { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCallbackState { get; set; }

    /// <summary>Whether the behaviour takes part in the frame. Toggling it fires the enable/disable hooks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsAttached && !IsDestroyed) World.Lifecycle.RefreshEnabledState(this);
        }
    }

    /// <summary>True while the behaviour is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && IsAttached && !IsDestroyed && Object.ActiveInHierarchy;

    public Clock Time => World.Time;

    protected internal virtual void WhenCreated()
    {
    }

    protected internal virtual void WhenEnabled()
    {
    }

    protected internal virtual void WhenFirstActive()
    {
    }

    protected internal virtual void EveryFrame()
    {
    }

    protected internal virtual void InterfacePass()
    {
    }

    protected internal virtual void WhenDisabled()
    {
    }

    protected internal virtual void WhenDestroyed()
    {
    }
}
