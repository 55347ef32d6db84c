using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Rendering;

namespace Nursery.Game.MiniGames.Letters;

/// <summary>
/// Draws a letter's strokes as a chain of round-capped bars in its object's space, crisp at any
/// size: the letter's outline, its body, the dashed guide down its middle and the child's ink are
/// each one ribbon. <see cref="Drawn"/> cuts each stroke to how far it has been traced.
/// </summary>
public sealed class StrokeRibbon : Component, IDrawSource
{
    public Color Color = Color.White;

    /// <summary>Bar width in the object's units.</summary>
    public float Width = 40;

    /// <summary>When above 0, dashes this long with gaps as long, instead of a whole line.</summary>
    public float Dash;

    public LetterGrid Grid = LetterGrid.Default;

    public IReadOnlyList<LetterStroke> Strokes { get; private set; } = [];

    /// <summary>Grid length drawn of each stroke; null draws every stroke whole.</summary>
    public float[]? Drawn { get; private set; }

    /// <summary>Shows <paramref name="strokes"/>; <paramref name="traced"/> starts each at nothing drawn.</summary>
    public void Show(IReadOnlyList<LetterStroke> strokes, bool traced)
    {
        Strokes = strokes;
        Drawn = traced ? new float[strokes.Count] : null;
    }

    public void AppendDraws(DrawContext context)
    {
        if (Color.A <= 0) return;
        var m = Object.LocalToWorld;
        var pixelsPerUnit = new Vector2(m.M11, m.M12).Length() * context.PixelsPerWorldUnit;
        for (var s = 0; s < Strokes.Count; s++)
        {
            var stroke = Strokes[s];
            var length = Drawn is { } drawn ? drawn[s] : stroke.Length;
            if (length <= 0) continue;
            if (Dash > 0) AppendDashes(context, m, pixelsPerUnit, stroke, length);
            else AppendLine(context, m, pixelsPerUnit, stroke, length);
        }
    }

    private void AppendLine(DrawContext context, Matrix4x4 m, float pixelsPerUnit, LetterStroke stroke, float length)
    {
        var walked = 0f;
        for (var k = 0; k < stroke.Points.Count - 1 && walked < length; k++)
        {
            var segment = Vector2.Distance(stroke.Points[k], stroke.Points[k + 1]);
            var end = MathF.Min(walked + segment, length);
            Bar(context, m, pixelsPerUnit, stroke.PointAt(walked), stroke.PointAt(end));
            walked += segment;
        }
    }

    private void AppendDashes(DrawContext context, Matrix4x4 m, float pixelsPerUnit, LetterStroke stroke, float length)
    {
        var dash = Dash / Grid.Unit;
        for (var from = dash / 2; from < length; from += 2 * dash)
            Bar(context, m, pixelsPerUnit, stroke.PointAt(from), stroke.PointAt(MathF.Min(from + dash, length)));
    }

    /// <summary>A bar with round ends from grid point <paramref name="a"/> to <paramref name="b"/>.</summary>
    private void Bar(DrawContext context, Matrix4x4 m, float pixelsPerUnit, Vector2 a, Vector2 b)
    {
        var from = context.WorldToScreen(Vector3.Transform(new Vector3(Grid.ToLocal(a), 0), m));
        var to = context.WorldToScreen(Vector3.Transform(new Vector3(Grid.ToLocal(b), 0), m));
        var width = Width * pixelsPerUnit;
        var span = to - from;
        context.List.Add(new DrawCommand
        {
            Kind = DrawKind.Rectangle,
            Position = (from + to) / 2,
            Size = new Vector2(span.Length() + width, width),
            Pivot = new Vector2(0.5f, 0.5f),
            Rotation = MathF.Atan2(span.Y, span.X) * (180f / MathF.PI),
            Tint = Color,
            Fill = 1,
            CornerRadius = width / 2,
        });
    }
}
