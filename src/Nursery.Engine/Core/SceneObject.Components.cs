namespace Nursery.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Attached contact handlers, so contacts skip objects with none without testing every component.</summary>
    internal int ContactHandlerCount { get; private set; }

    /// <summary>Live contact bodies, kept by <see cref="Physics.ContactBody"/> itself.</summary>
    internal int ContactBodyCount { get; set; }

    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>
    /// Attaches <paramref name="component"/>. During a scene build or template copy its creation hook
    /// waits until the build is done; otherwise it runs at once if the object is active.
    /// </summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.IsAttached) throw new InvalidOperationException($"{component} is already attached");
        component.Attach(this);
        components.Add(component);
        if (component is Physics.IContactHandler) ContactHandlerCount++;
        World.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first match on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) yield break;
        foreach (var own in GetComponents<T>()) yield return own;
        foreach (var child in children.ToArray())
        {
            foreach (var found in child.GetComponentsInChildren<T>(includeInactive)) yield return found;
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.GetComponent<T>() is { } found) return found;
        }

        return null;
    }

    internal void RemoveComponent(Component component)
    {
        if (components.Remove(component) && component is Physics.IContactHandler) ContactHandlerCount--;
    }
}
