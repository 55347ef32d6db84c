using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Activities.Dressing;

/// <summary>A piece: its name (the object name in the panel and on the baby, and its key when locked), what it puts on, its price (0: free).</summary>
public sealed record DressingPiece(string Name, BabyWear Wear, int Price = 0)
{
    /// <summary>The panel's picture of the piece.</summary>
    public string Sprite => "dressing/" + Wear.Name;
}
