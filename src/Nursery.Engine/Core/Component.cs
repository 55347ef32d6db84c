namespace Nursery.Engine;

/// <summary>
/// A piece of data or behaviour attached to one <see cref="SceneObject"/>.
/// Plain components (images, colliders, audio sources) have no frame hooks;
/// derive from <see cref="Behaviour"/> for those.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public World World => Object.World;

    public bool IsDestroyed { get; internal set; }

    internal bool IsAttached => owner is not null;

    internal void Attach(SceneObject sceneObject) => owner = sceneObject;

    /// <summary>Called once when the component is added to an object, before any lifecycle hook.</summary>
    protected internal virtual void Attached()
    {
    }

    /// <summary>Called once when the component or its object is destroyed, after <see cref="Behaviour"/>'s destroy hook.</summary>
    protected internal virtual void Detached()
    {
    }

    /// <summary>Called whenever the object's active-in-hierarchy state changes.</summary>
    protected internal virtual void HierarchyActiveChanged(bool active)
    {
    }

    public override string ToString() => owner is null ? GetType().Name : $"{GetType().Name} on '{owner.Path}'";
}
