/*
 * Compares one picture drawn whole by SkiaPixels.Draw with the same picture drawn by DrawInBands.
 * Both get the same Draw function, whose gradient, antialiased circle and blur would show a
 * shifted or badly joined band.
 */
using Nursery.Desktop.Graphics;
using SkiaSharp;

namespace Nursery.Desktop.Tests;

public class SkiaPixelsTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_picture_drawn_in_bands_matches_it_drawn_whole_but_for_a_few_edge_pixels(int bands)
    {
        static void Draw(SKCanvas canvas)
        {
            canvas.Scale(1.37f, 1.37f);
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 220), [SKColors.Gold, SKColors.Purple], SKShaderTileMode.Clamp);
            using var fill = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawCircle(150, 110, 97.3f, fill);
            using var blur = new SKPaint { Color = SKColors.Black.WithAlpha(90), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
            canvas.DrawOval(150, 200, 80, 12, blur);
        }

        var whole = SkiaPixels.Draw(411, 301, Draw);
        // Neither 2 nor 5 divides the height of 301, so the bands cannot all be equally high.
        var banded = SkiaPixels.DrawInBands(411, 301, bands, Draw);

        // Skia walks antialiased edges from the clip's top, so edge pixels may differ a little; nothing else may.
        var edgeDifferences = 0;
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                var (r, g, b, a) = whole[x, y];
                var (r2, g2, b2, a2) = banded[x, y];
                var largest = new[] { r - r2, g - g2, b - b2, a - a2 }.Max(Math.Abs);
                // A difference of one step per channel is accepted as rounding anywhere in the
                // picture.
                if (largest <= 1) continue;
                Assert.True(a is > 0 and < 255 || a2 is > 0 and < 255, $"({x}, {y}) is no edge in either drawing and differs by {largest}");
                edgeDifferences++;
            }
        }

        // At most one pixel in 200 may differ, here 618 of 123711.
        Assert.InRange(edgeDifferences, 0, whole.Width * whole.Height / 200);
    }
}
