namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>A broken invariant: on which stage, with which seed, after which frame and event.</summary>
public sealed record MonkeyFault(string Stage, int Seed, long Frame, int EventIndex, string Check, string Message)
{
    public override string ToString() => $"{Stage}, seed {Seed}, frame {Frame}, event {EventIndex}: {Check}: {Message}";
}
