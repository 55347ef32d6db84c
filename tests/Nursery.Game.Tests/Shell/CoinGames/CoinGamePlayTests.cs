/*
 * Plays the coin mini-games by touch and back key from inside a practice activity, and checks what
 * they earn and what they hand back on closing: camera, orientation, resolution, music and the
 * panel they were opened from. The usual path taps an item of the activity, then Play in the
 * popup, then a game's button in the Games panel. The activity's screen cannot be found while a
 * game runs and is there again once it closes. EarnOne chooses how to score from the component on
 * the game object, and its helpers wait for a target before they touch it.
 */
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;
using Nursery.Game.Shell.CoinGames;
using Nursery.Game.Tests.Activities.Common;

namespace Nursery.Game.Tests.Shell.CoinGames;

public class CoinGamePlayTests
{
    /// <summary>
    /// Index, button in the panel and name of the running game's object. The index also picks the
    /// expectations that differ: 2 and 5 play in landscape, and 2 runs with the main camera off.
    /// </summary>
    public static TheoryData<int, string, string> Games() => new()
    {
        { 0, "BubbleGameButton", "BubbleGame(Clone)" },
        { 1, "StarGameButton", "StarGame(Clone)" },
        { 2, "BalloonGameButton", "BalloonGame(Clone)" },
        { 3, "FruitGameButton", "FruitGame(Clone)" },
        { 4, "StarOrderGameButton", "StarOrderGame(Clone)" },
        { 5, "FishGameButton", "FishGame(Clone)" },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void A_mini_game_earns_coins_by_touch_and_its_back_arrow_brings_the_activity_back_as_it_was(int index, string button, string game)
    {
        // Starting from 20 rather than 0 shows that the game adds to the balance already there:
        // three single coins must give exactly 23.
        var practice = new PracticeFixture(new ActivitySettings(), coins: 20);
        practice.TapTag("Puppy");
        practice.Driver.Tap("Play");
        practice.Driver.Tap(button);

        Assert.Null(practice.World.Find(PracticeBuilder.ScreenName));
        Assert.Equal(0, practice.Music.Volume);
        Assert.Equal(index is 2 or 5 ? ScreenOrientation.Landscape : ScreenOrientation.Portrait, practice.World.Screen.Orientation);
        Assert.Equal(index != 2, practice.World.MainCamera.Active);
        var played = practice.Driver.Find(game);
        for (var earning = 0; earning < 3; earning++) EarnOne(practice, played);
        Assert.Equal(23, practice.Coins);

        // Moves the camera away by hand, so that finding it at DefaultPosition after closing
        // proves it was put back and not merely left alone.
        practice.World.MainCamera.Position = new System.Numerics.Vector3(3, 1, -10);
        // The balloon game gives its arrow as an interface rectangle, so the tap goes to a point
        // worked out from that; the other games have a BackButton object to tap by name.
        if (played.GetComponent<BalloonPopGame>() is { } balloons) practice.Driver.Tap(InterfaceCentre(practice, balloons.BackArrowRect()));
        else practice.Driver.Tap("BackButton");
        practice.Driver.Frame();

        Assert.Null(practice.World.Find(game));
        Assert.NotNull(practice.World.Find(PracticeBuilder.ScreenName));
        Assert.NotNull(practice.World.Find("Games"));
        Assert.Equal(Camera.DefaultPosition, practice.World.MainCamera.Position);
        Assert.True(practice.World.MainCamera.Active);
        // The activity is landscape whichever game was played, so the portrait games have to give
        // the orientation back.
        Assert.Equal(ScreenOrientation.Landscape, practice.World.Screen.Orientation);
        Assert.Equal(new ResolutionRequest(960, 640, true), practice.World.Screen.PendingResolution);
        Assert.Equal(0.5f, practice.Music.Volume);

        // The panel came back open with the activity, and its own cross must still close it.
        practice.Driver.Tap("CrossGames");
        Assert.Null(practice.World.Find("Games"));
    }

    [Fact]
    public void The_back_key_goes_back_as_the_screen_on_top_does_from_the_mini_game_to_the_panel_the_shop_and_the_selection()
    {
        var practice = new PracticeFixture(new ActivitySettings());
        practice.TapTag("Rocket");
        practice.Driver.Tap("Play");
        practice.Driver.Tap("StarGameButton");

        // Each of the four presses may close just the layer on top: the game, then the Games
        // panel, then the popup, then the activity. A press that reached two layers would fail the
        // checks for what must still be there.
        practice.Driver.HoldBackKey();
        practice.Driver.Frame();
        Assert.Null(practice.World.Find("StarGame(Clone)"));
        Assert.NotNull(practice.World.Find(PracticeBuilder.ScreenName));
        Assert.NotNull(practice.World.Find("Games"));
        Assert.Equal(ScreenOrientation.Landscape, practice.World.Screen.Orientation);

        practice.Driver.HoldBackKey();
        practice.Driver.Frame();
        Assert.Null(practice.World.Find("Games"));
        Assert.NotNull(practice.Popup);

        practice.Driver.HoldBackKey();
        practice.Driver.Frame();
        Assert.Null(practice.Popup);
        Assert.Equal(PracticeBuilder.ScreenName, practice.Shell.Showing);

        practice.Driver.HoldBackKey();
        practice.Driver.Frame();
        Assert.Equal("SelectionCanvas", practice.Shell.Showing);
    }

    [Fact]
    public void A_mini_game_that_is_not_there_leaves_the_activity_on_screen()
    {
        var practice = new PracticeFixture(new ActivitySettings());
        practice.TapTag("Rocket");
        // The games run from 0 to 5, so 6 is the first index without one. The request must end in
        // a log line, with the activity's screen still in place.
        GameManager1.instance!.OnMiniGames(6);
        practice.Driver.Frame();

        Assert.NotNull(practice.World.Find(PracticeBuilder.ScreenName));
        Assert.True(practice.Shell.Log.Contains("no mini-game 6"));
    }

    [Fact]
    public void The_balloon_game_shows_with_the_camera_off_and_the_back_key_switches_it_on()
    {
        var practice = new PracticeFixture(new ActivitySettings());
        practice.TapTag("Rocket");
        practice.Driver.Tap("Play");
        practice.Driver.Tap("BalloonGameButton");
        // Three seconds give the balloons time to rise far enough to be drawn.
        practice.Driver.Advance(3);

        Assert.False(practice.World.MainCamera.Active);
        Assert.Equal(ScreenOrientation.Landscape, practice.World.Screen.Orientation);
        // With the camera off, the draw list is the proof that the child still sees something: the
        // field, the back arrow and at least one balloon.
        var sprites = practice.World.BuildDrawList().Commands.Select(command => command.Sprite).ToList();
        Assert.Contains("coingames/balloon-field", sprites);
        Assert.Contains("common/button-back", sprites);
        // The field's sprite name begins like those of the balloons, so it is ruled out here;
        // otherwise the field alone would pass this check.
        Assert.Contains(sprites, sprite => sprite?.StartsWith("coingames/balloon-", StringComparison.Ordinal) == true && sprite != "coingames/balloon-field");

        practice.Driver.HoldBackKey();
        practice.Driver.Frame();
        Assert.Null(practice.World.Find("BalloonGame(Clone)"));
        Assert.True(practice.World.MainCamera.Active);
        Assert.NotNull(practice.World.Find("Games"));
    }

    [Fact]
    public void A_wrong_star_only_wiggles_and_a_whole_constellation_earns_its_bonus_and_comes_again()
    {
        var practice = new PracticeFixture(new ActivitySettings(), coins: 0);
        practice.TapTag("Rocket");
        practice.Driver.Tap("Play");
        practice.Driver.Tap("StarOrderGameButton");
        practice.Driver.Frames(2);
        var game = practice.Driver.Find("StarOrderGame(Clone)").GetComponent<StarOrderGame>()!;

        // Star1 is due first, so Star3 is out of turn and must neither pay nor count as done.
        practice.Driver.Tap("Star3");
        Assert.Equal(0, practice.Coins);
        for (var star = 1; star <= StarOrderBuilder.StarCount; star++) practice.Driver.Tap("Star" + star);

        Assert.Equal(StarOrderBuilder.StarCount + StarOrderGame.SetBonus, practice.Coins);
        // Waits 0.8 s beyond the delay for a new set. By then Next must be back at 0, which makes
        // Star1 worth a coin again.
        practice.Driver.Advance(StarOrderGame.NewSetDelay + 0.8f);
        Assert.Equal(0, game.Next);
        practice.Driver.Tap("Star1");
        Assert.Equal(StarOrderBuilder.StarCount + StarOrderGame.SetBonus + 1, practice.Coins);
    }

    /// <summary>Earns one coin the way a child would in that game.</summary>
    private static void EarnOne(PracticeFixture practice, SceneObject game)
    {
        // Remembers the balance before the touch, so that the check at the end demands exactly one
        // more coin whatever the balance was.
        var coins = practice.Coins;
        // A game with none of these four components would go untouched and fail the coin check
        // below, so a new kind of game needs its own branch here.
        if (game.GetComponent<CoinCatchGame>() is { } catcher) CatchOne(practice, catcher);
        else if (game.GetComponent<BalloonPopGame>() is { } balloons) PopOne(practice, balloons);
        else if (game.GetComponent<FruitCatchGame>() is { } fruit) CatchFruit(practice, fruit);
        else if (game.GetComponent<StarOrderGame>() is { } stars)
        {
            practice.Driver.Frame();
            // Next counts from 0 and the star names from 1: with Next at 2, the star to tap is
            // Star3.
            practice.Driver.Tap("Star" + (stars.Next + 1));
        }

        Assert.Equal(coins + 1, practice.Coins);
    }

    private static void CatchOne(PracticeFixture practice, CoinCatchGame play)
    {
        var screen = practice.World.Screen;
        FloatingItem? onScreen = null;
        // The condition itself stores the item it found, so the tap goes to the same item that
        // ended the wait, at the place it has now.
        practice.Driver.WaitUntil(
            () => (onScreen = play.Items.FirstOrDefault(item => Visible(practice, item.Object, screen))) is not null,
            "something to catch on screen",
            10);
        practice.Driver.Tap(practice.Driver.ScreenPositionOf(onScreen!.Object));
    }

    private static void PopOne(PracticeFixture practice, BalloonPopGame game)
    {
        var screen = practice.World.Screen;
        RisingBalloon? shown = null;
        // Interface rectangles measure Y down from the top, so this wants the balloon's top edge
        // more than 120 below the upper border and its bottom edge more than 10 above the lower
        // one. With a height of 640, a balloon from 200 to 300 passes and one from 100 to 200 does
        // not.
        practice.Driver.WaitUntil(
            () => (shown = game.Rising.FirstOrDefault(b => game.RectOf(b) is var r && r.Y > 120 && r.Bottom < screen.Height - 10)) is not null,
            "a balloon on screen",
            10);
        practice.Driver.Tap(InterfaceCentre(practice, game.RectOf(shown!)));
    }

    /// <summary>Holds a finger on the grass under the lowest falling piece until the basket has caught it.</summary>
    private static void CatchFruit(PracticeFixture practice, FruitCatchGame game)
    {
        practice.Driver.WaitUntil(() => game.Falling.Count > 0, "fruit falling", 10);
        // Y grows upward here, so the smallest value is the lowest piece. Only its X is used for
        // the press, as the finger stays at the height of the basket.
        var piece = game.Falling.MinBy(f => f.Piece.LocalPosition.Y).Piece;
        var basket = practice.Driver.ScreenPositionOf(game.Basket!);
        practice.Driver.Press(new System.Numerics.Vector2(practice.Driver.ScreenPositionOf(piece).X, basket.Y));
        // The wait ends on any catch made after this reading, and the finger stays down until then
        // so that the basket keeps its target.
        var earned = game.Earned;
        practice.Driver.WaitUntil(() => game.Earned > earned, "the fruit in the basket", 10);
        practice.Driver.Release();
    }

    /// <summary>The screen point (origin bottom left) at the middle of an interface rectangle (origin top left).</summary>
    private static System.Numerics.Vector2 InterfaceCentre(PracticeFixture practice, ScreenRect rect) =>
        new(rect.X + (rect.Width / 2), practice.World.Screen.Height - (rect.Y + (rect.Height / 2)));

    /// <summary>
    /// Keeps a margin inside the screen, measured from the bottom left and wider at the top than at
    /// the bottom. At 960 by 640, X must lie between 60 and 900 and Y between 80 and 480, with the
    /// limits themselves left out.
    /// </summary>
    private static bool Visible(PracticeFixture practice, SceneObject item, Screen screen)
    {
        var point = practice.Driver.ScreenPositionOf(item);
        return point.X > 60 && point.X < screen.Width - 60 && point.Y > 80 && point.Y < screen.Height - 160;
    }
}
