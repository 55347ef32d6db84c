using System.Numerics;
using Nursery.Engine.Input;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.UI;

/// <summary>
/// The immediate-mode interface: controls are drawn and answered by calling them every interface
/// pass, in top-left pixel coordinates (y down). Controls are told apart by their call order. A finger
/// that goes down is taken by the first control called this pass that contains it, so overlapping
/// controls never both react. Its draws go after the scene's in the draw list.
/// </summary>
public sealed class ImmediateInterface : IFrameSystem
{
    public static readonly Color TrackColor = Color.FromHex("#e8dccf");
    public static readonly Color ThumbColor = Color.FromHex("#ffb347");

    private readonly World world;
    private readonly List<DrawCommand> draws = new(256);
    private readonly List<InterfacePress> presses = new(10);
    private readonly Dictionary<int, int> sliderOfFinger = [];
    private readonly List<int> liftedFingers = new(10);
    private readonly List<ScreenRect> controls = new(128);
    private int controlCount;
    private bool missingSpriteLogged;

    internal ImmediateInterface(World world)
    {
        this.world = world;
        BeginPass();
    }

    /// <summary>The rectangles of the buttons and sliders called in the last pass, in call order.</summary>
    public IReadOnlyList<ScreenRect> Controls => controls;

    /// <summary>Draws a sprite stretched over the rectangle.</summary>
    public void DrawTexture(ScreenRect rect, string? sprite)
    {
        if (string.IsNullOrEmpty(sprite))
        {
            if (!missingSpriteLogged) world.Log.Error("The interface was asked to draw a texture without a sprite; nothing drawn");
            missingSpriteLogged = true;
            return;
        }

        if (world.Assets.Sprites.Find(sprite) is not { } info || !IsVisible(rect)) return;
        var command = Quad(rect, Color.White);
        command.Kind = DrawKind.Sprite;
        command.Sprite = info.Id;
        command.RasterScale = info.NativeSize.X > 0 && info.NativeSize.Y > 0
            ? MathF.Max(rect.Width / info.NativeSize.X, rect.Height / info.NativeSize.Y)
            : 1;
        draws.Add(command);
    }

    public void DrawRectangle(ScreenRect rect, Color color, float cornerRadius = 0)
    {
        if (color.A <= 0 || !IsVisible(rect)) return;
        var command = Quad(rect, color);
        command.Kind = DrawKind.Rectangle;
        command.CornerRadius = cornerRadius;
        draws.Add(command);
    }

    /// <summary>A line of text centred in the rectangle; <paramref name="fontSize"/> in pixels.</summary>
    public void DrawText(ScreenRect rect, string? text, float fontSize, Color color)
    {
        if (string.IsNullOrEmpty(text) || !(fontSize > 0) || color.A <= 0 || !IsVisible(rect)) return;
        var command = Quad(rect, color);
        command.Kind = DrawKind.Text;
        command.Text = text;
        command.FontSize = fontSize;
        command.Alignment = TextAlignment.Center;
        draws.Add(command);
    }

    /// <summary>An invisible button: true on the frame a finger goes down inside it.</summary>
    public bool Button(ScreenRect rect)
    {
        controlCount++;
        controls.Add(rect);
        return TryClaim(rect, out _);
    }

