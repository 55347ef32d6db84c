/*
 * Gives the shared road controller a row leading to "Road Scene 4", with advertisements on level
 * change and next, not on close.
 */
namespace Nursery.Game.MiniGames.Road;

/// <summary>The fourth level, "Road Scene 3": snow.</summary>
public sealed class RoadScene4 : RoadLevel
{
    private static readonly RoadLevelRow Cycle = new("Road Scene 4", AdvertOnLevelChange: true, AdvertOnNext: true, AdvertOnClose: false);

    protected override RoadLevelRow Row => Cycle;
}
