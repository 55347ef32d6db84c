/*
 * Tests each smaller candidate through the stillFails callback and keeps it only when that returns
 * true. Shrink removes chunks first, then ShortenWaits halves the remaining waits in place. Both
 * spend one replay budget, so a long removal phase can leave none for waits.
 */
namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// Delta debugging of a failing event list: drops ever smaller chunks, then single events, then
/// shortens waits, keeping every change after which the same check still fails.
/// </summary>
internal sealed class MonkeyShrinker(Func<IReadOnlyList<MonkeyEvent>, bool> stillFails, int replays)
{
    private int left = replays;

    public List<MonkeyEvent> Shrink(IReadOnlyList<MonkeyEvent> events)
    {
        var current = events.ToList();
        var chunks = 2;
        while (current.Count >= 2 && left > 0)
        {
            // Rounding up leaves no tail uncovered: 10 events in 4 chunks give size 3 and a last
            // chunk of one.
            var size = (int)Math.Ceiling(current.Count / (double)chunks);
            var reduced = false;
            for (var start = 0; start < current.Count && left > 0; start += size)
            {
                var without = current.Take(start).Concat(current.Skip(start + size)).ToList();
                if (!Fails(without)) continue;
                current = without;
                chunks = Math.Max(chunks - 1, 2);
                reduced = true;
                break;
            }

            if (reduced) continue;
            // Single events are the finest cut, so no smaller chunks remain to try.
            if (size == 1) break;
            chunks = Math.Min(chunks * 2, current.Count);
        }

        ShortenWaits(current);
        return current;
    }

    private void ShortenWaits(List<MonkeyEvent> events)
    {
        for (var i = 0; i < events.Count && left > 0; i++)
        {
            while (events[i] is MonkeyEvent.Frames { Count: > 1 } frames && left > 0)
            {
                // Integer halving tries a wait of 5 at 2, then 1; working on a copy keeps the list
                // intact if the trial is rejected.
                var trial = new List<MonkeyEvent>(events) { [i] = new MonkeyEvent.Frames(frames.Count / 2) };
                if (!Fails(trial)) break;
                events[i] = trial[i];
            }
        }
    }

    private bool Fails(IReadOnlyList<MonkeyEvent> events)
    {
        left--;
        return stillFails(events);
    }
}
