/*
 * Plays the letters book through LettersFixture, tracing strokes from LetterAlphabet with a finger
 * and reading the tracer, the stars and the stored preferences. A stroke counts when it is
 * followed from the ink onwards, and a letter is stored under its LetterKeys entry once its last
 * stroke is done. That entry also decides the stars and the page the book opens on. The final test
 * starts in the selection instead and enters the book by its button.
 */
using System.Numerics;
using Nursery.Engine.Storage;
using Nursery.Game.MiniGames.Letters;
using Nursery.Game.Shell;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.MiniGames.Letters;

public class LettersBookTests
{
    [Theory]
    [InlineData('A')]
    [InlineData('B')]
    [InlineData('O')]
    public void A_letter_traced_stroke_by_stroke_in_order_is_done_kept_and_starred(char name)
    {
        var book = new LettersFixture();
        book.OpenPage(name);
        var letter = LetterAlphabet.Find(name);

        for (var s = 0; s < letter.Strokes.Count; s++)
        {
            Assert.Equal(s, book.Tracer.StrokeIndex);
            // Read before each stroke, so even with one stroke left nothing may have been stored.
            Assert.Equal(0, book.Preferences.GetInt(LetterKeys.For(name)));
            book.TraceStroke(letter.Strokes[s]);
        }

        Assert.True(book.Tracer.IsDone);
        Assert.Equal(1, book.Preferences.GetInt(LetterKeys.For(name)));
        Assert.Equal(LettersBook.TracedStar, book.World.Find("Star")!.GetComponent<Nursery.Engine.UI.Image>()!.Sprite);
        book.Driver.Tap("ChooserButton");
        Assert.True(book.World.Find(LettersSceneBuilder.TilePrefix + name)!.FindChild("Star")!.ActiveSelf);
        // C is not among the traced letters, so its tile shows that the star belongs to the one
        // letter and not to the whole chooser.
        Assert.False(book.World.Find(LettersSceneBuilder.TilePrefix + "C")!.FindChild("Star")!.ActiveSelf);
    }

    [Fact]
    public void Strokes_out_of_order_or_backwards_leave_the_ink_where_it_is()
    {
        var book = new LettersFixture();
        book.OpenPage('H');
        var h = LetterAlphabet.Find('H');

        book.TraceStroke(h.Strokes[1]);
        book.TraceStroke(h.Strokes[2]);
        // The first two traces follow strokes whose turn has not come. This one follows the right
        // stroke but starts at its far end, away from the ink, so progress stays exactly 0.
        book.Trace([.. h.Strokes[0].Points.Reverse()]);

        Assert.Equal((0, 0f), (book.Tracer.StrokeIndex, book.Tracer.Progress));
        Assert.Equal(0, book.Preferences.GetInt(LetterKeys.For('H')));
    }

    [Fact]
    public void A_finger_that_leaves_the_path_does_not_advance_and_goes_on_from_the_ink_once_back()
    {
        var book = new LettersFixture();
        book.OpenPage('L');
        var down = LetterAlphabet.Find('L').Strokes[0];

        // Half way down the stem, out to the side by twice the tolerance, down to the foot beside it and onto the foot.
        var side = new Vector2(2 * LetterTracer.Tolerance, 0);
        book.Trace(down.Start, down.PointAt(down.Length / 2), down.PointAt(down.Length / 2) + side, down.End + side, down.End);
        Assert.Equal(0, book.Tracer.StrokeIndex);
        // Progress is a length along the stroke. Passing beside the second half and touching the
        // foot adds nothing, so the ink stays within 0.3 of the middle.
        Assert.InRange(book.Tracer.Progress, (down.Length / 2) - 0.3f, (down.Length / 2) + 0.3f);

        // A finger put down further along than the ink is not picked up either.
        book.Trace(down.PointAt(down.Length * 0.8f), down.End);
        Assert.Equal(0, book.Tracer.StrokeIndex);

        // Starting where the ink stopped is enough to finish the stroke. The first half need not
        // be traced again.
        book.Trace(down.PointAt(down.Length / 2), down.End);
        Assert.Equal(1, book.Tracer.StrokeIndex);
    }

