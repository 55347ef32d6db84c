namespace Nursery.Game.MiniGames.Road;

/// <summary>One level's row of the cycle: the level it leads to and where it asks for an advertisement.</summary>
public sealed record RoadLevelRow(string NextLevel, bool AdvertOnLevelChange, bool AdvertOnNext, bool AdvertOnClose);
