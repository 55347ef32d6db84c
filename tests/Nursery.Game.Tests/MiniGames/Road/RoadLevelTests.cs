/*
 * Plays the road mini-game through the pointer, checking that three pieces fitted onto their gaps
 * start the car, later pay ten coins and then load the next level. Each test builds its own
 * RoadFixture, whose constructor loads the named level and runs one frame, so components can be
 * looked up straight away. Mend drags pieces onto their own gaps, and Advance then carries the
 * world across the delays that RoadLevel declares. The remaining tests leave a level by its corner
 * buttons or the back key and check the scene reached.
 */
using Nursery.Engine.Platform;
using Nursery.Engine.TestKit;
using Nursery.Game.MiniGames.Road;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.MiniGames.Road;

public class RoadLevelTests
{
    [Theory]
    [InlineData("Road Scene", "Road Scene 1", false)]
    [InlineData("Road Scene 1", "Road Scene 2", false)]
    [InlineData("Road Scene 2", "Road Scene 3", false)]
    [InlineData("Road Scene 3", "Road Scene 4", true)]
    [InlineData("Road Scene 4", "Road Scene", true)]
    public void A_level_mended_by_the_pointer_pays_ten_coins_once_and_loads_the_next(string level, string next, bool advertises)
    {
        var road = new RoadFixture(level);
        var coins = CoinBank.Balance(road.World.Preferences);
        var controller = road.World.FindComponent<RoadLevel>()!;

        // The order differs from the numbering, so the level has to accept the pieces in any
        // sequence.
        road.Mend("3", "1", "2");
        Assert.True(controller.IsMended);
        // Stops half a second short of the reward, so a payment made too early fails here; the
        // one-second step below ends half a second past it.
        road.Driver.Advance(RoadLevel.RewardDelay - 0.5f);
        Assert.Equal(coins, CoinBank.Balance(road.World.Preferences));

        road.Driver.Advance(1);
        Assert.Equal(coins + 10, CoinBank.Balance(road.World.Preferences));
        Assert.NotNull(road.World.Find("ani"));
        Assert.Equal(level, road.World.Scenes.ActiveName);

        road.Driver.Advance(RoadLevel.LevelChangeDelay);
        Assert.Equal(next, road.World.Scenes.ActiveName);
        // Reads the balance again after the load, since a second payment would show only now as
        // coins + 20.
        Assert.Equal(coins + 10, CoinBank.Balance(road.World.Preferences));
        Assert.Equal(advertises ? [AdRequest.InterstitialPrimaryVideoSecondary] : [], road.Ads.Requests);
        Assert.DoesNotContain(road.Log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_piece_on_the_wrong_gap_goes_back_and_only_the_last_fit_starts_the_car()
    {
        var road = new RoadFixture("Road Scene");
        var piece = road.World.Find("1")!;
        var home = piece.LocalPosition;
        var car = road.World.FindComponent<RoadLevel>()!.cars!;

        // Piece 1 dropped on gap 2 must return to exactly where it started and leave that gap in
        // place for piece 2.
        road.Driver.Drag("1", "broken raod2");
        Assert.Equal(home, piece.LocalPosition);
        Assert.NotNull(road.World.Find("broken raod2"));

        // Two correct fits are one short, so the car stays still, though gap 1 has already given
        // way to Patch1.
        road.Mend("2", "1");
        Assert.False(car.IsPlaying);
        Assert.Null(road.World.Find("broken raod1"));
        Assert.NotNull(road.World.Find("Patch1"));

        road.Mend("3");
        Assert.True(car.IsPlaying);
    }

    [Fact]
    public void The_coin_display_follows_after_the_third_fit_and_the_engine_stops_with_the_car()
    {
        var road = new RoadFixture("Road Scene 2");
        var controller = road.World.FindComponent<RoadLevel>()!;
        // Capture has to start before the pieces are fitted, or the engine's first second would
        // not be recorded.
        road.World.Audio.StartCapture();

        road.Mend("1", "2", "3");
        road.Driver.Advance(1);
        Assert.True(AudioAnalysis.Rms(road.World.Audio.TakeCapture()) > 0.01);

        road.Driver.Advance(RoadCarClip.DriveSeconds);
        Assert.False(controller.cars!.IsPlaying);
        // Discards what was recorded while the car drove, so the next half second measures only
        // what sounds after it stopped.
        road.World.Audio.TakeCapture();
        road.Driver.Advance(0.5f);
        Assert.True(AudioAnalysis.Rms(road.World.Audio.TakeCapture()) < 0.001);

        // Adding coins directly, before the reward arrives, shows that the text follows the bank
        // itself: it must read the new balance after one frame, and that balance plus 10 once
        // "ani" appears.
        CoinBank.Add(road.World.Preferences, 5);
        road.Driver.Frame();
        var before = CoinBank.Balance(road.World.Preferences);
        Assert.Equal($"{before}", controller.CoinText!.Content);
        road.Driver.WaitUntil(() => road.World.Find("ani") is not null, "the reward", RoadLevel.RewardDelay);
        road.Driver.Frame();
        Assert.Equal($"{before + 10}", controller.CoinText.Content);
    }

    [Fact]
    public void Leaving_during_the_reward_wait_pays_nothing_later_and_the_engine_falls_silent()
    {
        var road = new RoadFixture("Road Scene");
        var coins = CoinBank.Balance(road.World.Preferences);
        road.Mend("1", "2", "3");
        road.Driver.Advance(2);
        // Held in a local because the level is left below, and the same engine must still be
        // checked for silence afterwards.
        var engine = road.World.FindComponent<RoadLevel>()!.cars!;
        Assert.True(engine.IsPlaying);

        road.Driver.Tap("CrossButton");
        road.Driver.Frame();
        Assert.Equal("GameScene", road.World.Scenes.ActiveName);
        // Waits out both delays together, so a reward or level change still pending from the
        // abandoned level would have time to show.
        road.Driver.Advance(RoadLevel.RewardDelay + RoadLevel.LevelChangeDelay);

        Assert.Equal("GameScene", road.World.Scenes.ActiveName);
        Assert.Equal(coins, CoinBank.Balance(road.World.Preferences));
        Assert.DoesNotContain(road.Log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
        Assert.False(engine.IsPlaying);
    }

    /// <summary>
    /// The advertisement depends on both level and button: closing "Road Scene" requests one and
    /// its next button does not, while "Road Scene 1" does the reverse.
    /// </summary>
    [Theory]
    [InlineData("Road Scene", "CrossButton", "GameScene", true)]
    [InlineData("Road Scene", "NextButton", "XlyoPhone", false)]
    [InlineData("Road Scene", "PreviousButton", "piano Scene", false)]
    [InlineData("Road Scene 1", "CrossButton", "GameScene", false)]
    [InlineData("Road Scene 1", "NextButton", "XlyoPhone", true)]
    [InlineData("Road Scene 4", "PreviousButton", "piano Scene", false)]
    public void The_corner_buttons_load_their_scene_with_the_levels_advertisement(string level, string button, string scene, bool advertises)
    {
        var road = new RoadFixture(level);

        road.Driver.Tap(button);
        road.Driver.Frame();

        Assert.Equal(scene, road.World.Scenes.ActiveName);
        Assert.Equal(advertises ? [AdRequest.InterstitialPrimaryVideoSecondary] : [], road.Ads.Requests);
    }

    [Fact]
    public void The_back_key_closes_the_level_as_its_close_button_does()
    {
        var road = new RoadFixture("Road Scene 3");

        road.Driver.HoldBackKey();
        road.Driver.Frame();

        Assert.Equal("GameScene", road.World.Scenes.ActiveName);
    }
}
