/*
 * Plays the piano scene: its eight keys, the picture tabs, the ways out and what it asks for on
 * starting. Most tests go through PianoFixture, then tap and read the scene's objects, the coin
 * balance, the captured sound or the advertisement requests. A pressed key swaps its Btns object
 * for its Press object until PressSeconds have passed, so tests that look at the keys at rest must
 * first advance the clock beyond that.
 */
using Nursery.Engine;
using Nursery.Engine.TestKit;
using Nursery.Engine.Audio;
using Nursery.Engine.Platform;
using Nursery.Game.MiniGames.Piano;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.MiniGames.Piano;

public class PianoSceneTests
{
    private const string Scene = PianoSceneBuilder.SceneName;

    [Fact]
    public void Every_key_earns_exactly_one_coin_per_tap_however_fast_and_springs_back()
    {
        var piano = new PianoFixture(Scene);
        var preferences = piano.World.Preferences;
        var scene = piano.World.FindComponent<PianoScene>()!;
        // This first tap shows that a press brings up the ani object, and it earns a coin that
        // counts in the total at the end.
        piano.Driver.Tap("Btn1");
        Assert.NotNull(piano.World.Find("ani"));
        piano.Driver.Advance(PianoScene.PressSeconds + 0.05f);

        for (var key = 1; key <= 8; key++)
        {
            var before = CoinBank.Balance(preferences);
            // The five taps follow each other with no wait, so the later ones fall on a key that
            // is still shown pressed and have to pay all the same.
            for (var tap = 0; tap < 5; tap++) piano.Driver.Tap($"Btn{key}");

            Assert.Equal(before + 5, CoinBank.Balance(preferences));
            Assert.True(scene.Press[key - 1]!.ActiveSelf && !scene.Btns[key - 1]!.ActiveSelf);
            Assert.True(scene.Piano[key - 1]!.IsPlaying);
        }

        piano.Driver.Advance(PianoScene.PressSeconds + 0.05f);
        Assert.All(scene.Btns, key => Assert.True(key!.ActiveSelf));
        Assert.All(scene.Press, key => Assert.False(key!.ActiveSelf));
        Assert.Null(piano.World.Find("ani"));
        // One warming-up tap and five on each of eight keys make 1 + 8 * 5 = 41 coins, and the
        // text on show must agree with the bank.
        Assert.Equal($"{GameKeys.StartBalance + 41}", scene.CoinText!.Content);
    }

    [Fact]
    public void A_key_sounds_and_pays_the_moment_the_finger_goes_down_and_not_again_when_it_lifts()
    {
        var piano = new PianoFixture(Scene);
        var coins = CoinBank.Balance(piano.World.Preferences);
        piano.World.Audio.StartCapture();

        piano.Driver.Press(piano.Driver.ScreenPositionOf("Btn3"));
        piano.Driver.Advance(0.1f);

        Assert.True(AudioAnalysis.Rms(piano.World.Audio.TakeCapture()) > 0.01);
        Assert.Equal(coins + 1, CoinBank.Balance(piano.World.Preferences));
        // The finger stays down half a second more, so neither a long hold nor the lift may pay
        // again.
        piano.Driver.Advance(0.5f);
        piano.Driver.Release();
        Assert.Equal(coins + 1, CoinBank.Balance(piano.World.Preferences));
    }

    [Fact]
    public void The_keys_play_the_scale_from_c5_to_c6()
    {
        var piano = new PianoFixture(Scene);
        var scene = piano.World.FindComponent<PianoScene>()!;
        piano.World.Audio.StartCapture();

        piano.Driver.Tap("Btn6");
        piano.Driver.Advance(0.5f);

        Assert.Same(ToyPianoSounds.Key(5), scene.Piano[5]!.Clip);
        // Skipping the first 0.05 seconds leaves out the attack, so the steady tone decides the
        // dominant frequency.
        var sound = AudioAnalysis.Left(piano.World.Audio.TakeCapture(), fromSeconds: 0.05);
        // The sixth key of a C major scale from C5 is A5, 880 Hz. The range allows about one
        // percent either way, while the neighbouring G5 and B5, near 784 and 988 Hz, lie far
        // outside it.
        Assert.InRange(AudioAnalysis.DominantFrequency(sound), 871, 889);
    }

