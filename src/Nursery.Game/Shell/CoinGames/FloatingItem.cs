using Nursery.Engine;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>One bubble or star on its way across the field: where it sways about and how fast it goes.</summary>
public sealed class FloatingItem(SceneObject sceneObject, float baseX, float speed, float phase)
{
    public SceneObject Object { get; } = sceneObject;

    public float BaseX { get; } = baseX;

    /// <summary>Canvas units per second.</summary>
    public float Speed { get; } = speed;

    /// <summary>Where in its sway the item starts, so neighbours do not sway in step.</summary>
    public float Phase { get; } = phase;
}
