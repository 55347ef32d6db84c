using System.Numerics;
using Nursery.Engine.Platform;
using Nursery.Engine.Rendering;
using Nursery.Engine.Tweening;

namespace Nursery.Desktop.Platform;

/// <summary>
/// Draws the local advertising service's card over the game: a dim veil and a house card, a
/// picture of one of the game's own activities with no words on it, taking turns from card to
/// card. Its round close button pops in at the top-right corner once the card may be closed.
/// While a card shows, presses go to it, not to the game.
/// </summary>
public static class AdCardOverlay
{
    public static readonly IReadOnlyList<string> Pictures = ["promo/house-card-piano", "promo/house-card-bath"];
    public const string CloseSprite = "common/button-close";

    private const float PopSeconds = 0.3f;
    private static readonly Vector2 CardSize = new(560, 420);
    private static readonly float CloseSize = 90;
    private static readonly Color Veil = Color.FromHex("#2b2d5c").WithAlpha(0.6f);

    public static string PictureOf(AdCard card) => Pictures[card.Number % Pictures.Count];

    /// <param name="now">The game clock, for the card's and the close button's pop.</param>
    /// <param name="closeShown">Whether the close button is offered yet.</param>
    public static void Append(DrawList list, Vector2 screen, AdCard card, double now, bool closeShown)
    {
        var unit = Unit(screen);
        var age = (float)(now - card.ShownAt);
        var grow = Easing.Evaluate(EaseType.easeOutBack, 0.9f, 1f, age / PopSeconds);
        list.Add(Rectangle(screen / 2, screen, Veil));
        list.Add(Sprite(PictureOf(card), screen / 2, CardSize * unit * grow, unit * grow));
        if (!closeShown) return;

        var pop = Easing.Evaluate(EaseType.easeOutBack, 0f, 1f, (age - (float)LocalAdvertising.CloseAfterSeconds) / PopSeconds);
        list.Add(Sprite(CloseSprite, CloseCentre(screen), new Vector2(CloseSize * unit * pop), unit));
    }

    /// <summary>Whether a point (screen pixels, top-left origin) is on the close button, a little beyond its rim for small fingers.</summary>
    public static bool HitsClose(Vector2 screen, Vector2 pointTopLeft) =>
        Vector2.Distance(pointTopLeft, CloseCentre(screen)) <= CloseSize * 0.6f * Unit(screen);

    private static float Unit(Vector2 screen) => MathF.Min(screen.X / 800, screen.Y / 600);

    /// <summary>On the card's top-right corner, a little inside it.</summary>
    private static Vector2 CloseCentre(Vector2 screen)
    {
        var unit = Unit(screen);
        return (screen / 2) + (new Vector2((CardSize.X / 2) - 24, -(CardSize.Y / 2) + 24) * unit);
    }

    private static DrawCommand Sprite(string id, Vector2 centre, Vector2 size, float rasterScale) => new()
    {
        Kind = DrawKind.Sprite,
        Sprite = id,
        Position = centre,
        Size = size,
        Pivot = new Vector2(0.5f),
        Tint = Color.White,
        RasterScale = rasterScale,
        Fill = 1,
    };

    private static DrawCommand Rectangle(Vector2 centre, Vector2 size, Color colour) => new()
    {
        Kind = DrawKind.Rectangle,
        Position = centre,
        Size = size,
        Pivot = new Vector2(0.5f),
        Tint = colour,
    };
}
