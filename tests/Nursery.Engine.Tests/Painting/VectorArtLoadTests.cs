/*
 * Loads SVG pages from disk through VectorArt.Load, one good page and many bad ones. Each test
 * case gets its own temporary folder and log, and Dispose removes the folder afterwards. A bad
 * page must give null and exactly one log line, not an exception.
 */
using System.Numerics;
using Nursery.Engine.Painting;

namespace Nursery.Engine.Tests.Painting;

public sealed class VectorArtLoadTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nursery-art-").FullName;
    private readonly MemoryLog log = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Write(string text)
    {
        var path = Path.Combine(folder, "page.svg");
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void A_page_reads_its_size_outlines_and_paint_from_the_element_or_its_group()
    {
        // The group carries the stroke, so the width of 4 reaches the polygon only by inheritance.
        // The polyline is open and counts as a shape but not as an area.
        var art = VectorArt.Load(Write(
            """<svg xmlns="http://www.w3.org/2000/svg" width="120" height="80"><g stroke="#102030" stroke-width="4"><polygon points="0,0 10,0 10,10" fill="none"/><polyline points="1,2 3,4 5,6"/></g></svg>"""), log);

        Assert.NotNull(art);
        Assert.Equal(new Vector2(120, 80), art.Size);
        Assert.Equal(2, art.Shapes.Count);
        Assert.Null(art.Shapes[0].Fill);
        Assert.Equal(4, art.Shapes[0].StrokeWidth);
        Assert.Single(art.Areas);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Each page is broken in one way: not XML, no shapes, or a bad size, point or colour. The
    /// width 1e40 is a valid number but too large for a float, and NaN parses as a float, so both
    /// need a check beyond parsing.
    /// </summary>
    [Theory]
    [InlineData("no svg at all")]
    [InlineData("""<svg width="10" height="10"></svg>""")]
    [InlineData("""<svg width="ten" height="10"><polygon points="0,0 1,1 2,0"/></svg>""")]
    [InlineData("""<svg width="10" height="10"><polygon points="0,0 1,x 2,0"/></svg>""")]
    [InlineData("""<svg width="10" height="10"><polygon points="0,0 1,1 2,0" fill="#12345z"/></svg>""")]
    [InlineData("""<svg width="10" height="10"><polygon points="0,0 1,1 2,0" fill="red"/></svg>""")]
    [InlineData("""<svg width="1e40" height="10"><polygon points="0,0 1,1 2,0"/></svg>""")]
    [InlineData("""<svg width="10" height="10"><polygon points="0,0 NaN,1 2,0"/></svg>""")]
    [InlineData("""<svg width="-10" height="10"><polygon points="0,0 1,1 2,0"/></svg>""")]
    public void A_malformed_page_is_a_log_line_and_no_art(string svg)
    {
        Assert.Null(VectorArt.Load(Write(svg), log));
        Assert.Single(log.Lines);
    }

    /// <summary>
    /// A missing file, a missing folder, and an empty name, for which Path.Combine returns the
    /// folder itself, so that a directory is opened as if it were a file.
    /// </summary>
    [Theory]
    [InlineData("missing.svg")]
    [InlineData("missing-folder/page.svg")]
    [InlineData("")]
    public void A_missing_page_is_a_log_line_and_no_art(string name)
    {
        Assert.Null(VectorArt.Load(Path.Combine(folder, name), log));
        Assert.Single(log.Lines);
    }
}
