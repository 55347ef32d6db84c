using System.Numerics;
using Nursery.Engine.Input;
using Nursery.Engine.Rendering;

namespace Nursery.Desktop.Kiosk;

/// <summary>
/// The toddler-safe full screen on top of the game: the back key's hold ring, the stars and bells
/// that answer stray keys, and the big pointer the system's small cursor gives way to.
/// </summary>
public sealed class KioskMode
{
    public const string CursorSprite = "kiosk/cursor";
    public const string RingTrackSprite = "kiosk/hold-ring-track";
    public const string RingFillSprite = "kiosk/hold-ring-fill";
    public const string BackSprite = "common/button-back";

    /// <summary>The ring shows only once a press is plainly a hold, so a slap does not flash it.</summary>
    private const float RingShownFrom = 0.08f;
    private static readonly Vector2 CursorSize = new(64, 80);
    private static readonly Vector2 CursorTip = new(8f / 64, 8f / 80);
    private const float RingSize = 170;
    private const float BackSize = 96;

    private readonly ToddlerKeys keys = new();
    private readonly StarBurst stars = new();
    private readonly KioskChimes chimes = new();

    public int StarCount => stars.Count;

    public float HoldProgress => keys.HoldProgress;

    /// <param name="pointer">The pointer in screen pixels (top-left origin), where stars pop out.</param>
    /// <returns>Whether the game hears the back key this frame.</returns>
    public bool Update(float deltaSeconds, bool backDown, int strayKeysPressed, Vector2 pointer, Vector2 screen)
    {
        var unit = Unit(screen);
        stars.Update(deltaSeconds, unit);
        var frame = keys.Update(deltaSeconds, backDown, strayKeysPressed);
        if (frame.StrayKeyEffect)
        {
            stars.Burst(pointer, unit);
            chimes.Play();
        }

        return frame.BackPressed;
    }

    public void Append(DrawList list, Vector2 screen, Vector2 pointer, bool pointerShown)
    {
        var unit = Unit(screen);
        if (keys.HoldProgress >= RingShownFrom)
        {
            var centre = screen / 2;
            list.Add(Sprite(BackSprite, centre, new Vector2(BackSize * unit), unit, Vector2.One / 2));
            list.Add(Sprite(RingTrackSprite, centre, new Vector2(RingSize * unit), unit, Vector2.One / 2));
            var fill = Sprite(RingFillSprite, centre, new Vector2(RingSize * unit), unit, Vector2.One / 2);
            fill.Fill = keys.HoldProgress;
            fill.FillMethod = FillMethod.Radial360;
            fill.FillClockwise = true;
            list.Add(fill);
        }

        stars.Append(list, unit);
        if (pointerShown) list.Add(Sprite(CursorSprite, pointer, CursorSize * unit, unit, CursorTip));
    }

    private static float Unit(Vector2 screen) => MathF.Max(0.5f, MathF.Min(screen.X / 800, screen.Y / 600));

    private static DrawCommand Sprite(string id, Vector2 at, Vector2 size, float rasterScale, Vector2 pivot) => new()
    {
        Kind = DrawKind.Sprite,
        Sprite = id,
        Position = at,
        Size = size,
        Pivot = pivot,
        Tint = Color.White,
        RasterScale = rasterScale,
        Fill = 1,
    };
}
