namespace Nursery.Engine;

/// <summary>A component that moves on by the frame's time in the late phase (animators, particle effects).</summary>
internal interface IAdvancedEachFrame
{
    /// <summary>Whether it moves on this frame; an object's inactivity is checked as well.</summary>
    bool AdvancesNow { get; }

    void Advance(float deltaTime);
}

/// <summary>Advances every registered component of one kind on an active object once a frame, in the late phase.</summary>
internal sealed class FrameAdvancer<T> : IFrameSystem
    where T : Component, IAdvancedEachFrame
{
    private readonly List<T> items = [];

    public void Tick(World world, FramePhase phase)
    {
        var delta = world.Time.DeltaTime;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.IsDestroyed || !item.Object.ActiveInHierarchy || !item.AdvancesNow) continue;
            try
            {
                item.Advance(delta);
            }
            catch (Exception e)
            {
                world.Log.Error($"{item} failed: {e}");
            }
        }
    }

    public void Add(T item) => items.Add(item);

    public void Remove(T item) => items.Remove(item);
}
