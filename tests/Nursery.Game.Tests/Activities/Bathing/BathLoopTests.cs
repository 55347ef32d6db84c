/*
 * Checks that the rubbing and shower sounds end with the action behind them, even if the finger
 * stays down. The tests hold a lather or shower with finger 0, then finish the step or interrupt
 * it with a second finger. They look at the playing flags of the shared SoundManager and, in one
 * case, at the captured audio itself. The SoundManager instance is read after the fixture has
 * started the game.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.TestKit;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Activities.Bathing;

/// <summary>Every continuous sound of the bath stops when the action that keeps it going stops.</summary>
public class BathLoopTests
{
    private const int SecondFinger = 1;

    [Fact]
    public void A_full_rub_falls_silent_when_the_lather_is_gone_and_stays_silent_after_the_lift()
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();
        bath.Shampoo();
        var sounds = SoundManager.instance!;
        // The music would otherwise fill the capture and hide whether the rubbing had stopped.
        sounds.backgroundLoop!.Stop();
        bath.Wait(1);

        var start = bath.Driver.ScreenPositionOf(bath.Lather);
        bath.Driver.Press(start);
        // Written out instead of calling the fixture's Rub, which lifts the finger at the end;
        // here it must stay down after the lather is gone.
        for (var i = 0; i < 101; i++) bath.Driver.MoveTo(start + new Vector2(i % 2 == 0 ? 24 : -24, 0));
        Assert.Equal(1, bath.View.HappyBarCount);
        bath.Driver.Frame();
        Assert.False(sounds.rubbing!.IsPlaying);

        // The finger stays down on the place the lather was, past the step's own chimes.
        bath.Wait(1);
        // The capture starts after the chimes and covers half a second held and one second after
        // the lift, so a loop restarted by either would be heard.
        bath.World.Audio.StartCapture();
        bath.Wait(0.5f);
        bath.Driver.Release();
        bath.Wait(1);

        Assert.True(AudioAnalysis.Rms(bath.World.Audio.TakeCapture()) < 1e-4);
    }

    [Theory]
    [InlineData("another tool panel opens")]
    [InlineData("its own panel closes")]
    [InlineData("the cabinet is opened")]
    public void The_shower_held_by_one_finger_falls_silent_and_goes_home_when_another_finger_hides_it(string interruption)
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();
        // The cabinet button can be used only once the baby is washed, so this case plays the soap
        // and shower first.
        if (interruption == "the cabinet is opened")
        {
            bath.SoapBaby(13);
            bath.ShowerBaby();
            bath.Wait(1.5f);
        }

        // The cabinet case may arrive with the panel already open, and another tap would close it.
        if (!bath.View.GridShower!.ActiveSelf) bath.Tap(bath.View.ShowerImage!);
        var shower = bath.Shower;
        // Taken before the drag and relative to the parent, so it can be compared after the panel
        // is hidden.
        var home = shower.LocalPosition;
        HoldAndMove(bath, shower);
        var sounds = SoundManager.instance!;
        Assert.True(sounds.shower!.IsPlaying);

        var opener = interruption switch
        {
            "another tool panel opens" => bath.View.SoapImage!,
            "its own panel closes" => bath.View.ShowerImage!,
            _ => bath.World.Find("CabinetButton")!,
        };
        TapWithSecondFinger(bath, opener);

        Assert.False(bath.View.GridShower.ActiveSelf);
        Assert.False(sounds.shower.IsPlaying);
        Assert.False(shower.FindChild("ShowerParticles")!.GetComponent<ParticleEffect>()!.IsPlaying);
        Assert.Equal(home, shower.LocalPosition);
        // Finger 0 has been down all along. Moving it over the baby must not pick the hidden
        // shower up again or restart its sound.
        bath.Driver.MoveTo(bath.Driver.ScreenPositionOf(bath.Target("ShowerTarget")));
        Assert.False(sounds.shower.IsPlaying);
        bath.Driver.Release();
    }

    [Fact]
    public void The_rubbing_falls_silent_when_another_finger_starts_a_coin_game_and_the_bath_waits_as_it_was()
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();
        bath.Shampoo();
        // The poured bottle back in its slot, clear of the head.
        bath.Wait(2.5f);
        HoldAndMove(bath, bath.Lather);
        var sounds = SoundManager.instance!;
        Assert.True(sounds.rubbing!.IsPlaying);

        // The price tag tapped next sits in this panel, so it must still be open.
        Assert.True(bath.View.GridShampoo!.ActiveSelf);
        TapWithSecondFinger(bath, bath.World.Find("Shampoo4")!.FindChild("CoinTag")!);
        TapWithSecondFinger(bath, bath.World.Find("Play")!);
        TapWithSecondFinger(bath, bath.World.Find("BubbleGameButton")!);

        Assert.NotNull(bath.World.Find("BubbleGame(Clone)"));
        bath.Driver.Frame();
        Assert.False(sounds.rubbing.IsPlaying);
        // The held finger lifts while the game is showing, so the bath has to cope with a drag
        // that ends out of its sight.
        bath.Driver.Release();
        bath.Driver.Tap("BackButton");
        // The lather is still on the head: the interruption neither finished nor undid the step.
        Assert.NotNull(bath.World.Find("ShitImage"));
        Assert.False(sounds.rubbing.IsPlaying);
    }

    /// <summary>Finger 0 goes down on the object and moves far enough to drag it, and stays down.</summary>
    private static void HoldAndMove(BathFixture bath, SceneObject item)
    {
        var start = bath.Driver.ScreenPositionOf(item);
        bath.Driver.Press(start);
        // Three moves of 16 pixels, 48 in all, one movement at a time as a real drag would come.
        for (var step = 1; step <= 3; step++) bath.Driver.MoveTo(start + new Vector2(16 * step, 0));
    }

    private static void TapWithSecondFinger(BathFixture bath, SceneObject item)
    {
        // Uses its own finger number so that finger 0 stays down throughout.
        bath.Driver.Press(bath.Driver.ScreenPositionOf(item), SecondFinger);
        bath.Driver.Release(SecondFinger);
    }
}
