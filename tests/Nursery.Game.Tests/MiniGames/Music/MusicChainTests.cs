/*
 * Plays the drum, guitar, xylophone, music room and piano selection scenes through PianoFixture,
 * which supplies the world, the play driver and the recorded advertisements. A test acts as a
 * finger or the back key would, then reads the active scene, the coin balance, the captured sound
 * or the advertisement requests. One test walks the whole chain in a single world, so it also
 * shows that a scene can be entered again after it was left. The last one needs no scene and
 * measures the clips themselves.
 */
using Nursery.Engine.Audio;
using Nursery.Engine.Platform;
using Nursery.Engine.TestKit;
using Nursery.Game.MiniGames.Drums;
using Nursery.Game.MiniGames.Guitar;
using Nursery.Game.MiniGames.Keyboard;
using Nursery.Game.MiniGames.MusicRoom;
using Nursery.Game.MiniGames.Piano;
using Nursery.Game.MiniGames.Xylophone;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.MiniGames.Music;

/// <summary>The music scenes lead to each other, and every instrument sounds and pays as it goes down.</summary>
public class MusicChainTests
{
    /// <summary>
    /// The starting scenes come from the builders' constants while nearly all targets are literal
    /// names, so renaming a scene in its builder alone makes rows here fail.
    /// </summary>
    [Theory]
    [InlineData(DrumSceneBuilder.SceneName, "NextButton", "Guitar", true)]
    [InlineData(DrumSceneBuilder.SceneName, "PreviousButton", "XlyoPhone", false)]
    [InlineData(DrumSceneBuilder.SceneName, "CrossButton", "GameScene", false)]
    [InlineData(GuitarSceneBuilder.SceneName, "NextButton", "MusicRoom", false)]
    [InlineData(GuitarSceneBuilder.SceneName, "PreviousButton", "Drum", false)]
    [InlineData(GuitarSceneBuilder.SceneName, "DrumButton", "Drum", false)]
    [InlineData(GuitarSceneBuilder.SceneName, "RoadButton", "Road Scene", false)]
    [InlineData(GuitarSceneBuilder.SceneName, "CrossButton", "GameScene", true)]
    [InlineData(MusicRoomSceneBuilder.SceneName, "NextButton", "piano Scene", true)]
    [InlineData(MusicRoomSceneBuilder.SceneName, "PreviousButton", "Guitar", false)]
    [InlineData(MusicRoomSceneBuilder.SceneName, "CrossButton", "GameScene", false)]
    [InlineData(XylophoneSceneBuilder.SceneName, "NextButton", "Drum", false)]
    [InlineData(XylophoneSceneBuilder.SceneName, "PreviousButton", "Road Scene", false)]
    [InlineData(XylophoneSceneBuilder.SceneName, "CrossButton", "GameScene", false)]
    [InlineData(PianoSceneBuilder.SelectionSceneName, "KeyboardButton", KeyboardSceneBuilder.SceneName, false)]
    public void Every_way_out_loads_its_scene_and_only_the_named_ones_ask_for_an_advertisement(string scene, string button, string target, bool advertises)
    {
        var music = new PianoFixture(scene);

        music.Driver.Tap(button);

        // No frame is run after the tap, so the new scene has to be active by the time Tap
        // returns.
        Assert.Equal(target, music.World.Scenes.ActiveName);
        // The whole list is compared, so a row marked false fails on any request, and a row marked
        // true fails on none, on a second one or on another kind.
        Assert.Equal(advertises ? [AdRequest.InterstitialPrimaryVideoSecondary] : [], music.Ads.Requests);
    }

    /// <summary>
    /// An instrument that pays 0 must still sound. Payment goes from 0 through 1 for the ordinary
    /// keys and drums to 5 in the music room.
    /// </summary>
    [Theory]
    [InlineData(DrumSceneBuilder.SceneName, "drum1", 1)]
    [InlineData(DrumSceneBuilder.SceneName, "drum2", 1)]
    [InlineData(DrumSceneBuilder.SceneName, "drum3", 0)]
    [InlineData(DrumSceneBuilder.SceneName, "drum4", 1)]
    [InlineData(DrumSceneBuilder.SceneName, "drum5", 1)]
    [InlineData(DrumSceneBuilder.SceneName, "plate1", 1)]
    [InlineData(DrumSceneBuilder.SceneName, "plate2", 1)]
    [InlineData(DrumSceneBuilder.SceneName, "wing3", 0)]
    [InlineData(DrumSceneBuilder.SceneName, "Button", 0)]
    [InlineData(DrumSceneBuilder.SceneName, "poper", 0)]
    [InlineData(GuitarSceneBuilder.SceneName, "Btn1", 1)]
    [InlineData(GuitarSceneBuilder.SceneName, "Btn6", 1)]
    [InlineData(GuitarSceneBuilder.SceneName, "Btn11", 1)]
    [InlineData(XylophoneSceneBuilder.SceneName, "Btn1", 1)]
    [InlineData(XylophoneSceneBuilder.SceneName, "Btn8", 1)]
    [InlineData(MusicRoomSceneBuilder.SceneName, "Guitar", 5)]
    [InlineData(MusicRoomSceneBuilder.SceneName, "Sexophone", 5)]
    public void A_press_sounds_at_once_and_earns_what_the_instrument_pays(string scene, string instrument, int coins)
    {
        var music = new PianoFixture(scene);
        var before = CoinBank.Balance(music.World.Preferences);
        // Capture starts before the press so that the onset of the sound is in it.
        music.World.Audio.StartCapture();

        // Press leaves the finger down, unlike Tap, so both the sound and the coins are measured
        // before any lift.
        music.Driver.Press(music.Driver.ScreenPositionOf(instrument));
        music.Driver.Advance(0.1f);

        Assert.True(AudioAnalysis.Rms(music.World.Audio.TakeCapture()) > 0.005, $"{instrument} is silent");
        Assert.Equal(before + coins, CoinBank.Balance(music.World.Preferences));
        music.Driver.Release();
        // The wait of 1.2 seconds after the lift would show a second payment, whether made by the
        // release or by a timer ending in that time.
        music.Driver.Advance(1.2f);
        Assert.Equal(before + coins, CoinBank.Balance(music.World.Preferences));
    }

