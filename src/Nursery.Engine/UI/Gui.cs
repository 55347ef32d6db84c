using Nursery.Engine.Rendering;

namespace Nursery.Engine.UI;

/// <summary>
/// The immediate-mode interface of the running world, for behaviours' interface passes.
/// Rectangles are in pixels from the top-left corner of the screen, y down.
/// </summary>
public static class Gui
{
    private static ImmediateInterface Current => World.Current.Interface;

    public static void DrawTexture(ScreenRect rect, string? sprite) => Current.DrawTexture(rect, sprite);

    public static void DrawRectangle(ScreenRect rect, Color color, float cornerRadius = 0) => Current.DrawRectangle(rect, color, cornerRadius);

    public static void DrawText(ScreenRect rect, string? text, float fontSize, Color color) => Current.DrawText(rect, text, fontSize, color);

    /// <summary>An invisible button: true on the frame a finger goes down inside it.</summary>
    public static bool Button(ScreenRect rect) => Current.Button(rect);

    public static float HorizontalSlider(ScreenRect rect, float value, float min, float max, string? thumbSprite = null) =>
        Current.HorizontalSlider(rect, value, min, max, thumbSprite);
}
