namespace Nursery.Game.Shell.CoinGames;

/// <summary>One balloon of the balloon game: where it is across the screen and up it, in layout units.</summary>
public sealed class RisingBalloon(string sprite, float across, float speed, float phase)
{
    public string Sprite { get; } = sprite;

    /// <summary>0 at the left edge to 1 at the right, so a resized window keeps it in its place.</summary>
    public float Across { get; } = across;

    /// <summary>Layout units per second.</summary>
    public float Speed { get; } = speed;

    public float Phase { get; } = phase;

    /// <summary>Layout units from the bottom edge to the balloon's bottom.</summary>
    public float Height { get; set; }
}
