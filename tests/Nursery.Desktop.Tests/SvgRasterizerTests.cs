/*
 * Checks the pixels SvgRasterizer makes from SVG files that each test writes to its own
 * SpriteFolder. The tests cover texture size, premultiplied colour, the viewBox origin, and the
 * null result with a log line for missing or broken files. MemoryLog catches the log so that it
 * can be searched.
 */
using Nursery.Desktop.Graphics;
using Nursery.Engine;

namespace Nursery.Desktop.Tests;

public class SvgRasterizerTests
{
    /// <summary>
    /// Must equal the fill #ffd93d in SpriteFolder.YellowDisc, since the edge tests compute
    /// expected channels from it.
    /// </summary>
    private static readonly (int R, int G, int B) Yellow = (0xff, 0xd9, 0x3d);

    /// <summary>
    /// Fractional sizes round up: 60 * 1.37 is 82.2 and gives 83 rows.
    /// </summary>
    [Theory]
    [InlineData(1f, 100, 60)]
    [InlineData(2f, 200, 120)]
    [InlineData(1.37f, 137, 83)]
    public void The_texture_is_the_native_size_times_the_scale(float scale, int width, int height)
    {
        using var folder = new SpriteFolder().With("demo/disc", SpriteFolder.YellowDisc);

        var pixels = new SvgRasterizer(folder.Path, new MemoryLog()).Rasterize("demo/disc", scale)!;

        Assert.Equal((width, height), (pixels.Width, pixels.Height));
    }

    [Fact]
    public void Pixels_are_premultiplied_with_the_true_colour_at_the_antialiased_edge()
    {
        using var folder = new SpriteFolder().With("disc", SpriteFolder.YellowDisc);
        var pixels = new SvgRasterizer(folder.Path, new MemoryLog()).Rasterize("disc", 1.37f)!;

        var edgePixels = 0;
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                var (r, g, b, a) = pixels[x, y];
                // A premultiplied channel is colour times alpha, so it cannot exceed alpha.
                Assert.True(r <= a && g <= a && b <= a, $"({x}, {y}) is not premultiplied: {r} {g} {b} {a}");
                if (a is 0 or 255) continue;
                edgePixels++;
                // At alpha 128 the expected channels are 128, 108 and 30, each with 2 to spare for
                // rounding.
                Assert.InRange(r, (Yellow.R * a / 255) - 2, (Yellow.R * a / 255) + 2);
                Assert.InRange(g, (Yellow.G * a / 255) - 2, (Yellow.G * a / 255) + 2);
                Assert.InRange(b, (Yellow.B * a / 255) - 2, (Yellow.B * a / 255) + 2);
            }
        }

        // Without this check the test would also pass on a picture with no partly transparent
        // pixels, where the colour checks above never run.
        Assert.True(edgePixels > 50, "the disc should have an antialiased rim");
    }

    [Fact]
    public void Filtered_edges_over_white_never_darken_below_the_sprite_colour()
    {
        using var folder = new SpriteFolder().With("disc", SpriteFolder.YellowDisc);
        var pixels = new SvgRasterizer(folder.Path, new MemoryLog()).Rasterize("disc", 1.37f)!;

        // What bilinear filtering halfway between two texels gives, blended ONE, ONE_MINUS_SRC_ALPHA over white.
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x + 1 < pixels.Width; x++)
            {
                var left = pixels[x, y];
                var right = pixels[x + 1, y];
                var a = (left.A + right.A) / 2f;
                // A result below the sprite's own colour would show as a dark fringe, because both
                // the disc and the white behind it are at least that bright. The 1 allows for
                // rounding.
                Assert.True(OverWhite((left.R + right.R) / 2f, a) >= Yellow.R - 1);
                Assert.True(OverWhite((left.G + right.G) / 2f, a) >= Yellow.G - 1);
                Assert.True(OverWhite((left.B + right.B) / 2f, a) >= Yellow.B - 1);
            }
        }
    }

    // A trimmed sprite keeps its grid's coordinates: the viewBox origin is the image's top-left corner.
    [Theory]
    [InlineData("0 0 40 20", 1f, 5, 5)]
    [InlineData("100 200 40 20", 1f, 5, 5)]
    [InlineData("100 200 40 20", 2f, 10, 10)]
    [InlineData("-30 -10 40 20", 1f, 5, 5)]
    public void The_view_box_origin_is_the_top_left_corner_of_the_texture(string viewBox, float scale, int left, int top)
    {
        var origin = viewBox.Split(' ').Take(2).Select(int.Parse).ToArray();
        // The rectangle leaves a margin of 5 units on all sides, wherever the viewBox starts.
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}" width="40" height="20"><rect x="{origin[0] + 5}" y="{origin[1] + 5}" width="30" height="10" fill="#ffd93d"/></svg>""";
        using var folder = new SpriteFolder().With("trimmed", svg);

        var pixels = new SvgRasterizer(folder.Path, new MemoryLog()).Rasterize("trimmed", scale)!;

        Assert.Equal(((int)(40 * scale), (int)(20 * scale)), (pixels.Width, pixels.Height));
        // Probes both sides of two opposite corners. At scale 2 the picture is 80 by 40, so (9, 9)
        // is clear, (10, 10) and (69, 29) are opaque and (70, 30) is clear again.
        Assert.Equal(0, pixels[left - 1, top - 1].A);
        Assert.Equal(255, pixels[left, top].A);
        Assert.Equal(255, pixels[pixels.Width - left - 1, pixels.Height - top - 1].A);
        Assert.Equal(0, pixels[pixels.Width - left, pixels.Height - top].A);
    }

    [Fact]
    public void A_missing_sprite_gives_nothing_and_one_log_line()
    {
        using var folder = new SpriteFolder();
        var log = new MemoryLog();
        var rasterizer = new SvgRasterizer(folder.Path, log);

        Assert.Null(rasterizer.Rasterize("nowhere/ghost", 1));
        // Asks at another scale, so the log line must be limited per sprite and not per scale.
        Assert.Null(rasterizer.Rasterize("nowhere/ghost", 2));
        Assert.Single(log.Lines, line => line.Contains("ghost", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are text that is no XML, a valid picture without any area, and a file cut off
    /// inside a tag.
    /// </summary>
    [Theory]
    [InlineData("this is not svg")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"0\" height=\"0\"></svg>")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><circle")]
    public void A_broken_file_gives_nothing_and_a_log_line(string svg)
    {
        using var folder = new SpriteFolder().With("broken", svg);
        var log = new MemoryLog();

        Assert.Null(new SvgRasterizer(folder.Path, log).Rasterize("broken", 1));
        Assert.True(log.Contains("broken"));
    }

    /// <summary>
    /// Blends one premultiplied channel over white, with both values in 0 to 255. Alpha 0 with
    /// channel 0 gives 255, and alpha 255 gives the channel unchanged.
    /// </summary>
    private static float OverWhite(float premultipliedChannel, float alpha) => premultipliedChannel + (255 * (1 - (alpha / 255)));
}
