using Nursery.Engine.Rendering;

namespace Nursery.Engine.UI;

/// <summary>
/// A string drawn in its rectangle. It takes no pointer input unless asked to, so labels never
/// steal a child's tap from the button beneath.
/// </summary>
public sealed class Text : Visual
{
    public static readonly Color DefaultColor = Color.FromHex("#5a4050");

    public Text()
    {
        Color = DefaultColor;
        RaycastTarget = false;
    }

    public string Content { get; set; } = "";

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 32;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public override void AppendDraws(DrawContext context)
    {
        if (!Enabled || string.IsNullOrEmpty(Content) || !(FontSize > 0)) return;
        if (!TryPlace(context, out var command, out var pixelsPerUnit)) return;
        if (command.Tint.A <= 0) return;

        command.Kind = DrawKind.Text;
        command.Text = Content;
        command.FontSize = FontSize * pixelsPerUnit.Y;
        command.Alignment = Alignment;
        context.List.Add(command);
    }
}
