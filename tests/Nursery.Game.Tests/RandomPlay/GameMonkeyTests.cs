using Nursery.Engine.TestKit.RandomPlay;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>Seeded random play over every scene and screen of the game, briefly; tools/Nursery.Monkey plays long runs.</summary>
public class GameMonkeyTests
{
    private const int EventsPerStage = 1500;

    public static TheoryData<string> Stages() => [.. GameStages.All().Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Random_play_breaks_nothing(string stageName)
    {
        var stage = GameStages.All().Single(s => s.Name == stageName);
        var run = new Monkey(stage.Make).Play(seed: 1, EventsPerStage);

        Assert.True(run.Fault is null, run.Report());
    }
}
