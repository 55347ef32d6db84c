using System.Numerics;

namespace Nursery.Game.MiniGames.Letters;

/// <summary>Where a letter's grid lies in its page's space: <see cref="Centre"/> of the grid at the origin, <see cref="Unit"/> page units per grid unit.</summary>
public readonly record struct LetterGrid(Vector2 Centre, float Unit)
{
    public static readonly LetterGrid Default = new(new Vector2(5, 5), 34);

    public Vector2 ToLocal(Vector2 grid) => (grid - Centre) * Unit;

    public Vector2 ToGrid(Vector2 local) => (local / Unit) + Centre;
}
