/*
 * Checks that PaintHistory returns canvases to the exact bytes they had before each step, and that
 * it stays within its limits on steps and memory. A step is opened with BeginStep, and the changes
 * that follow on canvases sharing the history belong to it until the next BeginStep. The tests
 * copy the pixels before each step, make changes, then undo backwards and compare with the copies.
 */
using System.Numerics;
using Nursery.Engine.Painting;
using Nursery.Engine.Rendering;
using static Nursery.Engine.Tests.Painting.PaintingPieces;

namespace Nursery.Engine.Tests.Painting;

public class PaintHistoryTests
{
    /// <summary>
    /// The third colour is half transparent, so its result depends on what lay beneath and cannot
    /// be undone by painting over it.
    /// </summary>
    private static readonly Color[] Colours = [new(1, 0, 0, 1), new(0, 0.6f, 0.2f, 1), new(0.2f, 0.3f, 1, 0.5f), new(1, 0.8f, 0, 1)];

    private static readonly VectorArt Page = Art(150, 100, Box(10, 10, 140, 90), Box(60, 30, 90, 70));

    // One of each kind of change, the strokes crossing tile edges, the eraser working on two canvases at once.
    private static void Change(int step, PaintCanvas paint, PaintCanvas stickers, AreaMap map)
    {
        var colour = Colours[step % Colours.Length];
        switch (step % 4)
        {
            case 0:
                paint.Stroke(new(5 + step, 20), new(140, 80 - step), 3 + step, colour);
                break;
            case 1:
                paint.FillArea(map, 1 + (step % 2), colour);
                break;
            case 2:
                stickers.Stamp(Page, new Vector2(step, step), 0.3f);
                break;
            default:
                // Both canvases change within one step, each going back to its own background, so
                // a single undo has to restore the two together.
                paint.Restore(new(60, 5), new(70 + step, 95), 6, Paper);
                stickers.Restore(new(60, 5), new(70 + step, 95), 6, Color.Clear);
                break;
        }
    }

    /// <summary>
    /// Fewer steps than the limit of twelve, exactly the limit, and more than it.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(20)]
    public void Undo_puts_back_exactly_the_pixels_before_each_of_the_last_twelve_steps(int steps)
    {
        var history = new PaintHistory();
        var paint = Canvas(150, 100, history);
        // The helper above has just made a World, which this object joins since it names none
        // itself.
        var stickers = new SceneObject("Stickers").AddComponent(new PaintCanvas());
        stickers.Allocate(new Vector2(150, 100), 1, Color.Clear);
        stickers.History = history;
        var map = new AreaMap(Page, 1, 150, 100);
        var before = new List<(byte[] Paint, byte[] Stickers)>();
        for (var step = 0; step < steps; step++)
        {
            history.BeginStep();
            // ToArray copies the pixels; the canvas goes on changing its own.
            before.Add((paint.Pixels.ToArray(), stickers.Pixels.ToArray()));
            Change(step, paint, stickers, map);
        }

        // With 20 steps only 12 can be undone, and the last undo leads back to the copy taken
        // before step index 8.
        var undoable = Math.Min(steps, PaintHistory.MaxSteps);
        for (var back = 1; back <= undoable; back++)
        {
            Assert.True(history.Undo(), $"undo {back}");
            Assert.Equal(before[steps - back].Paint, paint.Pixels.ToArray());
            Assert.Equal(before[steps - back].Stickers, stickers.Pixels.ToArray());
        }

        Assert.False(history.Undo());
        // The refused undo must leave the pixels alone, and with no steps left no saved tiles may
        // remain.
        Assert.Equal(before[steps - undoable].Paint, paint.Pixels.ToArray());
        Assert.Equal(0, history.Bytes);
    }

    [Fact]
    public void A_step_keeps_only_the_tiles_it_touched()
    {
        var history = new PaintHistory();
        var canvas = Canvas(640, 640, history);
        history.BeginStep();

        canvas.Stroke(new(10, 10), new(12, 12), 4, Colours[0]);
        // This stroke stays in the tile the first one already saved, so the step still costs one
        // tile at four bytes a pixel.
        canvas.Stroke(new(20, 20), new(30, 10), 4, Colours[1]);

        Assert.Equal(PaintHistory.TileSize * PaintHistory.TileSize * 4, history.Bytes);
    }

    [Fact]
    public void Steps_past_the_byte_budget_go_oldest_first_and_the_rest_still_undo_exactly()
    {
        var history = new PaintHistory();
        var canvas = Canvas(2048, 1024, history);
        var wholeCanvas = canvas.Width * canvas.Height * 4L;
        var before = new List<byte[]>();
        for (var step = 0; step < PaintHistory.MaxSteps; step++)
        {
            history.BeginStep();
            // Old steps are dropped when a new one begins, so this is the moment at which the
            // total has to fit the budget.
            Assert.InRange(history.Bytes, 0, PaintHistory.ByteBudget);
            before.Add(canvas.Pixels.ToArray());
            // Starts and ends off the canvas and is thick enough to cover all of it, so each step
            // saves every tile, about 8.4 million bytes.
            canvas.Stroke(new(-100, 512), new(2200, 512), 1200, Colours[step % Colours.Length]);
        }

        // The finished steps fit into the budget and the newest comes on top of it, since nothing
        // is trimmed until the next step begins. Were the budget four whole canvases, five steps
        // would be kept.
        var kept = (int)(PaintHistory.ByteBudget / wholeCanvas) + 1;
        Assert.Equal(kept, history.Count);
        for (var back = 1; back <= kept; back++)
        {
            Assert.True(history.Undo());
            Assert.Equal(before[^back], canvas.Pixels.ToArray());
        }

        Assert.False(history.Undo());
    }

    [Fact]
    public void A_step_larger_than_the_whole_budget_can_be_undone_until_the_next_step_and_never_costs_the_canvas()
    {
        var history = new PaintHistory();
        // 3700 by 3500 pixels at four bytes each make 51.8 million bytes for one full fill.
        var canvas = Canvas(3700, 3500, history);
        var map = new AreaMap(Art(3700, 3500, Box(0, 0, 3700, 3500)), 1, 3700, 3500);
        history.BeginStep();
        canvas.FillArea(map, 1, Colours[0]);
        Assert.True(history.Bytes > PaintHistory.ByteBudget);

        Assert.True(history.Undo());
        Assert.Equal(Word(Paper), PixelAt(canvas, 1850, 1750));

        history.BeginStep();
        canvas.FillArea(map, 1, Colours[0]);
        // Beginning this step drops the oversized fill from the history. The stroke after it can
        // be undone, but the fill stays on the canvas, as the last check shows.
        history.BeginStep();
        Assert.InRange(history.Bytes, 0, PaintHistory.ByteBudget);
        canvas.Stroke(new(100, 100), new(200, 100), 10, Colours[1]);

        Assert.True(history.Undo());
        Assert.Equal(Word(Colours[0]), PixelAt(canvas, 150, 100));
        Assert.False(history.Undo());
        Assert.Equal(Word(Colours[0]), PixelAt(canvas, 1850, 1750));
    }
}
