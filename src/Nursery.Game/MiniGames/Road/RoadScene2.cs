/*
 * Gives the shared road controller a row leading to "Road Scene 2", asking for an advertisement
 * only on the next button.
 */
namespace Nursery.Game.MiniGames.Road;

/// <summary>The second level, "Road Scene 1": autumn.</summary>
public sealed class RoadScene2 : RoadLevel
{
    private static readonly RoadLevelRow Cycle = new("Road Scene 2", AdvertOnLevelChange: false, AdvertOnNext: true, AdvertOnClose: false);

    protected override RoadLevelRow Row => Cycle;
}
