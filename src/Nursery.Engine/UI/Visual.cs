using System.Numerics;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.UI;

/// <summary>
/// Something drawn in a <see cref="RectTransform"/>'s rectangle: the common part of <see cref="Image"/>
/// and <see cref="Text"/>. A visual with <see cref="RaycastTarget"/> takes pointer presses inside its
/// rectangle, even when it is fully transparent (an invisible hit area costs no drawing).
/// </summary>
public abstract class Visual : Component, IDrawSource, IHasColor
{
    private RectTransform? rect;

    /// <summary>Drawn and hit-tested only while enabled.</summary>
    public bool Enabled { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the visual takes pointer input.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform Rect => rect is { IsDestroyed: false } ? rect : rect = Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    /// <summary>Multiplies <see cref="Color"/> while a button shows its pressed look, without touching the colour itself.</summary>
    internal Color StateTint { get; set; } = Color.White;

    protected internal override void Attached() => _ = Rect;

    public abstract void AppendDraws(DrawContext context);

    /// <summary>Whether a screen point (origin bottom left) falls inside the rectangle as it is drawn.</summary>
    public bool HitTest(Vector2 screenPoint)
    {
        var world = World.MainCamera.ScreenToWorld(screenPoint);
        var local = Object.WorldToLocalPoint(world);
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>
    /// Fills the placement of the rectangle on screen: pivot point, size, rotation and flips.
    /// False when the rectangle is empty or entirely off screen.
    /// </summary>
    protected bool TryPlace(DrawContext context, out DrawCommand command, out Vector2 pixelsPerUnit)
    {
        command = default;
        pixelsPerUnit = default;
        var rectTransform = Rect;
        var size = rectTransform.RectSize;
        if (size.X <= 0 || size.Y <= 0) return false;

        var m = Object.LocalToWorld;
        var axisX = new Vector2(m.M11, m.M12);
        var axisY = new Vector2(m.M21, m.M22);
        var ppu = context.PixelsPerWorldUnit;
        pixelsPerUnit = new Vector2(axisX.Length() * ppu, axisY.Length() * ppu);
        var drawn = size * pixelsPerUnit;
        if (drawn.X <= 0 || drawn.Y <= 0) return false;

        var origin = context.WorldToScreen(m.Translation);
        var pivot = rectTransform.Pivot;
        var quadPivot = new Vector2(pivot.X, 1 - pivot.Y);
        var reach = Vector2.Max(Vector2.Abs(quadPivot), Vector2.Abs(Vector2.One - quadPivot)) * drawn;
        var radius = reach.Length();
        var screen = context.ScreenSize;
        if (origin.X + radius < 0 || origin.X - radius > screen.X || origin.Y + radius < 0 || origin.Y - radius > screen.Y) return false;

        var angle = MathF.Atan2(axisX.Y, axisX.X) * (180f / MathF.PI);
        var mirrored = (axisX.X * axisY.Y) - (axisX.Y * axisY.X) < 0;
        var flipX = false;
        var flipY = false;
        if (mirrored && MathF.Abs(angle) > 90)
        {
            // A negative x scale reads as a half turn; report it as a plain mirror image instead.
            angle -= angle > 0 ? 180 : -180;
            flipX = true;
            quadPivot.X = 1 - quadPivot.X;
        }
        else if (mirrored)
        {
            flipY = true;
            quadPivot.Y = 1 - quadPivot.Y;
        }

        command.Position = origin;
        command.Size = drawn;
        command.Pivot = quadPivot;
        command.Rotation = -angle;
        command.FlipX = flipX;
        command.FlipY = flipY;
        command.Tint = Color * StateTint;
        command.Fill = 1;
        return true;
    }
}
