using Nursery.Engine;

namespace Nursery.Game.MiniGames.Road;

/// <summary>What sets one level apart: its scene name, controller, look and the order its pieces lie in.</summary>
public sealed record RoadLevelLook(string SceneName, int Look, Func<SceneObject, RoadLevel> AddController, string[] PieceOrder);
