/*
 * Plays the indoor scene's two tasks, giving a toy and completing a puzzle, in both orders, and
 * checks that a misplaced piece changes nothing. The steps go through IndoorFixture, which drags
 * the view's own objects, and the results are read from the view's flags, counts and images. The
 * Next button and the coin banner need both tasks, so each full run also checks that one alone is
 * not enough.
 */
using Nursery.Engine.UI;
using Nursery.Game.Activities.IndoorPlay;

namespace Nursery.Game.Tests.Activities.IndoorPlay;

public class IndoorPlayTests
{
    [Fact]
    public void A_toy_and_the_boy_puzzle_played_with_the_pointer_open_the_clinic_and_credit_the_banner()
    {
        var indoor = new IndoorFixture();
        Assert.Equal(IndoorPlaySceneBuilder.TemplateName, indoor.Shell.Showing);
        Assert.False(indoor.View.Lock!.ActiveSelf);
        var coinsBefore = indoor.Coins;

        indoor.GiveToy("ToyTeddy");
        Assert.True(indoor.View.ToyComplete);
        Assert.True(indoor.View.ToyTick!.ActiveSelf);
        Assert.True(indoor.HeldToy.Enabled);
        Assert.Equal("indoor/toys/teddy", indoor.HeldToy.Sprite);
        Assert.True(indoor.View.Baby!.GetBool(IndoorPlayView.ThirdParameter));
        // The toy is worth one step of the bar; the finished board adds the second.
        Assert.Equal(1, indoor.View.HappyBarCount);
        indoor.Driver.Advance(2.1f);
        Assert.False(indoor.View.Baby.GetBool(IndoorPlayView.ThirdParameter));
        Assert.False(indoor.View.NextButton!.ActiveSelf);

        indoor.ChoosePuzzle("BoyPuzzle");
        var board = indoor.View.BoyPuzzle!;
        // The order of the batches is not assumed. OfferedBatch insists on exactly one unfinished
        // batch at a time, and the collected names prove below that all five were different.
        var offered = new List<string>();
        for (var batch = 1; batch <= 5; batch++)
        {
            offered.Add(indoor.OfferedBatch(indoor.View.BoyGrids).Name);
            // The finishing button has to stay hidden until the last batch is down.
            Assert.False(indoor.View.PuzzleButton!.ActiveSelf);
            indoor.PlaceBatch(board, indoor.View.BoyGrids);
        }

        Assert.Equal(5, offered.Distinct().Count());
        Assert.All(board.Children, slot => Assert.True(slot.GetComponent<Image>()!.Enabled));
        Assert.True(indoor.View.PuzzleButton!.ActiveSelf);
        Assert.Equal(2, indoor.View.HappyBarCount);

        indoor.Tap(indoor.View.PuzzleButton);
        Assert.True(indoor.View.PuzzleComplete);
        Assert.True(indoor.View.PuzzleTick!.ActiveSelf);
        Assert.False(indoor.View.PuzzleScene!.ActiveSelf);
        // Closing the puzzle blanks the board again, although every slot was filled a moment ago.
        Assert.All(board.Children, slot => Assert.False(slot.GetComponent<Image>()!.Enabled));
        Assert.True(indoor.View.CoinsWinnig!.ActiveSelf);

        indoor.Driver.Tap("Coin1");
        indoor.Driver.Tap("NextButton");
        indoor.Driver.Frame();

        Assert.Equal("SelectionCanvas", indoor.Shell.Showing);
        Assert.Equal(1, indoor.Shell.Preferences.GetInt("Clinik"));
        Assert.Equal(coinsBefore + IndoorLayout.BannerCoins, indoor.Coins);
        Assert.True(indoor.World.Find("Clinik")!.GetComponent<Button>()!.Enabled);
    }

    [Fact]
    public void A_piece_dropped_on_another_pieces_slot_goes_home_and_counts_for_nothing()
    {
        var indoor = new IndoorFixture();
        indoor.ChoosePuzzle("BoyPuzzle");
        var board = indoor.View.BoyPuzzle!;
        var batch = indoor.OfferedBatch(indoor.View.BoyGrids);

        // The batch's first piece belongs in the left column; the slot beside it in the right column is another's.
        var piece = batch.GetChild(0);
        var home = piece.Position;
        // Picks a slot that surely belongs to another piece: for "BoyPiece11" it is the one whose
        // name ends in "15".
        var wrong = board.Children.First(slot => slot.Name != piece.Name && slot.Name.EndsWith(RightColumnEnding(piece.Name), StringComparison.Ordinal));
        indoor.Drag(piece, wrong);

        Assert.True(piece.ActiveSelf);
        Assert.Equal(home, piece.Position);
        Assert.False(wrong.GetComponent<Image>()!.Enabled);
        Assert.False(indoor.SlotOf(board, piece).GetComponent<Image>()!.Enabled);
        // The miss must not count towards the batch; the correct drop below then moves the number
        // from 0 to 1, which shows the piece is still playable.
        Assert.Equal(0, indoor.View.GridNumber);

        indoor.Drag(piece, indoor.SlotOf(board, piece));
        Assert.False(piece.ActiveSelf);
        Assert.True(indoor.SlotOf(board, piece).GetComponent<Image>()!.Enabled);
        Assert.Equal(1, indoor.View.GridNumber);
    }

    [Fact]
    public void The_elephant_board_completes_too_and_a_toy_given_afterwards_brings_the_banner()
    {
        var indoor = new IndoorFixture();
        indoor.ChoosePuzzle("ElephantPuzzle");
        for (var batch = 1; batch <= 5; batch++) indoor.PlaceBatch(indoor.View.ElephantPuzzle!, indoor.View.ElephantGrids);
        Assert.True(indoor.View.PuzzleButton!.ActiveSelf);

        indoor.Tap(indoor.View.PuzzleButton);
        Assert.True(indoor.View.PuzzleComplete);
        // The puzzle on its own does not finish the visit, whichever task comes first.
        Assert.False(indoor.View.NextButton!.ActiveSelf);

        indoor.GiveToy("ToyDuck");
        Assert.True(indoor.View.NextButton.ActiveSelf);
        Assert.True(indoor.View.CoinsWinnig!.ActiveSelf);
        Assert.Equal("indoor/toys/duck", indoor.HeldToy.Sprite);
    }

    /// <summary>The slot in the same row, right column, as a left-column piece ("BoyPiece11" to "...15").</summary>
    private static string RightColumnEnding(string pieceName)
    {
        // Reads the last two characters as a number, so a name ending in anything else throws.
        // "BoyPiece11" gives 11, then 15; the "00" format keeps two digits for small numbers, as
        // in 1 to "05".
        var number = int.Parse(pieceName[^2..], System.Globalization.CultureInfo.InvariantCulture);
        return (number + 4).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }
}
