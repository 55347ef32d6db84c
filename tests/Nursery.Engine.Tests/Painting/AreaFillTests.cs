/*
 * Checks how AreaMap divides a page into areas and how PaintCanvas fills one of them. Each test
 * makes a canvas and a map of the same page at one pixel per unit, looks up an area by a tapped
 * pixel and fills it. The result is then compared pixel by pixel with plain box arithmetic, so the
 * expected shape does not depend on the code under test.
 */
using Nursery.Engine.Painting;
using Nursery.Engine.Rendering;
using static Nursery.Engine.Tests.Painting.PaintingPieces;

namespace Nursery.Engine.Tests.Painting;

public class AreaFillTests
{
    private const int Width = 48;
    private const int Height = 32;
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);

    // A wall with a window drawn after it (a hole in the wall), and a U two pixels thin: the right
    // arm is reached from the left one only around the bottom.
    private static readonly VectorArt Page = Art(Width, Height,
        Box(2, 2, 30, 20),
        Box(10, 6, 16, 12),
        [new(32, 2), new(34, 2), new(34, 26), new(44, 26), new(44, 2), new(46, 2), new(46, 30), new(32, 30)]);

    /// <summary>
    /// A pixel belongs to a box when its centre does. For the wall from 2 to 30, pixel 2 has its
    /// centre at 2.5 and is in, pixel 30 has it at 30.5 and is out, so columns 2 to 29 count.
    /// </summary>
    private static bool InBox(int x, int y, float left, float top, float right, float bottom) =>
        x + 0.5f > left && x + 0.5f < right && y + 0.5f > top && y + 0.5f < bottom;

    private static bool InWall(int x, int y) => InBox(x, y, 2, 2, 30, 20) && !InBox(x, y, 10, 6, 16, 12);

    /// <summary>
    /// The left arm, the right arm and the bottom bar; they overlap at the corners, which changes
    /// nothing in an either-or test.
    /// </summary>
    private static bool InU(int x, int y) =>
        InBox(x, y, 32, 2, 34, 30) || InBox(x, y, 44, 2, 46, 30) || InBox(x, y, 32, 26, 46, 30);

    /// <summary>
    /// Looks at the whole canvas, so paint that leaks outside the area fails as surely as a pixel
    /// left out.
    /// </summary>
    private static void AssertPixels(PaintCanvas canvas, Func<int, int, bool> filled, Color color)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++) Assert.True(PixelAt(canvas, x, y) == Word(filled(x, y) ? color : Paper), $"pixel ({x}, {y})");
        }
    }

    /// <summary>
    /// The taps fall at the top left, near the bottom right corner and just below the window.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(28, 18)]
    [InlineData(12, 15)]
    public void A_fill_floods_exactly_the_wall_around_its_window_wherever_it_is_tapped(int x, int y)
    {
        var canvas = Canvas(Width, Height);
        var map = new AreaMap(Page, 1, Width, Height);

        Assert.True(canvas.FillArea(map, map.AreaAt(x, y), Red));

        AssertPixels(canvas, InWall, Red);
    }

    [Fact]
    public void A_fill_reaches_every_pixel_of_a_thin_concave_area_and_no_other()
    {
        var canvas = Canvas(Width, Height);
        var map = new AreaMap(Page, 1, Width, Height);

        // The tap is at the top of the left arm, so the right arm can be filled only if the fill
        // covers the whole area and not just one straight run.
        Assert.True(canvas.FillArea(map, map.AreaAt(32, 3), Red));

        AssertPixels(canvas, InU, Red);
        // Wall, window and U; the paper around them is not counted.
        Assert.Equal(3, map.AreaCount);
    }

    [Fact]
    public void The_outline_between_two_areas_is_a_wall_paint_over_it_does_not_join_them()
    {
        var canvas = Canvas(Width, Height);
        var map = new AreaMap(Page, 1, Width, Height);
        // The line at y 10 crosses the wall, the window and the U's left arm, and ends on the
        // paper between the arms. Filling the window may repaint only the part inside it.
        canvas.Stroke(new(5, 10), new(40, 10), 1.5f, Blue);
        var window = map.AreaAt(12, 8);

        Assert.True(canvas.FillArea(map, window, Red));

        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (InBox(x, y, 10, 6, 16, 12)) Assert.Equal(Word(Red), PixelAt(canvas, x, y));
                else Assert.NotEqual(Word(Red), PixelAt(canvas, x, y));
            }
        }

        Assert.Equal(Word(Blue), PixelAt(canvas, 5, 10));
        Assert.Equal(Word(Blue), PixelAt(canvas, 40, 10));
    }

    /// <summary>
    /// The page has three areas, numbered from 1, so 4 is the first number past the end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(999)]
    public void A_fill_of_no_area_changes_nothing(int area)
    {
        var history = new PaintHistory();
        var canvas = Canvas(Width, Height, history);
        var map = new AreaMap(Page, 1, Width, Height);
        // Clears what Allocate marked as changed, so that anything dirty afterwards would come
        // from the fill.
        canvas.TakeDirty();

        Assert.False(canvas.FillArea(map, area, Red));

        AssertPixels(canvas, (_, _) => false, Red);
        Assert.True(canvas.TakeDirty().IsEmpty);
        Assert.False(history.Undo());
    }

    [Fact]
    public void Points_off_the_page_are_in_no_area_and_the_paper_around_the_outlines_is_area_zero()
    {
        var map = new AreaMap(Page, 1, Width, Height);

        Assert.Equal(-1, map.AreaAt(-1, 5));
        Assert.Equal(-1, map.AreaAt(Width, 5));
        Assert.Equal(-1, map.AreaAt(5, Height));
        Assert.Equal(0, map.AreaAt(0, 0));
        // Between the arms of the U, which is open at the top, so this is still paper.
        Assert.Equal(0, map.AreaAt(38, 10));
    }

    [Fact]
    public void Filling_an_area_again_with_its_own_colour_is_no_step_and_a_new_colour_is()
    {
        var history = new PaintHistory();
        var canvas = Canvas(Width, Height, history);
        var map = new AreaMap(Page, 1, Width, Height);
        var wall = map.AreaAt(5, 5);
        history.BeginStep();
        canvas.FillArea(map, wall, Red);

        // The second step changes no pixel and is not counted, which leaves the red and the blue
        // fill as the two steps.
        history.BeginStep();
        Assert.False(canvas.FillArea(map, wall, Red));
        history.BeginStep();
        Assert.True(canvas.FillArea(map, wall, Blue));

        Assert.Equal(2, history.Count);
    }

    [Fact]
    public void A_map_of_another_size_fills_nothing()
    {
        var canvas = Canvas(Width, Height);
        // Area 1 exists on the page, so it is the differing width that makes the fill refuse.
        var map = new AreaMap(Page, 1, Width / 2, Height);

        Assert.False(canvas.FillArea(map, 1, Red));
    }
}
