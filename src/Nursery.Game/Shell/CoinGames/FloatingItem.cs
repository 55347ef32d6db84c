using Nursery.Engine;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>One bubble, star or fish on its way across the field: where it sways about, how fast and which way it goes.</summary>
public sealed class FloatingItem(SceneObject sceneObject, float baseX, float speed, float phase, float direction)
{
    public SceneObject Object { get; } = sceneObject;

    /// <summary>Its place across the way it goes: x for things that rise or fall, y for those that swim by.</summary>
    public float BaseX { get; } = baseX;

    /// <summary>Canvas units per second.</summary>
    public float Speed { get; } = speed;

    /// <summary>Where in its sway the item starts, so neighbours do not sway in step.</summary>
    public float Phase { get; } = phase;

    /// <summary>+1 up or right, −1 down or left.</summary>
    public float Direction { get; } = direction;
}
