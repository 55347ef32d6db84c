using System.Numerics;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>What is left of a popped balloon for a moment: sparkles flying out and its coin flying to the plate.</summary>
public sealed class BalloonBurst(Vector2 centre)
{
    /// <summary>Where the balloon popped, in layout units from the top left.</summary>
    public Vector2 Centre { get; } = centre;

    public float Age { get; set; }
}
