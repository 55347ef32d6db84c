namespace Nursery.Game.MiniGames.Road;

/// <summary>The first level, "Road Scene": the meadow.</summary>
public sealed class RoadScene1 : RoadLevel
{
    private static readonly RoadLevelRow Cycle = new("Road Scene 1", AdvertOnLevelChange: false, AdvertOnNext: false, AdvertOnClose: true);

    protected override RoadLevelRow Row => Cycle;
}
