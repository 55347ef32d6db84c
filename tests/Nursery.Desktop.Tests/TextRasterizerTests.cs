/*
 * Checks the pixel buffers TextRasterizer makes for a TextKey: white premultiplied glyphs, a clear
 * border, one more line of height per line break, and null for empty text.
 */
using Nursery.Desktop.Graphics;
using Nursery.Engine;
using Nursery.Engine.Rendering;

namespace Nursery.Desktop.Tests;

public class TextRasterizerTests
{
    private readonly TextRasterizer rasterizer = new(() => FontLibrary.FindTypeface(new MemoryLog()));

    [Fact]
    public void Text_is_white_premultiplied_glyphs_clear_of_the_edges()
    {
        var pixels = rasterizer.Rasterize(TextKey.For("Coins 50", 32, TextAlignment.Center))!;

        var inked = 0;
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                var (r, g, b, a) = pixels[x, y];
                // For premultiplied white every colour channel equals alpha, so the text can be
                // tinted by multiplication when drawn.
                Assert.True(r == a && g == a && b == a, $"({x}, {y}) is not premultiplied white: {r} {g} {b} {a}");
                if (a > 0) inked++;
                // The outermost pixels must be empty, which shows that no glyph is cut off at the
                // border.
                if (x == 0 || y == 0 || x == pixels.Width - 1 || y == pixels.Height - 1) Assert.Equal(0, a);
            }
        }

        // Guards against a blank picture, which would pass the checks in the loop.
        Assert.True(inked > 200);
    }

    [Fact]
    public void Each_line_break_adds_a_line()
    {
        var one = rasterizer.Rasterize(TextKey.For("Bath", 24, TextAlignment.Left))!;
        var two = rasterizer.Rasterize(TextKey.For("Bath\ntime", 24, TextAlignment.Left))!;

        // Two lines may be up to 12 pixels shorter than twice one line, but not taller.
        Assert.InRange(two.Height, (2 * one.Height) - 12, 2 * one.Height);
    }

    [Fact]
    public void An_empty_string_draws_nothing() => Assert.Null(rasterizer.Rasterize(TextKey.For("", 24, TextAlignment.Left)));
}
