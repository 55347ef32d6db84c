namespace Nursery.Game.MiniGames.Road;

/// <summary>
/// The five levels of the cycle, in order: each scene's name, its controller, its look (the
/// backdrop and road of that number) and where its three pieces lie, left to right.
/// </summary>
public static class RoadLevels
{
    public static readonly IReadOnlyList<RoadLevelLook> All =
    [
        new("Road Scene", 1, o => o.AddComponent<RoadScene1>(), ["2", "3", "1"]),
        new("Road Scene 1", 2, o => o.AddComponent<RoadScene2>(), ["3", "1", "2"]),
        new("Road Scene 2", 3, o => o.AddComponent<RoadScene3>(), ["1", "3", "2"]),
        new("Road Scene 3", 4, o => o.AddComponent<RoadScene4>(), ["2", "1", "3"]),
        new("Road Scene 4", 5, o => o.AddComponent<RoadScene5>(), ["3", "2", "1"]),
    ];
}
