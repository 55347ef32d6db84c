namespace Nursery.Engine;

public sealed partial class World
{
    private readonly Dictionary<Type, IFrameSystem> advancers = [];

    /// <summary>The late-phase advancer of one kind of component, registered when the first one is attached.</summary>
    internal FrameAdvancer<T> AdvancerOf<T>()
        where T : Component, IAdvancedEachFrame
    {
        if (advancers.TryGetValue(typeof(T), out var existing)) return (FrameAdvancer<T>)existing;
        var advancer = new FrameAdvancer<T>();
        advancers[typeof(T)] = advancer;
        AddSystem(FramePhase.Late, advancer);
        return advancer;
    }
}