    [Fact]
    public void The_hum_sounds_while_the_finger_traces_and_stops_when_it_lifts_or_strays()
    {
        var book = new LettersFixture();
        book.OpenPage('L');
        var down = LetterAlphabet.Find('L').Strokes[0];
        var hum = book.Tracer.Hum!;

        book.Driver.Press(book.Screen(down.Start));
        book.Driver.MoveTo(book.Screen(down.PointAt(1)));
        Assert.True(hum.IsPlaying);
        // Three times the tolerance to the side counts as straying, so the hum stops although the
        // finger is still down.
        book.Driver.MoveTo(book.Screen(down.PointAt(1) + new Vector2(3 * LetterTracer.Tolerance, 0)));
        Assert.False(hum.IsPlaying);
        // Coming back half a unit beyond the ink is close enough to be picked up, and the hum
        // resumes without a new press.
        book.Driver.MoveTo(book.Screen(down.PointAt(1.5f)));
        Assert.True(hum.IsPlaying);
        book.Driver.Release();
        Assert.False(hum.IsPlaying);
    }

    [Fact]
    public void The_reset_forgets_only_the_books_stars_and_only_once_a_grown_up_has_passed_the_gate()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt(GameKeys.Coins, 73);
        preferences.SetInt(GameKeys.OutdoorPlay, 1);
        preferences.SetInt(GameKeys.Festival, 1);
        preferences.SetInt(LetterKeys.For('A'), 1);
        preferences.SetInt(LetterKeys.For('Z'), 1);
        var book = new LettersFixture(preferences);

        book.Driver.Tap("ChooserButton");
        book.Driver.Tap("ResetButton");
        Assert.True(GateSteps.IsOpen(book.World));
        // One tap on the lit spot followed by closing the gate does not pass it, so the star for A
        // must survive. GateSteps.Pass below completes the gate.
        book.Driver.Tap(GateSteps.LitSpot(book.World).Name);
        book.Driver.Tap("GateClose");
        Assert.Equal(1, preferences.GetInt(LetterKeys.For('A')));

        book.Driver.Tap("ResetButton");
        GateSteps.Pass(book.Driver);

        // The stored letters must be gone as keys, not merely set to 0, and the three other
        // entries must remain in the order they were added.
        Assert.Equal([GameKeys.Coins, GameKeys.OutdoorPlay, GameKeys.Festival], preferences.Keys());
        Assert.Equal(73, preferences.GetInt(GameKeys.Coins));
        Assert.False(book.World.Find(LettersSceneBuilder.TilePrefix + "A")!.FindChild("Star")!.ActiveSelf);
        Assert.Equal(LettersBook.EmptyStar, book.World.Find("Star")!.GetComponent<Nursery.Engine.UI.Image>()!.Sprite);
    }

    [Fact]
    public void The_arrows_turn_the_pages_round_and_the_book_opens_on_the_first_letter_still_to_trace()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt(LetterKeys.For('A'), 1);
        var book = new LettersFixture(preferences);
        Assert.Equal('B', book.Book.Current.Name);
        Assert.Equal("letters/pictures/ball", book.World.Find("Picture")!.GetComponent<Nursery.Engine.UI.Image>()!.Sprite);

        // From B the first step back shows A and the second wraps to Z. One step forward then
        // wraps to A, whose star is lit from the stored entry.
        book.Driver.Tap("PreviousPage");
        book.Driver.Tap("PreviousPage");
        Assert.Equal('Z', book.Book.Current.Name);
        book.Driver.Tap("NextPage");
        Assert.Equal('A', book.Book.Current.Name);
        Assert.Equal(LettersBook.TracedStar, book.World.Find("Star")!.GetComponent<Nursery.Engine.UI.Image>()!.Sprite);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_close_button_and_the_back_key_go_home_and_the_back_key_first_shuts_the_chooser(bool backKey)
    {
        var book = new LettersFixture();
        book.Driver.Tap("ChooserButton");
        // Both routes take two steps, because the chooser is open. The first back key shuts it and
        // stays in the book, and the second one leaves.
        if (backKey)
        {
            book.Driver.HoldBackKey();
            book.Driver.Frame();
            Assert.False(book.Book.IsChooserOpen);
            Assert.Equal(LettersSceneBuilder.SceneName, book.World.Scenes.ActiveName);
            book.Driver.HoldBackKey();
        }
        else
        {
            book.Driver.Tap("ChooserClose");
            book.Driver.Tap("CloseButton");
        }

        // The change of scene is read after one more frame on either route.
        book.Driver.Frame();
        Assert.Equal(GameSceneBuilder.SceneName, book.World.Scenes.ActiveName);
    }

    [Fact]
    public void The_selections_abc_button_opens_the_book()
    {
        var world = new Nursery.Engine.World(randomSeed: 2);
        GameSetup.RegisterScenes(world);
        GameSetup.StartOnScreen(world, GameScene.SELECTION);
        var driver = new Nursery.Engine.TestKit.PlayDriver(world);
        driver.Frames(2);

        driver.Tap("ABC Btn");
        driver.Frame();

        Assert.Equal(LettersSceneBuilder.SceneName, world.Scenes.ActiveName);
    }
}
