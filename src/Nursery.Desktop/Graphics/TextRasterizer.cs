using Nursery.Engine.Rendering;
using SkiaSharp;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// Draws strings in white with Skia (line breaks honoured, lines aligned among themselves) into
/// premultiplied pixels; the renderer tints them. The text block sits in the middle of the
/// bitmap with <see cref="Padding"/> pixels all round, so antialiased edges are never cut.
/// The typeface is looked up on first use, off the path to the first frame.
/// </summary>
public sealed class TextRasterizer(Func<SKTypeface> findTypeface)
{
    private readonly Lazy<SKTypeface> typeface = new(findTypeface, LazyThreadSafetyMode.ExecutionAndPublication);

    public const int Padding = 2;

    public PixelBuffer? Rasterize(TextKey key)
    {
        if (string.IsNullOrEmpty(key.Text)) return null;
        using var font = new SKFont(typeface.Value, key.FontSize) { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.Slight };
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var lines = key.Text.Split('\n');
        var widths = lines.Select(line => font.MeasureText(line)).ToArray();
        var metrics = font.Metrics;
        var lineHeight = metrics.Descent - metrics.Ascent + metrics.Leading;
        var blockWidth = widths.Max();
        var width = (int)MathF.Ceiling(blockWidth) + (2 * Padding);
        var height = (int)MathF.Ceiling((lineHeight * lines.Length) - metrics.Leading) + (2 * Padding);
        if (width > SvgRasterizer.MaxTextureSide || height > SvgRasterizer.MaxTextureSide) return null;

        return SkiaPixels.Draw(width, height, canvas =>
        {
            for (var i = 0; i < lines.Length; i++)
            {
                var x = Padding + (key.Alignment switch
                {
                    TextAlignment.Center => (blockWidth - widths[i]) / 2,
                    TextAlignment.Right => blockWidth - widths[i],
                    _ => 0,
                });
                var baseline = Padding - metrics.Ascent + (i * lineHeight);
                canvas.DrawText(lines[i], x, baseline, SKTextAlign.Left, font, paint);
            }
        });
    }
}
