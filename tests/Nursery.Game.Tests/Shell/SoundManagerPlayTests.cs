/*
 * Checks the sound manager inside a running shell: a second switch-on must not restart a loop,
 * clicks must overlap, loops must end with their screen or scene, and a reload must leave a single
 * manager. A test builds its ShellFixture first, then taps, advances time or loads a scene and
 * reads the audio sources. SoundManager.instance is static, so it is read only once the fixture
 * exists.
 */
using Nursery.Engine.Audio;
using Nursery.Engine.UI;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Shell;

public class SoundManagerPlayTests
{
    [Fact]
    public void A_loop_switched_on_twice_keeps_playing_from_where_it_was_and_off_stops_it_at_once()
    {
        var shell = new ShellFixture();
        var sounds = SoundManager.instance!;

        sounds.PlaySoapLoop(true);
        shell.Driver.Advance(0.5f);
        // The loop is half a second in by now, so a second switch-on that restarted it would show
        // as a changed Time.
        var position = sounds.soap!.Time;
        sounds.PlaySoapLoop(true);

        Assert.True(sounds.soap.IsPlaying);
        Assert.Equal(position, sounds.soap.Time);
        sounds.PlaySoapLoop(false);
        Assert.False(sounds.soap.IsPlaying);
    }

    [Fact]
    public void Two_quick_taps_play_two_overlapping_clicks()
    {
        var shell = new ShellFixture();
        var effects = shell.World.Find("SoundManager")!.GetComponent<AudioSource>()!;

        shell.Driver.Tap("RateUs");
        shell.Driver.Tap("MoreApps");

        // A second click that replaced the first would leave a count of 1.
        Assert.Equal(2, effects.OneShotCount);
    }

    [Fact]
    public void Continuous_sounds_stop_when_the_child_leaves_a_screen_or_the_scene()
    {
        var shell = new ShellFixture();
        var sounds = SoundManager.instance!;
        sounds.PlayShowerLoop(true);
        sounds.PlayTowelLoop(true);

        shell.Driver.Tap("PlayButton");
        Assert.False(sounds.shower!.IsPlaying);
        Assert.False(sounds.towel!.IsPlaying);

        sounds.PlayRubbingLoop(true);
        shell.World.Scenes.Load("GameScene");
        shell.Driver.Frame();
        Assert.False(sounds.rubbing!.IsPlaying);
    }

    [Fact]
    public void Reloading_the_main_scene_keeps_one_manager_and_its_music_playing()
    {
        var shell = new ShellFixture();
        var first = SoundManager.instance!;
        shell.Driver.Advance(1);
        var musicAt = first.backgroundLoop!.Time;

        shell.World.Scenes.Load("GameScene");
        shell.Driver.Frames(2);

        Assert.Same(first, SoundManager.instance);
        Assert.Single(shell.World.ComponentsOf<SoundManager>());
        Assert.True(first.backgroundLoop.IsPlaying);
        // A restart would put Time back near zero, two frames in, against the one second played
        // before the load.
        Assert.True(first.backgroundLoop.Time > musicAt);
        Assert.Equal("MainMenuCanvas", shell.Showing);
        Assert.NotNull(shell.World.Find("PlayButton")!.GetComponent<Button>());
    }
}
