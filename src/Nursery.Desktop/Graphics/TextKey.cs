using Nursery.Engine.Rendering;

namespace Nursery.Desktop.Graphics;

/// <summary>A string at one pixel size and alignment: one texture, drawn white and tinted.</summary>
public readonly record struct TextKey(string Text, float FontSize, TextAlignment Alignment)
{
    /// <summary>Sizes are kept to half pixels so a tween of a label's scale shares textures.</summary>
    public static TextKey For(string text, float fontSize, TextAlignment alignment) =>
        new(text, MathF.Max(1f, MathF.Round(fontSize * 2f) / 2f), alignment);
}
