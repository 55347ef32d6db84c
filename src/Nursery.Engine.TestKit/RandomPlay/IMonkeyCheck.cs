namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>An invariant looked at after every frame of random play.</summary>
public interface IMonkeyCheck
{
    /// <summary>What the check guards, as printed with a fault.</summary>
    string Name { get; }

    /// <summary>Null while the invariant holds, else what went wrong.</summary>
    string? AfterFrame(MonkeyStage stage);
}
