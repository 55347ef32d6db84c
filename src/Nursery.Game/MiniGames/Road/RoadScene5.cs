namespace Nursery.Game.MiniGames.Road;

/// <summary>The fifth level, "Road Scene 4": the sunset, which leads back to the first.</summary>
public sealed class RoadScene5 : RoadLevel
{
    private static readonly RoadLevelRow Cycle = new("Road Scene", AdvertOnLevelChange: true, AdvertOnNext: true, AdvertOnClose: false);

    protected override RoadLevelRow Row => Cycle;
}
