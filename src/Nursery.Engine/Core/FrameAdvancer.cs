namespace Nursery.Engine;

/// <summary>
/// Advances every registered component of one kind on an active object once a frame, in the late
/// phase, in the order they were registered. A component that reports itself asleep after its advance
/// leaves the frame's list, so a screen full of finished animations costs nothing, and comes back in
/// its old place when woken.
/// </summary>
internal sealed class FrameAdvancer<T> : IFrameSystem
    where T : Component, IAdvancedEachFrame
{
    private readonly List<T> items = [];
    private readonly Dictionary<T, long> ranks = [];
    private readonly HashSet<T> asleep = [];
    private long nextRank;
    private int cursor = -1;

    public void Tick(World world, FramePhase phase)
    {
        var delta = world.Time.DeltaTime;
        for (cursor = 0; cursor < items.Count; cursor++)
        {
            var item = items[cursor];
            if (item.IsDestroyed || !item.Object.ActiveInHierarchy || !item.AdvancesNow) continue;
            try
            {
                item.Advance(delta);
            }
            catch (Exception e)
            {
                world.Log.Error($"{item} failed: {e}");
            }

            // The advance may have woken others into the list before it, so the cursor is read again.
            if (item.Asleep && cursor < items.Count && items[cursor] == item)
            {
                items.RemoveAt(cursor--);
                asleep.Add(item);
            }
        }

        cursor = -1;
    }

    public void Add(T item)
    {
        ranks[item] = nextRank++;
        items.Add(item);
    }

    public void Remove(T item)
    {
        ranks.Remove(item);
        if (asleep.Remove(item)) return;
        var index = items.IndexOf(item);
        if (index < 0) return;
        items.RemoveAt(index);
        if (index <= cursor) cursor--;
    }

    /// <summary>Puts an asleep component back in the frame's list, where its registration order puts it.</summary>
    public void Wake(T item)
    {
        if (!asleep.Remove(item)) return;
        var rank = ranks[item];
        var index = items.Count;
        while (index > 0 && ranks[items[index - 1]] > rank) index--;
        items.Insert(index, item);
        if (index <= cursor) cursor++;
    }
}