    [Theory]
    [InlineData("Animals", "AnimalPictures", "AnimalsSelected")]
    [InlineData("Birds", "BirdPictures", "BirdsSelected")]
    [InlineData("music", "MusicPictures", "musicSelected")]
    public void A_tab_shows_exactly_its_own_pictures_and_looks_selected(string tab, string pictures, string selected)
    {
        var piano = new PianoFixture(Scene);
        // Another tab is opened first, so the tab under test has to make a change and cannot pass
        // just because it was already showing.
        piano.Driver.Tap(tab == "Birds" ? "Animals" : "Birds");
        var coins = CoinBank.Balance(piano.World.Preferences);

        piano.Driver.Tap(tab);

        string[] modes = ["MusicPictures", "AnimalPictures", "BirdPictures"];
        Assert.Equal([pictures], modes.Where(m => piano.World.Find(m) is not null));
        string[] selections = ["musicSelected", "AnimalsSelected", "BirdsSelected"];
        Assert.Equal([selected], selections.Where(s => piano.World.Find(s) is not null));
        // The chosen tab's plain button gives way to its selected look, so it can no longer be
        // found and exactly the other two remain.
        Assert.Null(piano.World.Find(tab));
        Assert.Equal(2, new[] { "music", "Animals", "Birds" }.Count(t => piano.World.Find(t) is not null));
        Assert.Equal(coins, CoinBank.Balance(piano.World.Preferences));
    }

    [Theory]
    [InlineData("NextButton", "Road Scene", true)]
    [InlineData("PreviousButton", "MusicRoom", false)]
    [InlineData("CrossButton", "GameScene", false)]
    public void The_way_out_buttons_load_their_scene_and_only_next_asks_for_an_advertisement(string button, string scene, bool advertises)
    {
        var piano = new PianoFixture(Scene);

        piano.Driver.Tap(button);

        Assert.Equal(scene, piano.World.Scenes.ActiveName);
        // An exact comparison of the list, so the two ways out that do not advertise must leave it
        // empty.
        Assert.Equal(advertises ? [AdRequest.InterstitialPrimaryVideoSecondary] : [], piano.Ads.Requests);
    }

    [Fact]
    public void The_back_key_closes_the_piano_as_its_close_button_does()
    {
        var piano = new PianoFixture(Scene);

        piano.Driver.HoldBackKey();
        piano.Driver.Frame();

        Assert.Equal("GameScene", piano.World.Scenes.ActiveName);
        Assert.Empty(piano.Ads.Requests);
    }

    [Fact]
    public void A_button_whose_scene_is_missing_from_the_list_logs_and_stays()
    {
        // The world is built by hand with the piano as the only registered scene, which is what
        // makes MusicRoom missing from the list.
        var world = new World(randomSeed: 7);
        world.Advertising = new RecordingAdvertising();
        world.Scenes.Register(0, PianoSceneBuilder.Scene());
        world.Scenes.LoadImmediately(Scene);
        var driver = new PlayDriver(world);
        driver.Frame();

        driver.Tap("PreviousButton");
        driver.Frame();

        Assert.Equal(Scene, world.Scenes.ActiveName);
        Assert.True(((MemoryLog)world.Log).Contains("Scene 'MusicRoom' is not in the scene list"));
        Assert.Empty(((RecordingAdvertising)world.Advertising).Requests);
    }

    [Fact]
    public void The_scene_asks_for_its_resolution_when_it_starts()
    {
        var piano = new PianoFixture(Scene);

        // The request is read while still pending: the scene only asks, and here nothing has taken
        // it up yet.
        Assert.Equal(new Nursery.Engine.Rendering.ResolutionRequest(960, 640, true), piano.World.Screen.PendingResolution);
        // IsType fails on null, so this also shows that no key was left without its voice.
        Assert.All(piano.World.FindComponent<PianoScene>()!.Piano, voice => Assert.IsType<AudioSource>(voice));
    }
}
