/*
 * Plays the painting scene as a child would, through PaintingFixture, and reads the outcome from
 * canvas pixels, scene objects, the log and the files saved. Points are given in the page's own
 * units, so they depend on the drawing of the page that opens first. Each test disposes its
 * fixture, which also removes the pictures it saved. The helpers at the end read a saved PNG
 * independently of the engine's own writer, so an error in the writer cannot hide itself.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Nursery.Engine.Rendering;
using Nursery.Game.Shell;
using Nursery.Game.Sounds;

namespace Nursery.Game.Tests.MiniGames.Painting;

public class PaintingPlayTests
{
    /// <summary>
    /// The colours are opaque, so their premultiplied bytes equal the plain ones and can be
    /// compared directly with what PaintAt returns.
    /// </summary>
    private static readonly (byte, byte, byte, byte) White = (255, 255, 255, 255);
    private static readonly (byte, byte, byte, byte) Coral = (0xff, 0x7a, 0x7a, 255);
    private static readonly (byte, byte, byte, byte) Sky = (0x6c, 0xc6, 0xff, 255);

    [Fact]
    public void A_tap_floods_the_closed_area_with_the_chosen_colour_and_nothing_outside_it()
    {
        using var table = new PaintingFixture();
        table.Driver.Tap("Swatch-coral");
        table.Driver.Tap(table.OnPage(280, 110));

        Assert.Equal(Coral, table.PaintAt(280, 110));
        Assert.Equal(Coral, table.PaintAt(200, 150));
        // This point lies close to the line between the two coral ones and still stays white, so
        // the flood has to stop at the drawn outlines and not merely spread over a distance.
        Assert.Equal(White, table.PaintAt(245, 140));
        Assert.Equal(White, table.PaintAt(218, 186));
        Assert.Equal(White, table.PaintAt(280, 330));
        Assert.Equal(White, table.PaintAt(20, 380));
    }

    [Fact]
    public void Undo_takes_back_a_brush_stroke_then_the_fill_before_it()
    {
        using var table = new PaintingFixture();
        table.Driver.Tap("Swatch-coral");
        table.Driver.Tap(table.OnPage(280, 110));
        table.Driver.Tap("Swatch-sky");
        table.Driver.Tap("BrushLarge");
        // The stroke starts on blank paper and ends inside the coral area, so undoing it must
        // bring back two different colours: white at the start and coral at the end.
        table.Driver.Drag(table.OnPage(150, 350), table.OnPage(300, 120));
        Assert.Equal(Sky, table.PaintAt(150, 350));
        Assert.Equal(Sky, table.PaintAt(300, 120));

        // One tap takes back the whole drag, however many moves it was made of.
        table.Driver.Tap("UndoButton");
        Assert.Equal(White, table.PaintAt(150, 350));
        Assert.Equal(Coral, table.PaintAt(300, 120));

        table.Driver.Tap("UndoButton");
        Assert.Equal(White, table.PaintAt(300, 120));
    }

    [Fact]
    public void The_brush_swishes_while_the_finger_paints_and_falls_quiet_when_it_lifts()
    {
        using var table = new PaintingFixture();
        table.Driver.Tap("BrushMedium");
        table.Driver.Press(table.OnPage(100, 300));
        // The finger is still down after these ten small moves, so the loop is checked in the
        // middle of a stroke.
        for (var x = 110; x <= 200; x += 10) table.Driver.MoveTo(table.OnPage(x, 300));
        Assert.True(table.Scene.BrushLoop!.IsPlaying);
        Assert.Same(PaintingSounds.BrushLoop.Clip, table.Scene.BrushLoop.Clip);

        table.Driver.Release();
        Assert.False(table.Scene.BrushLoop.IsPlaying);
    }

    [Fact]
    public void A_sticker_lands_where_the_finger_taps_and_the_eraser_takes_it_off()
    {
        using var table = new PaintingFixture();
        // Counts the canvases drawn as pixels. Only the paint is drawn at first; the sticker
        // canvas joins it once a sticker is on it, which makes two.
        int CanvasesDrawn() => table.World.BuildDrawList().Commands.Count(c => c.Kind == DrawKind.Pixels);
        Assert.Equal(1, CanvasesDrawn());
        table.Driver.Tap("Sticker-star");
        table.Driver.Tap(table.OnPage(450, 100));
        Assert.True(PaintingFixture.PixelAt(table.Page.Stickers, 450, 100).A > 200);
        Assert.Equal(2, CanvasesDrawn());

        table.Driver.Tap("Eraser");
        // The drag passes over the sticker's centre at (450, 100), where the alpha must fall to
        // exactly zero and not just fade.
        table.Driver.Drag(table.OnPage(420, 100), table.OnPage(480, 100));
        Assert.Equal(0, PaintingFixture.PixelAt(table.Page.Stickers, 450, 100).A);
    }

    [Fact]
    public void The_tick_saves_a_valid_png_and_a_second_save_keeps_the_first()
    {
        using var table = new PaintingFixture();
        table.Driver.Tap("Swatch-coral");
        table.Driver.Tap(table.OnPage(280, 110));
        table.Driver.Tap("SaveButton");
        Assert.NotNull(table.World.Find("SavedTick"));
        // Single also fails when the save wrote no file or more than one.
        var first = table.SavedFiles().Single();
        var firstBytes = File.ReadAllBytes(first);
        AssertValidPng(firstBytes, 1120, 800);

        table.Driver.Advance(2);
        Assert.Null(table.World.Find("SavedTick"));
        // Painting between the saves makes the second picture differ from the first, so the
        // unchanged bytes below show that the first file was not written over.
        table.Driver.Tap(table.OnPage(20, 380));
        table.Driver.Tap("SaveButton");

        var files = table.SavedFiles();
        Assert.Equal(2, files.Length);
        Assert.Equal(firstBytes, File.ReadAllBytes(first));
        AssertValidPng(File.ReadAllBytes(files[1]), 1120, 800);
        Assert.Contains(table.Log.Lines, l => l.Contains("Picture saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_that_cannot_be_written_logs_and_shows_no_tick()
    {
        var blocked = Path.Combine(Path.GetTempPath(), "nursery-painting-blocked-" + Guid.NewGuid().ToString("N"));
        // A plain file stands at the folder's path, so the folder cannot be made and the save must
        // fail. The fixture takes this path as its folder and deletes the file when disposed.
        File.WriteAllText(blocked, "a file where the folder should be");
        using var table = new PaintingFixture(pictures: blocked);
        table.Driver.Tap("SaveButton");
        table.Driver.Frame();

        Assert.Null(table.World.Find("SavedTick"));
        Assert.Contains(table.Log.Lines, l => l.Contains("could not be saved", StringComparison.Ordinal));
        Assert.Equal("Painting", table.World.Scenes.ActiveName);
    }

    [Fact]
    public void Each_page_keeps_its_own_picture_when_the_child_switches()
    {
        using var table = new PaintingFixture();
        table.Driver.Tap("Swatch-coral");
        table.Driver.Tap(table.OnPage(280, 110));
        // The page object itself is kept for comparison: coming back must give the same one, with
        // its paint, not a fresh page of the same name.
        var baby = table.Page;

        table.Driver.Tap("PagesButton");
        table.Driver.Tap("PageCard-fish");
        Assert.Equal("fish", table.Page.Name);
        Assert.Null(table.World.Find("PageChooser"));

        table.Driver.Tap("PagesButton");
        table.Driver.Tap("PageCard-baby");
        Assert.Same(baby, table.Page);
        Assert.Equal(Coral, table.PaintAt(280, 110));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cross_and_the_back_key_go_back_to_the_game(bool backKey)
    {
        using var table = new PaintingFixture();
        if (backKey) table.Driver.HoldBackKey();
        else table.Driver.Tap("CrossButton");
        table.Driver.Frame();

        Assert.Equal(GameSceneBuilder.SceneName, table.World.Scenes.ActiveName);
    }

    /// <summary>
    /// With the chooser open the key closes only that and the scene stays; with it closed, the same
    /// key leaves for the game, as the test above shows.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_page_chooser_first()
    {
        using var table = new PaintingFixture();
        table.Driver.Tap("PagesButton");
        table.Driver.HoldBackKey();
        table.Driver.Frame();

        Assert.Null(table.World.Find("PageChooser"));
        Assert.Equal("Painting", table.World.Scenes.ActiveName);
    }

    /// <summary>A PNG as a reader sees it: the signature, chunks with good checksums, and rows that inflate to the picture's size.</summary>
    private static void AssertValidPng(byte[] png, int width, int height)
    {
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        var offset = 8;
        using var idat = new MemoryStream();
        var types = new List<string>();
        while (offset < png.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(offset));
            var type = System.Text.Encoding.ASCII.GetString(png, offset + 4, 4);
            var data = png.AsSpan(offset + 8, length);
            // The checksum covers the type and the data but not the length, hence the start at
            // offset + 4 and the length + 4 bytes.
            Assert.Equal(BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(offset + 8 + length)), Crc(png.AsSpan(offset + 4, length + 4)));
            if (type == "IHDR")
            {
                Assert.Equal(width, BinaryPrimitives.ReadInt32BigEndian(data));
                Assert.Equal(height, BinaryPrimitives.ReadInt32BigEndian(data[4..]));
            }

            if (type == "IDAT") idat.Write(data);
            types.Add(type);
            // A chunk adds 12 bytes to its data: 4 for the length, 4 for the type and 4 for the
            // checksum. The IHDR chunk with 13 bytes of data starts at 8, so the next starts at 8
            // + 12 + 13 = 33.
            offset += 12 + length;
        }

        // The exact list also demands that the pixels come in a single IDAT chunk and that no
        // optional chunks are written.
        Assert.Equal(["IHDR", "IDAT", "IEND"], types);
        // Writing left the position at the end; without the rewind there would be nothing to
        // inflate.
        idat.Position = 0;
        using var rows = new MemoryStream();
        using (var zlib = new ZLibStream(idat, CompressionMode.Decompress)) zlib.CopyTo(rows);
        // Each row is one filter byte followed by four bytes a pixel, so 1120 by 800 gives (4480 +
        // 1) * 800 = 3,584,800 bytes.
        Assert.Equal(((width * 4) + 1) * height, rows.Length);
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked out bit by bit with the reversed polynomial. It starts from
    /// all ones and is inverted at the end, so an empty span gives 0.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }

        return crc ^ 0xFFFFFFFFu;
    }
}
