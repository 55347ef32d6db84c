using System.Numerics;

namespace Nursery.Game.MiniGames.Letters;

/// <summary>A capital letter: its strokes in the order they are traced, and its page's picture.</summary>
/// <param name="Picture">Sprite id of the picture on its page (apple for A).</param>
public sealed record Letter(char Name, IReadOnlyList<LetterStroke> Strokes, string Picture)
{
    /// <summary>Every letter stands from y 0 to y 10 of its grid.</summary>
    public const float Height = 10;

    /// <summary>The middle of the letter's strokes, where the page centres it.</summary>
    public Vector2 Centre
    {
        get
        {
            var points = Strokes.SelectMany(s => s.Points).ToList();
            var min = points.Aggregate(Vector2.Min);
            var max = points.Aggregate(Vector2.Max);
            return (min + max) / 2;
        }
    }
}
