namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>
/// Seeded random play over a stage: gestures through the play driver's input path, every
/// invariant checked after every frame, a dead-end probe at the end, and a failing run shrunk to
/// a short event list that still fails. The same seed gives the same events.
/// </summary>
/// <param name="makeStage">Makes a fresh stage for a seed; called again for every replay.</param>
public sealed class Monkey(Func<int, MonkeyStage> makeStage, MonkeyOptions? options = null)
{
    private readonly MonkeyOptions options = options ?? new MonkeyOptions();

    /// <summary>Plays about <paramref name="eventCount"/> events (whole gestures) from <paramref name="seed"/>.</summary>
    public MonkeyRun Play(int seed, int eventCount, bool shrink = true)
    {
        var player = new MonkeyPlayer(makeStage(seed), seed);
        var gestures = new MonkeyGestures(seed, player.Stage.WaysOut);
        var events = new List<MonkeyEvent>(eventCount + 64);
        var gesture = new List<MonkeyEvent>(128);
        while (events.Count < eventCount && player.Fault is null)
        {
            gesture.Clear();
            gestures.Next(player.Stage, gesture);
            foreach (var monkeyEvent in gesture)
            {
                events.Add(monkeyEvent);
                if (!player.Apply(monkeyEvent)) break;
            }

            gestures.Shown(player.Stage.ScreenKey(), player.Frame);
        }

        ProbeDeadEnd(player);
        var fault = player.Fault;
        var shrunk = fault is not null && shrink ? Shrink(seed, events, fault) : null;
        return new MonkeyRun(player.Stage.Name, seed, events, player.Frame, fault, shrunk) { ScreensSeen = player.ScreensSeen, ProgressSeen = player.ProgressSeen };
    }

    /// <summary>Plays the events on a fresh stage (and the dead-end probe after them); the fault found, or null.</summary>
    public MonkeyFault? Replay(IReadOnlyList<MonkeyEvent> events, int seed = 0, bool probeDeadEnd = true)
    {
        var player = new MonkeyPlayer(makeStage(seed), seed);
        player.ApplyAll(events);
        if (probeDeadEnd) ProbeDeadEnd(player);
        return player.Fault;
    }

    /// <summary>A short list of events that still breaks the same check.</summary>
    public IReadOnlyList<MonkeyEvent> Shrink(int seed, IReadOnlyList<MonkeyEvent> events, MonkeyFault fault)
    {
        var foundAfterEvents = fault.EventIndex >= events.Count;
        var prefix = foundAfterEvents ? events : events.Take(fault.EventIndex + 1).ToList();
        var shrinker = new MonkeyShrinker(
            candidate => Replay(candidate, seed, probeDeadEnd: foundAfterEvents)?.Check == fault.Check,
            options.ShrinkReplays);
        return shrinker.Shrink(prefix);
    }

    private void ProbeDeadEnd(MonkeyPlayer player)
    {
        if (player.Fault is not null || !player.Stage.HasWayOut) return;
        if (new DeadEndProbe(options).Find(player) is { } deadEnd) player.Report("dead end", deadEnd);
    }
}