    [Fact]
    public void A_drum_strike_shows_the_hand_and_face_for_a_tenth_of_a_second_and_rests_again()
    {
        var music = new PianoFixture(DrumSceneBuilder.SceneName);
        var drums = music.World.FindComponent<DrumScene>()!;

        music.Driver.Tap("drum4");
        // Index 3 is the hand for drum4, and index 0 is the resting hand, which has to be hidden
        // meanwhile.
        Assert.True(drums.hand[3]!.ActiveSelf && !drums.hand[0]!.ActiveSelf && drums.face2!.ActiveSelf && drums.ani!.ActiveSelf);

        // The extra 0.05 seconds carries the clock past the end of the pulse, so the check does
        // not hang on the exact frame in which it ends.
        music.Driver.Advance(DrumScene.PulseSeconds + 0.05f);
        Assert.True(drums.hand[0]!.ActiveSelf && !drums.hand[3]!.ActiveSelf && drums.face1!.ActiveSelf && !drums.face2!.ActiveSelf && !drums.ani!.ActiveSelf);
    }

    [Fact]
    public void The_chain_runs_from_the_menus_mini_games_button_through_every_scene_and_home()
    {
        var music = new PianoFixture(GameSceneBuilder.SceneName, neighbours: ["Road Scene"]);
        music.Driver.Advance(1);

        music.Driver.Tap("MiniGames");
        Assert.Equal("Drum", music.World.Scenes.ActiveName);
        music.Driver.Tap("NextButton");
        Assert.Equal("Guitar", music.World.Scenes.ActiveName);
        music.Driver.Tap("NextButton");
        Assert.Equal("MusicRoom", music.World.Scenes.ActiveName);
        // An instrument is played just before leaving, here and again at the xylophone, so the way
        // out is also tried straight after a sound was started.
        music.Driver.Tap("drums");
        music.Driver.Tap("NextButton");
        Assert.Equal("piano Scene", music.World.Scenes.ActiveName);
        music.Driver.Tap("PreviousButton");
        Assert.Equal("MusicRoom", music.World.Scenes.ActiveName);
        music.Driver.Tap("PreviousButton");
        Assert.Equal("Guitar", music.World.Scenes.ActiveName);
        // Two steps back in a row: the first leads from Guitar to Drum and the second from Drum to
        // XlyoPhone. Only the end is checked, since a wrong stop in between would have to lead
        // there too.
        music.Driver.Tap("PreviousButton");
        music.Driver.Tap("PreviousButton");
        Assert.Equal("XlyoPhone", music.World.Scenes.ActiveName);
        music.Driver.Tap("Btn3");
        music.Driver.Tap("NextButton");
        Assert.Equal("Drum", music.World.Scenes.ActiveName);
        music.Driver.Tap("CrossButton");
        Assert.Equal("GameScene", music.World.Scenes.ActiveName);
    }

    /// <summary>
    /// These four scenes are the ones whose CrossButton rows above lead to GameScene, which is the
    /// result the key has to match.
    /// </summary>
    [Theory]
    [InlineData(DrumSceneBuilder.SceneName)]
    [InlineData(GuitarSceneBuilder.SceneName)]
    [InlineData(XylophoneSceneBuilder.SceneName)]
    [InlineData(MusicRoomSceneBuilder.SceneName)]
    public void The_back_key_does_what_the_close_button_does(string scene)
    {
        var music = new PianoFixture(scene);

        music.Driver.HoldBackKey();
        music.Driver.Frame();

        Assert.Equal("GameScene", music.World.Scenes.ActiveName);
    }

    [Fact]
    public void Each_instrument_sounds_clean_and_never_louder_than_minus_six_decibels()
    {
        // The indices count from zero: 7 drum-scene instruments, 11 guitar picks and 8 xylophone
        // bars, joined with the drummer, parrot and popper clips. A new sound has to be added here
        // to be measured.
        var clips = Enumerable.Range(0, 7).Select(DrumSounds.Instrument)
            .Concat(DrumSounds.Drummer).Concat(DrumSounds.Parrot).Append(DrumSounds.Popper)
            .Concat(Enumerable.Range(0, 11).Select(GuitarSounds.Pick))
            .Concat(Enumerable.Range(0, 8).Select(XylophoneSounds.Bar));
        Assert.All(clips, clip =>
        {
            var peak = clip.ToFloats().Max(MathF.Abs);
            // Minus six decibels is a peak of 10^(-6/20), about 0.501 of full scale, so 0.502
            // leaves only a hair for rounding. The floor of 0.25, near minus twelve decibels,
            // catches a clip that is silent or far too faint.
            Assert.InRange(peak, 0.25f, 0.502f);
        });
    }
}
