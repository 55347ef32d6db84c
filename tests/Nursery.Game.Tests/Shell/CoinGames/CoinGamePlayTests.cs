using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;
using Nursery.Game.Shell.CoinGames;
using Nursery.Game.Tests.Activities.Common;

namespace Nursery.Game.Tests.Shell.CoinGames;

public class CoinGamePlayTests
{
    [Theory]
    [InlineData("BubbleGameButton", "BubbleGame(Clone)")]
    [InlineData("StarGameButton", "StarGame(Clone)")]
    public void A_mini_game_earns_coins_by_touch_and_its_back_arrow_brings_the_activity_back_as_it_was(string button, string game)
    {
        var practice = new PracticeFixture(new ActivitySettings(), coins: 20);
        practice.TapTag("Puppy");
        practice.Driver.Tap("Play");
        practice.Driver.Tap(button);

        Assert.Null(practice.World.Find(PracticeBuilder.ScreenName));
        Assert.Equal(0, practice.Music.Volume);
        Assert.Equal(ScreenOrientation.Portrait, practice.World.Screen.Orientation);
        var play = practice.Driver.Find(game).GetComponent<CoinCatchGame>()!;
        for (var catches = 0; catches < 3; catches++) CatchOne(practice, play);
        Assert.Equal(23, practice.Coins);

        practice.World.MainCamera.Position = new System.Numerics.Vector3(3, 1, -10);
        practice.Driver.Tap("BackButton");
        practice.Driver.Frame();

        Assert.Null(practice.World.Find(game));
        Assert.NotNull(practice.World.Find(PracticeBuilder.ScreenName));
        Assert.NotNull(practice.World.Find("Games"));
        Assert.Equal(Camera.DefaultPosition, practice.World.MainCamera.Position);
        Assert.True(practice.World.MainCamera.Active);
        Assert.Equal(ScreenOrientation.Landscape, practice.World.Screen.Orientation);
        Assert.Equal(new ResolutionRequest(960, 640, true), practice.World.Screen.PendingResolution);
        Assert.Equal(0.5f, practice.Music.Volume);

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
        GameManager1.instance!.OnMiniGames(4);
        practice.Driver.Frame();

        Assert.NotNull(practice.World.Find(PracticeBuilder.ScreenName));
        Assert.True(practice.Shell.Log.Contains("no mini-game 4"));
    }

    [Fact]
    public void Mini_game_two_switches_the_camera_off_and_the_way_back_switches_it_on()
    {
        var practice = new PracticeFixture(new ActivitySettings());
        var manager = GameManager1.instance!;
        manager.MiniGames = [.. manager.MiniGames, StarCatchBuilder.Template()];
        practice.TapTag("Rocket");
        manager.OnMiniGames(2);
        practice.Driver.Frame();

        Assert.False(practice.World.MainCamera.Active);
        Assert.Equal(ScreenOrientation.Landscape, practice.World.Screen.Orientation);
        manager.ReturnFromMiniGame(practice.Driver.Find("StarGame(Clone)"));
        Assert.True(practice.World.MainCamera.Active);
    }

    private static void CatchOne(PracticeFixture practice, CoinCatchGame play)
    {
        var screen = practice.World.Screen;
        FloatingItem? onScreen = null;
        practice.Driver.WaitUntil(
            () => (onScreen = play.Items.FirstOrDefault(item => Visible(practice, item.Object, screen))) is not null,
            "something to catch on screen",
            10);
        var caught = play.Caught;
        practice.Driver.Tap(practice.Driver.ScreenPositionOf(onScreen!.Object));
        Assert.Equal(caught + 1, play.Caught);
    }

    private static bool Visible(PracticeFixture practice, SceneObject item, Screen screen)
    {
        var point = practice.Driver.ScreenPositionOf(item);
        return point.X > 60 && point.X < screen.Width - 60 && point.Y > 80 && point.Y < screen.Height - 160;
    }
}
