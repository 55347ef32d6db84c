/*
 * Checks the room where band parts are switched on by tapping an instrument and off by its stop
 * button. The parts advance in step from the start of the scene, tapped or not, so a tap makes a
 * running part audible instead of starting it from its beginning. The scene tests each build a
 * PianoFixture, tap, let the world's clock run and then read the captured sound, the scene's
 * objects and the coin balance. The final test measures the BandLoops parts directly, because
 * staying in time depends on their length.
 */
using Nursery.Engine.Animation;
using Nursery.Engine.Audio;
using Nursery.Engine.TestKit;
using Nursery.Game.MiniGames.MusicRoom;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.MiniGames.Music;

/// <summary>The music room's band: every instrument plays its loop from a tap until its stop button, in time with the others.</summary>
public class MusicRoomTests
{
    private const string Scene = MusicRoomSceneBuilder.SceneName;

    // Loud enough to hear over the mixer's floor; a muted part ramps to true silence.
    private const double Heard = 0.005;

    /// <summary>
    /// Positions in musicRoom1.InstrumentNames, and equally in its instrument, btns and lights
    /// arrays. The stop buttons count from one, so index 0 is stopped by Button1.
    /// </summary>
    public static TheoryData<int> Instruments() => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Instruments))]
    public void A_tap_plays_the_instruments_loop_and_pays_five_coins_until_its_stop_button(int index)
    {
        var room = new PianoFixture(Scene);
        var scene = room.World.FindComponent<musicRoom1>()!;
        var before = CoinBank.Balance(room.World.Preferences);
        room.World.Audio.StartCapture();
        room.Driver.Advance(0.5f);
        // The limit of 1e-6 is effectively digital silence, far below the level counted as heard,
        // so a part running at a low volume would fail.
        Assert.True(AudioAnalysis.Rms(room.World.Audio.TakeCapture()) < 1e-6, "the band sounds before any tap");

        room.Driver.Press(room.Driver.ScreenPositionOf(musicRoom1.InstrumentNames[index]));
        room.Driver.Release();
        room.World.Audio.StartCapture();
        // The 1.2 seconds do two jobs: they give the loop time to be heard, and they outlast the
        // instrument's light, which has to be out again below.
        room.Driver.Advance(1.2f);
        Assert.True(AudioAnalysis.Rms(room.World.Audio.TakeCapture()) > Heard, $"{musicRoom1.InstrumentNames[index]} is silent");
        Assert.Equal(before + musicRoom1.CoinsPerTap, CoinBank.Balance(room.World.Preferences));
        Assert.True(scene.btns[index]!.ActiveSelf && scene.instrument[index]!.GetComponent<Animator>()!.Enabled);
        Assert.False(scene.lights[index]!.ActiveSelf);

        room.Driver.Tap($"Button{index + 1}");
        // The stopped part fades instead of cutting off, so the fade must be over before the
        // capture starts, or its tail would break the silence limit.
        room.Driver.Advance(0.6f);
        room.World.Audio.StartCapture();
        room.Driver.Advance(1);
        Assert.True(AudioAnalysis.Rms(room.World.Audio.TakeCapture()) < 1e-6, $"{musicRoom1.InstrumentNames[index]} plays on after its stop button");
        Assert.False(scene.btns[index]!.ActiveSelf);
        // While it plays, the Animator moves the instrument. Stopping must put it back to zero
        // rotation, not leave it at the angle it had reached.
        Assert.Equal(System.Numerics.Vector3.Zero, scene.instrument[index]!.LocalEulerAngles);
        Assert.Equal(before + musicRoom1.CoinsPerTap, CoinBank.Balance(room.World.Preferences));
    }

    [Fact]
    public void A_second_tap_pays_again_and_the_light_goes_out_a_second_after_the_first()
    {
        var room = new PianoFixture(Scene);
        var scene = room.World.FindComponent<musicRoom1>()!;
        var before = CoinBank.Balance(room.World.Preferences);

        room.Driver.Tap("piano");
        room.Driver.Advance(0.6f);
        room.Driver.Tap("piano");
        // This is 0.6 + 0.5 = 1.1 seconds after the first tap but only about half a second after
        // the second, so a dark light shows that the second tap did not start its second over.
        room.Driver.Advance(0.5f);

        Assert.Equal(before + (2 * musicRoom1.CoinsPerTap), CoinBank.Balance(room.World.Preferences));
        Assert.False(scene.lights[3]!.ActiveSelf);
        Assert.True(scene.btns[3]!.ActiveSelf);
    }

    [Fact]
    public void The_parts_start_together_so_a_late_instrument_joins_on_the_beat()
    {
        var room = new PianoFixture(Scene);
        room.Driver.Advance(2.3f);
        room.Driver.Tap("drums");
        room.Driver.Advance(1.7f);
        room.Driver.Tap("Sexophone");
        room.Driver.Frame();

        // The times are read from all the instruments, including those never tapped. The waits add
        // up to 2.3 + 1.7 = 4 seconds before the last tap, so a time above 4 means the parts have
        // run since the scene began.
        var times = room.World.FindComponent<musicRoom1>()!.instrument.Select(i => i!.GetComponent<AudioSource>()!.Time).ToArray();
        Assert.All(times, time => Assert.Equal(times[0], time, 6));
        Assert.True(times[0] > 4);
    }

    [Theory]
    [InlineData("PreviousButton", true)]
    [InlineData("NextButton", true)]
    [InlineData("CrossButton", false)]
    public void Leaving_the_room_silences_every_loop(string way, bool silentThere)
    {
        var room = new PianoFixture(Scene, neighbours: ["Road Scene"]);
        // The whole band is switched on first, so a loop that survives the way out cannot go
        // unnoticed for not having been played.
        foreach (var name in musicRoom1.InstrumentNames) room.Driver.Tap(name);
        room.Driver.Advance(0.5f);

        room.Driver.Tap(way);
        room.Driver.Advance(0.2f);
        Assert.NotEqual(Scene, room.World.Scenes.ActiveName);
        room.World.Audio.StartCapture();
        room.Driver.Advance(1.5f);

        // The main scene has its own music; the guitar and the piano are silent until played.
        var left = room.World.Audio.TakeCapture();
        if (silentThere) Assert.True(AudioAnalysis.Rms(left) < 1e-6, $"the band plays on after {way}");
        // Looking for clips by name also works in the main scene, where its own music rules out
        // the silence check. A source without a clip gives null, which the comparison with true
        // counts as no match.
        Assert.DoesNotContain(room.World.ComponentsOf<AudioSource>(), source => source.Clip?.Name.StartsWith("band-", StringComparison.Ordinal) == true);
    }

    [Theory]
    [InlineData("Spot Light")]
    [InlineData("SpotLightBtn2")]
    public void Either_dark_lamp_switches_both_spotlights_on_and_either_lit_lamp_both_off(string on)
    {
        var room = new PianoFixture(Scene);
        var scene = room.World.FindComponent<musicRoom1>()!;
        bool Lit() => scene.light1!.ActiveSelf && scene.light2!.ActiveSelf && scene.btn1!.ActiveSelf && scene.btn2!.ActiveSelf
            && scene.spotlight1!.GetComponent<Animator>()!.Enabled && scene.spotlight2!.GetComponent<Animator>()!.Enabled;
        bool Dark() => !scene.light1!.ActiveSelf && !scene.light2!.ActiveSelf && !scene.btn1!.ActiveSelf && !scene.btn2!.ActiveSelf;

        // Each pass ends dark, so the second starts from the same state as the first. With the two
        // rows this tries all four pairs of a dark lamp to switch on and a lit lamp to switch off.
        foreach (var off in new[] { "SpotLightBtn1", "SpotLightBtn3" })
        {
            room.Driver.Tap(on);
            Assert.True(Lit(), $"{on} leaves a spotlight dark");
            room.Driver.Tap(off);
            Assert.True(Dark(), $"{off} leaves a spotlight lit");
        }
    }

    [Fact]
    public void The_disco_ball_bursts_into_sparkles_for_a_moment_and_pays_nothing()
    {
        var room = new PianoFixture(Scene);
        var scene = room.World.FindComponent<musicRoom1>()!;
        var before = CoinBank.Balance(room.World.Preferences);
        room.World.Audio.StartCapture();

        room.Driver.Tap("particle spot");
        Assert.True(scene.particles!.ActiveSelf);
        // The capture has run since before the tap, so it holds the burst's sound however short it
        // is within this time.
        room.Driver.Advance(musicRoom1.ParticleSeconds + 0.05f);

        Assert.False(scene.particles.ActiveSelf);
        Assert.True(AudioAnalysis.Rms(room.World.Audio.TakeCapture()) > Heard, "the disco ball is silent");
        Assert.Equal(before, CoinBank.Balance(room.World.Preferences));
    }

    [Theory]
    [MemberData(nameof(Instruments))]
    public void Every_part_loops_without_a_click_and_peaks_at_minus_six_decibels(int index)
    {
        var loop = BandLoops.Part(index).ToFloats();
        // The mean step is the average jump between neighbouring samples, a measure of how fast
        // the wave normally moves. The jump from the last sample back to the first must stay under
        // four of these. In a loop of 0, 0.1, 0.2, 0.1 the mean step is 0.1 and the seam is 0.1,
        // well under 0.4.
        var meanStep = Enumerable.Range(1, loop.Length - 1).Average(i => Math.Abs(loop[i] - loop[i - 1]));

        Assert.InRange(AudioAnalysis.Peak(loop), 0.45f, 0.502f);
        Assert.True(Math.Abs(loop[0] - loop[^1]) < 4 * meanStep, $"{BandLoops.Part(index).Name} clicks at its seam");
        // Compared to the whole sample, because parts of different lengths would wrap at different
        // moments and drift apart with each round.
        Assert.Equal(BandLoops.LoopSeconds * AudioMixer.SampleRate, loop.Length, 0);
    }
}
