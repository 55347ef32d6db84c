namespace Nursery.Engine;

/// <summary>
/// Storage for a static singleton accessor. The registered component is kept per world, so two
/// worlds (two tests) never see each other's singletons. Finding one in the loaded scenes
/// looks at active objects only.
/// </summary>
public sealed class SingletonSlot<T> where T : Component
{
    private readonly object key = new();

    /// <summary>The registered component, if it still exists.</summary>
    public T? Registered => World.CurrentOrNull?.GetSingleton(key) as T is { IsDestroyed: false } found ? found : null;

    public void Register(T component) => component.World.SetSingleton(key, component);

    /// <summary>
    /// Registers <paramref name="component"/> unless another live one already is, in which case the
    /// newcomer's object destroys itself (a reloaded scene's duplicate). True when registered.
    /// </summary>
    public bool RegisterOrRemoveDuplicate(T component)
    {
        if (Registered is { } other && other != component)
        {
            component.Object.Destroy();
            return false;
        }

        Register(component);
        return true;
    }

    /// <summary>
    /// Returns the registered component; if there is none or it was destroyed, finds one in the loaded
    /// scenes, registers it and, when <paramref name="keepAcrossLoads"/>, keeps its object across loads.
    /// </summary>
    public T? Find(bool keepAcrossLoads)
    {
        if (Registered is { } registered) return registered;
        var world = World.CurrentOrNull;
        var found = world?.FindComponent<T>();
        if (found is null) return null;
        Register(found);
        if (keepAcrossLoads) world!.KeepAcrossLoads(found.Object);
        return found;
    }
}