    /// <summary>
    /// A horizontal slider: the value comes in, the value the finger sets goes out. A finger that goes
    /// down on it moves the thumb to the finger and keeps it there until it lifts. <paramref name="min"/>
    /// may exceed <paramref name="max"/> for a reversed slider.
    /// </summary>
    public float HorizontalSlider(ScreenRect rect, float value, float min, float max, string? thumbSprite = null)
    {
        var id = ++controlCount;
        controls.Add(rect);
        var low = MathF.Min(min, max);
        var high = MathF.Max(min, max);
        value = float.IsFinite(value) ? Math.Clamp(value, low, high) : low;
        var thumb = ThumbSide(rect);

        if (TryClaim(rect, out var finger)) sliderOfFinger[finger] = id;
        if (HeldFingerOf(id) is { } point) value = ValueAt(rect, thumb, point.X, min, max);

        var trackHeight = MathF.Max(thumb / 3, 1);
        DrawRectangle(new ScreenRect(rect.X, rect.Y + ((rect.Height - trackHeight) / 2), rect.Width, trackHeight), TrackColor, trackHeight / 2);
        var t = max == min ? 0 : (value - min) / (max - min);
        var thumbRect = new ScreenRect(rect.X + (t * (rect.Width - thumb)), rect.Y + ((rect.Height - thumb) / 2), thumb, thumb);
        if (string.IsNullOrEmpty(thumbSprite)) DrawRectangle(thumbRect, ThumbColor, thumb / 2);
        else DrawTexture(thumbRect, thumbSprite);
        return value;
    }

    /// <summary>Interface coordinates of a screen point (origin bottom left).</summary>
    public Vector2 ToInterface(Vector2 screenPoint) => new(screenPoint.X, world.Screen.Height - screenPoint.Y);

    void IFrameSystem.Tick(World world, FramePhase phase) => BeginPass();

    internal void AppendDraws(DrawList list)
    {
        foreach (var command in draws) list.Add(command);
    }

    private void BeginPass()
    {
        draws.Clear();
        presses.Clear();
        controls.Clear();
        controlCount = 0;
        if (world.InputOrNull is not { } input) return;

        liftedFingers.Clear();
        foreach (var finger in sliderOfFinger.Keys)
        {
            if (FindTouch(input, finger) is not { Phase: not (TouchPhase.Ended or TouchPhase.Cancelled) }) liftedFingers.Add(finger);
        }

        foreach (var finger in liftedFingers) sliderOfFinger.Remove(finger);

        foreach (var touch in input.Touches)
        {
            if (touch.Phase == TouchPhase.Began) presses.Add(new InterfacePress(touch.FingerId, ToInterface(touch.Position)));
        }
    }

    private bool TryClaim(ScreenRect rect, out int fingerId)
    {
        for (var i = 0; i < presses.Count; i++)
        {
            var press = presses[i];
            if (press.Claimed || !rect.Contains(press.Point)) continue;
            press.Claimed = true;
            presses[i] = press;
            fingerId = press.FingerId;
            return true;
        }

        fingerId = 0;
        return false;
    }

    private Vector2? HeldFingerOf(int sliderId)
    {
        if (world.InputOrNull is not { } input) return null;
        foreach (var (finger, slider) in sliderOfFinger)
        {
            if (slider == sliderId && FindTouch(input, finger) is { } touch) return ToInterface(touch.Position);
        }

        return null;
    }

    private static Touch? FindTouch(InputState input, int fingerId)
    {
        var touches = input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == fingerId) return touches[i];
        }

        return null;
    }

    /// <summary>A round thumb as tall as the slider, but never more than a quarter of its length.</summary>
    private static float ThumbSide(ScreenRect rect) => MathF.Max(0, MathF.Min(rect.Height, rect.Width / 4));

    private static float ValueAt(ScreenRect rect, float thumb, float x, float min, float max)
    {
        var travel = rect.Width - thumb;
        var t = travel > 0 ? (x - rect.X - (thumb / 2)) / travel : 0;
        return min + (Math.Clamp(t, 0f, 1f) * (max - min));
    }

    private bool IsVisible(ScreenRect rect) =>
        rect.Width > 0 && rect.Height > 0 && rect.Right > 0 && rect.Bottom > 0 && rect.X < world.Screen.Width && rect.Y < world.Screen.Height;

    private static DrawCommand Quad(ScreenRect rect, Color tint) => new()
    {
        Position = new Vector2(rect.X, rect.Y),
        Size = new Vector2(rect.Width, rect.Height),
        Pivot = Vector2.Zero,
        Tint = tint,
        Fill = 1,
        RasterScale = 1,
    };
}
