/*
 * Plays the main scene from its menu and checks the start, coins, back key, cards, strip, scene
 * buttons, store links and the baby. Each scene test builds its own ShellFixture, acts on objects
 * by name through the driver, and then looks at the showing screen, the stored values, the log or
 * the recorded platform calls. Tests of the selection get there by tapping PlayButton.
 * LinkCooldown is tried by itself on a headless host, where time moves without the scene.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.Rendering;
using Nursery.Engine.Storage;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Shell;

public class ShellPlayTests
{
    [Fact]
    public void A_first_start_shows_the_menu_with_50_coins_and_play_opens_the_selection()
    {
        var shell = new ShellFixture();
        Assert.Equal("MainMenuCanvas", shell.Showing);
        Assert.Equal(50, shell.Preferences.GetInt("Coins"));

        shell.Driver.Tap("PlayButton");

        Assert.Equal("SelectionCanvas", shell.Showing);
        // The whole list is compared, so one request more, or one of another kind, fails as well.
        Assert.Equal([AdRequest.SecondaryInterstitial, AdRequest.SecondaryInterstitial], shell.Ads.Requests);
    }

    [Fact]
    public void A_stored_zero_balance_stays_zero()
    {
        var preferences = new MemoryPreferences();
        // Has to be stored before the fixture is built, because the start balance is already
        // settled by the time its constructor returns.
        preferences.SetInt("Coins", 0);
        var shell = new ShellFixture(preferences);
        Assert.Equal(0, shell.Preferences.GetInt("Coins"));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, false)]
    [InlineData(PlatformKind.AndroidEmulated, true)]
    public void The_back_key_opens_the_exit_dialog_only_on_android(PlatformKind platform, bool shown)
    {
        var shell = new ShellFixture(platform: platform);
        shell.Driver.HoldBackKey();
        shell.Driver.Frame();

        Assert.Equal(shown, shell.World.Find("ExitDialog") is not null);
        if (!shown) return;
        shell.Driver.Tap("NoButton");
        Assert.Null(shell.World.Find("ExitDialog"));
        // The dialog must open again after No, and a second back press must shut it just as No
        // does, without leaving the menu.
        shell.Driver.HoldBackKey();
        shell.Driver.Frame();
        Assert.NotNull(shell.World.Find("ExitDialog"));
        shell.Driver.HoldBackKey();
        shell.Driver.Frame();
        Assert.Null(shell.World.Find("ExitDialog"));
        Assert.Equal("MainMenuCanvas", shell.Showing);
        shell.Driver.HoldBackKey();
        shell.Driver.Tap("YesButton");
        Assert.Equal(1, shell.Application.QuitRequests);
    }

    [Fact]
    public void One_back_press_on_the_selection_does_not_also_open_the_exit_dialog()
    {
        var shell = new ShellFixture(platform: PlatformKind.AndroidEmulated);
        shell.Driver.Tap("PlayButton");

        // Holds the key down over five frames. The press may count once only: it leads to the
        // menu, and if it counted again there it would open the exit dialog on Android.
        shell.World.Input.SetKey(Nursery.Engine.Input.Key.Escape, true);
        shell.Driver.Frames(5);
        shell.World.Input.SetKey(Nursery.Engine.Input.Key.Escape, false);
        shell.Driver.Frame();

        Assert.Equal("MainMenuCanvas", shell.Showing);
        Assert.Null(shell.World.Find("ExitDialog"));
    }

    [Fact]
    public void A_tap_on_a_locked_card_shakes_it_back_to_exactly_its_place_with_a_soft_knock_and_opens_nothing()
    {
        var shell = new ShellFixture();
        shell.Driver.Tap("PlayButton");
        var card = shell.World.Find("OutdoorPlay")!;
        // Kept from before the shake and compared exactly at the end, so even a small drift of the
        // card fails.
        var home = card.LocalPosition;
        var effects = shell.World.Find("SoundManager")!.GetComponent<Nursery.Engine.Audio.AudioSource>()!;
        // Half a second passes before the ads are counted, so that requests made on opening the
        // selection are not blamed on the tap.
        shell.Driver.Advance(0.5f);
        var ads = shell.Ads.Requests.Count;
        Assert.Equal(0, effects.OneShotCount);

        shell.Driver.Tap("OutdoorPlay");
        shell.Driver.Frames(3);
        Assert.NotEqual(home, card.LocalPosition);
        Assert.Equal(1, effects.OneShotCount);
        // Taps again while the card is off its place. The second shake must not take that shifted
        // spot for home, or the card would come to rest there.
        shell.Driver.Tap("OutdoorPlay");
        shell.Driver.Advance(LockedCard.ShakeSeconds + 0.05f);

        Assert.Equal(home, card.LocalPosition);
        Assert.Equal("SelectionCanvas", shell.Showing);
        Assert.Equal(ads, shell.Ads.Requests.Count);
    }

    [Fact]
    public void Unlock_keys_open_exactly_their_cards_on_the_next_frame()
    {
        var shell = new ShellFixture();
        shell.Driver.Tap("PlayButton");
        shell.Driver.Frame();
        // BathTime is open with no key stored, so it heads the list before anything is unlocked.
        Assert.Equal(["BathTime"], OpenCards(shell));

        // Writes straight to the store and tells no card about it; the cards have to pick up the
        // change by themselves within one frame.
        shell.Preferences.SetInt("OutdoorPlay", 1);
        shell.Preferences.SetInt("Dressing", 1);
        shell.Driver.Frame();

        Assert.Equal(["BathTime", "OutdoorPlay", "Dressing"], OpenCards(shell));
        var dressing = shell.World.Find("Dressing")!;
        // An open card is drawn in plain white with its first child hidden, while BreakFast, still
        // locked, keeps that child showing.
        Assert.Equal(Color.White, dressing.GetComponent<Image>()!.Color);
        Assert.False(dressing.GetChild(0).ActiveSelf);
        Assert.True(shell.World.Find("BreakFast")!.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void A_locked_card_does_nothing_when_tapped_and_an_unbuilt_activity_keeps_the_selection()
    {
        var shell = new ShellFixture();
        shell.Driver.Tap("PlayButton");
        shell.Driver.Tap("Festival");
        Assert.Equal("SelectionCanvas", shell.Showing);

        // A screen not built yet has no template.
        shell.Navigation.Festival = null;
        // Unlocks the card, so the tap now gets through and the missing template is what keeps the
        // selection on screen, which the log line confirms.
        shell.Preferences.SetInt("Festival", 1);
        shell.Driver.Frame();
        shell.Driver.Tap("Festival");
        shell.Driver.Frame();
        Assert.Equal("SelectionCanvas", shell.Showing);
        Assert.True(shell.Log.Contains("FESTIVAL has no template"));
    }

    [Fact]
    public void The_strip_scrolls_under_the_finger_and_snaps_back_inside_its_range()
    {
        var shell = new ShellFixture();
        shell.Driver.Tap("PlayButton");
        var strip = shell.World.Find("ScrollObject")!;

        // The finger travels 400 to the left and the strip must follow by more than 300; the full
        // distance is not demanded.
        shell.Driver.Drag(new Vector2(700, 300), new Vector2(300, 300));
        Assert.True(strip.LocalPosition.X < -300, $"strip at {strip.LocalPosition.X}");
        // Lets two seconds go by before the strip is placed by hand, so that motion left from the
        // drag does not mix with the range checks.
        shell.Driver.Advance(2);

        // The strip may lie between -2180 and 0. Both 250 and -5000 are outside, and a single
        // frame must bring each to the nearer end.
        strip.LocalPosition = new Vector3(250, 0, 0);
        shell.Driver.Frame();
        Assert.Equal(0, strip.LocalPosition.X);
        strip.LocalPosition = new Vector3(-5000, 0, 0);
        shell.Driver.Frame();
        Assert.Equal(-2180, strip.LocalPosition.X);
    }

    [Theory]
    [InlineData("paintButton", "Painting")]
    [InlineData("pianoButton", "PianoScene")]
    [InlineData("ABC Btn", "Main")]
    public void The_selections_scene_buttons_open_their_scenes(string button, string scene)
    {
        var shell = new ShellFixture();
        // The fixture registers only the main scene, so the targets are added here under their
        // numbers in the scene list. The name checked afterwards is the scene's own, which differs
        // from the button's.
        shell.World.Scenes.Register(8, Nursery.Game.MiniGames.Letters.LettersSceneBuilder.Scene());
        shell.World.Scenes.Register(9, Nursery.Game.MiniGames.Painting.PaintingSceneBuilder.Scene());
        shell.World.Scenes.Register(18, Nursery.Game.MiniGames.Piano.PianoSceneBuilder.Scene(Nursery.Game.MiniGames.Piano.PianoSceneBuilder.SelectionSceneName));
        shell.Driver.Tap("PlayButton");
        shell.Driver.Tap(button);
        shell.Driver.Frame();

        Assert.Equal(scene, shell.World.Scenes.ActiveName);
    }

    [Fact]
    public void A_scene_not_in_the_scene_list_logs_and_the_child_stays()
    {
        var shell = new ShellFixture();
        shell.Driver.Tap("PlayButton");
        // Nothing is registered for this button here, so the tap must end in a log line and not in
        // an empty scene.
        shell.Driver.Tap("ABC Btn");
        shell.Driver.Frame();

        Assert.Equal("GameScene", shell.World.Scenes.ActiveName);
        Assert.Equal("SelectionCanvas", shell.Showing);
        Assert.True(shell.Log.Contains("scene list"));
    }

    [Fact]
    public void The_store_buttons_open_their_configured_https_pages_through_the_gate_and_more_apps_opens_its_page()
    {
        var shell = new ShellFixture();
        foreach (var name in new[] { "RateUs", "Ad1", "Ad2", "Ad3", "Ad4" })
        {
            shell.Driver.Tap(name);
            // Each button asks at the gate anew, so both circles have to be held for each of the
            // five pages.
            GateSteps.Pass(shell.Driver);
        }

        Assert.Equal(5, shell.Store.Opened.Count);
        Assert.All(shell.Store.Opened, address => Assert.Equal("https", address.Scheme));

        shell.World.Scenes.Register(Nursery.Game.MiniGames.MoreApps.MoreAppsSceneBuilder.FirstPage());
        shell.Driver.Tap("MoreApps");
        shell.Driver.Frame();
        Assert.Equal(Nursery.Game.MiniGames.MoreApps.MoreAppsSceneBuilder.SceneName, shell.World.Scenes.ActiveName);
        // Still 5: MoreApps changes to a scene of the game and sends nothing to the store.
        Assert.Equal(5, shell.Store.Opened.Count);
    }

    [Fact]
    public void A_link_opens_at_most_once_per_two_seconds()
    {
        var world = new World(randomSeed: 1);
        var host = new HeadlessHost(world);
        var cooldown = new LinkCooldown(world.Time);
        Assert.True(cooldown.TryTake("rateUs"));
        Assert.True(cooldown.TryTake("ad1"));
        // Each link has its own wait, which is why ad1 was free right after rateUs. At 1.9 s
        // rateUs is still refused, and at 2.1 s it is free. The refused try must not start the
        // wait again, or only 0.2 s would have passed.
        host.Advance(1.9f);
        Assert.False(cooldown.TryTake("rateUs"));
        host.Advance(0.2f);
        Assert.True(cooldown.TryTake("rateUs"));
    }

    [Fact]
    public void The_home_button_goes_back_like_the_back_key()
    {
        var shell = new ShellFixture();
        shell.Driver.Tap("PlayButton");
        shell.Driver.Tap("HomeButton");
        Assert.Equal("MainMenuCanvas", shell.Showing);
    }

    [Fact]
    public void The_strip_comes_back_where_the_child_left_it_once()
    {
        var shell = new ShellFixture();
        // Puts a bare screen in place of the bathing activity, so that one tap on NextButton leads
        // back to the selection. It must be set before BathTime is tapped.
        shell.Navigation.Bathing = new Template("BathingSceneCanvas", root =>
        {
            Nursery.Game.Scenery.Ui.Screen(root);
            Nursery.Game.Scenery.Ui.Button(root, "NextButton", "common/button-next", Vector2.Zero, () => NavigationManager.instance!.ReplaceScene(GameScene.SELECTION));
        });
        shell.Driver.Tap("PlayButton");
        shell.World.Find("ScrollObject")!.LocalPosition = new Vector3(-200, 0, 0);

        shell.Driver.Tap("BathTime");
        Assert.Equal("BathingSceneCanvas", shell.Showing);
        shell.Driver.Tap("NextButton");
        Assert.Equal(-200, shell.World.Find("ScrollObject")!.LocalPosition.X);
        // The kept place is static and outlives the screen, so it has to be cleared once used.
        // Otherwise the visit by way of the menu below would start at -200 instead of 0.
        Assert.Equal(Vector3.Zero, LevelSelectionView.ScrollObjPos);

        shell.Driver.Tap("HomeButton");
        shell.Driver.Tap("PlayButton");
        Assert.Equal(0, shell.World.Find("ScrollObject")!.LocalPosition.X);
    }

    [Fact]
    public void Tapping_the_baby_on_the_menu_makes_it_laugh()
    {
        var shell = new ShellFixture();
        var laughs = shell.World.Find("SoundManager")!.GetComponent<Nursery.Engine.Audio.AudioSource>()!;

        shell.Driver.Tap("Baby");

        // The laugh must play exactly once and the baby must change to its laughing state, with
        // the menu still showing.
        Assert.Equal(1, laughs.OneShotCount);
        Assert.Equal(MenuBaby.LaughState, shell.World.Find("Baby")!.GetComponent<Nursery.Engine.Animation.Animator>()!.CurrentState);
        Assert.Equal("MainMenuCanvas", shell.Showing);
    }

    /// <summary>
    /// Names the cards on the strip whose button is enabled, leaving out children without a Button.
    /// They come in the strip's own order, which matters because the callers compare whole lists.
    /// </summary>
    private static List<string> OpenCards(ShellFixture shell) =>
        shell.World.Find("ScrollObject")!.Children
            .Where(card => card.GetComponent<Button>() is { Enabled: true })
            .Select(card => card.Name)
            .ToList();
}
