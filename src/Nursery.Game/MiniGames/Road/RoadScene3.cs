namespace Nursery.Game.MiniGames.Road;

/// <summary>The third level, "Road Scene 2": the seaside.</summary>
public sealed class RoadScene3 : RoadLevel
{
    private static readonly RoadLevelRow Cycle = new("Road Scene 3", AdvertOnLevelChange: false, AdvertOnNext: true, AdvertOnClose: false);

    protected override RoadLevelRow Row => Cycle;
}
