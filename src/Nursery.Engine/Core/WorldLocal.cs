namespace Nursery.Engine;

/// <summary>
/// A value that outlives screens and scene loads, like a static field, but is kept per world, so
/// two worlds (two tests) never share it.
/// </summary>
public sealed class WorldLocal<T>(T initial)
{
    private readonly object key = new();

    public T Value
    {
        get => World.CurrentOrNull?.GetLocal(key) is T stored ? stored : initial;
        set => World.Current.SetLocal(key, value);
    }
}
