using System.Numerics;
using Nursery.Engine.Platform;
using Nursery.Engine.Rendering;

namespace Nursery.Desktop.Platform;

/// <summary>
/// Draws the local advertising service's card over the game: a dim veil, a rounded card with a
/// caption, and a round close button in its top-right corner. While a card shows, presses go to it,
/// not to the game; a tap on the close button (or the back key) closes it.
/// </summary>
public static class AdCardOverlay
{
    private static readonly Color Veil = Color.FromHex("#2b2d5c").WithAlpha(0.6f);
    private static readonly Color Card = Color.FromHex("#fff8ef");
    private static readonly Color Ink = Color.FromHex("#5a4050");
    private static readonly Color CloseColour = Color.FromHex("#ff7a7a");

    public static void Append(DrawList list, Vector2 screen, AdCard card)
    {
        var (centre, size, unit) = CardBox(screen);
        list.Add(Rectangle(screen / 2, screen, Veil, 0));
        list.Add(Rectangle(centre, size, Card, 28 * unit));
        list.Add(Label("Advertisement", centre - new Vector2(0, 30 * unit), 48 * unit, size.X));
        list.Add(Label($"{card.Network} network, {card.Format}", centre + new Vector2(0, 40 * unit), 24 * unit, size.X));

        var (closeCentre, closeSize) = CloseBox(screen);
        list.Add(Rectangle(closeCentre, new Vector2(closeSize), CloseColour, closeSize / 2));
        foreach (var angle in new[] { 45f, -45f })
        {
            var bar = Rectangle(closeCentre, new Vector2(closeSize * 0.55f, closeSize * 0.14f), Color.White, closeSize * 0.07f);
            bar.Rotation = angle;
            list.Add(bar);
        }
    }

    /// <summary>Whether a point (screen pixels, top-left origin) is on the close button.</summary>
    public static bool HitsClose(Vector2 screen, Vector2 pointTopLeft)
    {
        var (centre, size) = CloseBox(screen);
        return Vector2.Distance(pointTopLeft, centre) <= size * 0.75f;
    }

    private static (Vector2 Centre, Vector2 Size, float Unit) CardBox(Vector2 screen)
    {
        var unit = MathF.Min(screen.X / 800, screen.Y / 600);
        return (screen / 2, new Vector2(560, 420) * unit, unit);
    }

    private static (Vector2 Centre, float Size) CloseBox(Vector2 screen)
    {
        var (centre, size, unit) = CardBox(screen);
        return (centre + new Vector2(size.X / 2, -size.Y / 2), 80 * unit);
    }

    private static DrawCommand Rectangle(Vector2 centre, Vector2 size, Color colour, float radius) => new()
    {
        Kind = DrawKind.Rectangle,
        Position = centre,
        Size = size,
        Pivot = new Vector2(0.5f),
        Tint = colour,
        CornerRadius = radius,
    };

    private static DrawCommand Label(string text, Vector2 centre, float fontSize, float width) => new()
    {
        Kind = DrawKind.Text,
        Text = text,
        Position = centre,
        Size = new Vector2(width, fontSize * 1.4f),
        Pivot = new Vector2(0.5f),
        Tint = Ink,
        FontSize = fontSize,
        Alignment = TextAlignment.Center,
    };
}
