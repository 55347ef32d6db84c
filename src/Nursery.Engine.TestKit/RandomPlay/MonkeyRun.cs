using System.Text;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>What one run of random play did: its events, frames and the fault it found, shrunk.</summary>
public sealed record MonkeyRun(string Stage, int Seed, IReadOnlyList<MonkeyEvent> Events, long Frames, MonkeyFault? Fault, IReadOnlyList<MonkeyEvent>? Shrunk)
{
    /// <summary>Every screen the run showed, by the stage's screen key.</summary>
    public IReadOnlySet<string> ScreensSeen { get; init; } = new HashSet<string>();

    /// <summary>Every progress note the run reached: how deep it played.</summary>
    public IReadOnlySet<string> ProgressSeen { get; init; } = new HashSet<string>();

    public string Report()
    {
        if (Fault is null) return $"{Stage}, seed {Seed}: {Events.Count} events, {Frames} frames, no fault";
        var text = new StringBuilder().AppendLine(Fault.ToString());
        if (Shrunk is not null) text.AppendLine($"shrunk from {Events.Count} to {Shrunk.Count} events:").AppendLine(MonkeyEvent.ToCSharp(Shrunk));
        return text.ToString();
    }
}
