/*
 * Drives the festival scene through simulated touches and checks the happy bar, the costume
 * routines and the shared toy. Each test builds its own FestivalFixture, which opens the scene
 * from the selection, then alternates Dress or Tap with Wait, because the routines only move on as
 * the driver advances time. State is read straight from the view, the props and the preferences.
 * The waits are tuned to the routines, so a change to a routine's length can break the assertions
 * that follow it.
 */
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Activities.Festival;

namespace Nursery.Game.Tests.Activities.Festival;

public class FestivalPlayTests
{
    /// <summary>
    /// Costumes that can be worn with only the fixture's own preferences set; ShipCostume and
    /// KingCostume get a preference of their own in the next test.
    /// </summary>
    private static readonly string[] FreeCostumes = ["ChineseCostume", "HalloweenCostume", "CowboyCostume", "JokerCostume", "MagicCostume", "SantaCostume", "SwimmingCostume"];

    [Fact]
    public void Costumes_and_rides_fill_the_bar_and_Next_opens_bedtime_with_the_coins()
    {
        var festival = new FestivalFixture();
        Assert.Equal(FestivalSceneBuilder.TemplateName, festival.Shell.Showing);
        var view = festival.View;
        var coinsBefore = festival.Coins;

        foreach (var costume in FreeCostumes)
        {
            festival.Dress(costume);
            festival.Wait(FestivalFixture.SlideSeconds);
            // Checked after each costume, so the button may not appear at any point of the first
            // round.
            Assert.False(view.NextButton!.ActiveSelf);
        }

        // Seven costumes leave the count at six, so it is not simply one per dressing.
        Assert.Equal(6, view.HappyBarCount);
        // A costume already worn goes on again here, and with two rides on the horse it takes the
        // count from 6 to 9, one short of showing the Next button.
        festival.Dress("CowboyCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        festival.Tap(view.Horse);
        festival.Wait(FestivalFixture.SlideSeconds);
        festival.Tap(view.Horse);
        festival.Wait(FestivalFixture.SlideSeconds);
        Assert.Equal(9, view.HappyBarCount);
        Assert.False(view.NextButton!.ActiveSelf);

        // This dressing is the step that fills the bar; the button was still hidden just before
        // it.
        festival.Dress("JokerCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        Assert.True(view.NextButton.ActiveSelf);
        Assert.True(view.CoinsWinnig!.ActiveSelf);
        Assert.Equal(1f, view.Bar!.FillAmount, 3);

        festival.Driver.Tap("Coin1");
        festival.Driver.Tap("NextButton");
        festival.Driver.Frame();
        Assert.Equal("SelectionCanvas", festival.Shell.Showing);
        Assert.Equal(1, festival.Shell.Preferences.GetInt("Sleeping"));
        // The balance was read before the first costume, so the whole visit, coin tap included,
        // must add exactly the banner's coins.
        Assert.Equal(coinsBefore + FestivalLayout.BannerCoins, festival.Coins);
        Assert.True(festival.World.Find("Sleeping")!.GetComponent<Button>()!.Enabled);
    }

    /// <summary>
    /// Walks through nine costumes in one scene, so each routine also has to leave the stage fit
    /// for the next. The usual pattern is to dress, wait for the prop to slide in, tap it, check
    /// the flag it raises, then wait past the routine's end and check that the flag has dropped.
    /// </summary>
    [Fact]
    public void Every_costume_runs_its_routine_and_its_props_come_back_to_rest()
    {
        var preferences = new Nursery.Engine.Storage.MemoryPreferences();
        // Set before the fixture is built, since its constructor opens the festival straight away.
        preferences.SetInt("ShipCostume", 1);
        preferences.SetInt("KingCostume", 1);
        var festival = new FestivalFixture(preferences);
        var view = festival.View;

        festival.Dress("ChineseCostume");
        Assert.True(view.ChineseTheme!.ActiveInHierarchy);
        Assert.False(view.MainBaby!.ActiveSelf);
        festival.Wait(2.1f);
        // Single fails on none as well as on several, so 2.1 seconds must have released exactly
        // one lantern.
        var lantern = Assert.Single(view.LampObjectParent!.Children);
        festival.Tap(lantern);
        festival.Driver.Frame();
        Assert.Empty(view.LampObjectParent.Children);
        Assert.Equal(1, view.HappyBarCount);

        festival.Dress("HalloweenCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        festival.Tap(view.HalloweenBox);
        Assert.True(view.ItemOut!.ActiveInHierarchy);
        // While the box routine runs its costume cannot be picked up again; the 5.2 second wait
        // outlasts the routine, after which the listener must be back on.
        Assert.False(festival.Item("HalloweenCostume").GetComponent<ApplicatorListener>()!.Enabled);
        festival.Wait(5.2f);
        Assert.False(view.BoxClick);
        Assert.True(festival.Item("HalloweenCostume").GetComponent<ApplicatorListener>()!.Enabled);

        festival.Dress("CowboyCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        festival.Tap(view.Horse);
        Assert.True(view.CowboyBaby!.GetBool("Third"));
        festival.Wait(1.7f);
        Assert.False(view.CowboyBaby.GetBool("Third"));
        Assert.True(view.Horse!.GetComponent<Button>()!.Enabled);
        // The button alone would not prove the ride is over; the horse's animator must also have
        // returned to its rest state.
        Assert.True(view.Horse.GetComponent<Animator>()!.IsInState(PropClips.RestState));

        festival.Dress("JokerCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        festival.Tap(view.JokerBox!.FindChild("BoxImage"));
        Assert.True(view.BoxJoker!.ActiveSelf);
        festival.Wait(2.1f);
        Assert.False(view.JokerBaby!.GetBool("Third"));

        festival.Dress("MagicCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        festival.Tap(view.MagicHat!.FindChild("HatImage"));
        Assert.True(view.MagicStick!.Enabled);
        festival.Wait(6.2f);
        Assert.False(view.MagicBaby!.GetBool("Third"));
        Assert.True(festival.Item("MagicCostume").GetComponent<ApplicatorListener>()!.Enabled);

        festival.Dress("SantaCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        Assert.True(view.SnowParticles!.IsPlaying);
        festival.Tap(view.SantaBag!.FindChild("BagImage"));
        Assert.True(view.SantaBag.FindChild("Layer")!.ActiveSelf);
        festival.Wait(6.2f);
        Assert.False(view.SantaBaby!.GetBool("Third"));
        Assert.True(festival.Item("SantaCostume").GetComponent<ApplicatorListener>()!.Enabled);

        festival.Dress("ShipCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        festival.Tap(view.ShipImage);
        Assert.True(view.ShipBaby!.GetBool("Second"));
        festival.Wait(3.1f);
        Assert.False(view.ShipBaby.GetBool("Second"));
        Assert.True(view.ShipImage!.GetComponent<Button>()!.Enabled);

        festival.Dress("SwimmingCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        // Taken before the drag, because the drop hides the pool baby and must also put it back
        // here, ready for another visit to the pool.
        var babyHome = view.PoolBaby!.Position;
        festival.DragPoolBaby();
        Assert.False(view.PoolBaby.ActiveSelf);
        Assert.True(view.SwimmingBaby!.ActiveInHierarchy);
        Assert.Equal(babyHome, view.PoolBaby.Position);
        festival.Wait(FestivalFixture.SlideSeconds);
        Assert.Equal(view.SwimmingPoolTarget2!.Position.X, view.SwimmingPool!.Position.X, 3);
        Assert.Equal(1f, view.SwimmingPool.LocalScale.X, 3);

        festival.Dress("KingCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        // Read after the costume is on, so the rise of one can only come from the tapped coin.
        var coins = festival.Coins;
        festival.Tap(view.TreasureBox!.FindChild("BoxImage"));
        festival.Driver.Frame();
        Assert.True(view.CoinsCollect!.ActiveInHierarchy);
        festival.Tap(view.CoinsCollect.GetChild(0));
        Assert.Equal(coins + 1, festival.Coins);
        festival.Wait(3.1f);
        Assert.False(view.KingBaby!.GetBool("Third"));

        // Nine costumes end at 11, so the count goes on past the point where the bar was full in
        // the first test, and the button stays shown.
        Assert.Equal(11, view.HappyBarCount);
        Assert.True(view.NextButton!.ActiveSelf);
    }

    /// <summary>
    /// The Halloween box and the magic hat both use ItemOut, so a routine left running from the
    /// first could move the toy while the second is showing it.
    /// </summary>
    [Fact]
    public void A_second_box_costume_a_second_after_an_opening_takes_over_the_toy_cleanly()
    {
        var festival = new FestivalFixture();
        var view = festival.View;
        festival.Dress("HalloweenCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        festival.Tap(view.HalloweenBox);
        festival.Wait(1);

        festival.Dress("MagicCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        // Opening the box switched this listener off; the change of costume must switch it on
        // again, although the Halloween routine was interrupted.
        Assert.True(festival.Item("HalloweenCostume").GetComponent<ApplicatorListener>()!.Enabled);
        festival.Tap(view.MagicHat!.FindChild("HatImage"));
        festival.Wait(1.6f);
        // Fetched only after the hat has opened, so the position below is where the hat's routine
        // left the toy.
        var toy = view.ItemOut!;
        var resting = toy.Position;

        // The Halloween routine would have sent its toy off three seconds after its opening.
        festival.Wait(1.5f);
        // About 3.1 seconds after the hat was tapped (1.6 + 1.5) the toy must not have stirred; by
        // 4.6 it has left to the right, and by 6.1 the costume is free again.
        Assert.Equal(resting, toy.Position);
        Assert.Equal(view.MagicHat, toy.Parent!.Parent);
        festival.Wait(1.5f);
        Assert.True(toy.Position.X > resting.X + 6);
        festival.Wait(1.5f);
        Assert.True(festival.Item("MagicCostume").GetComponent<ApplicatorListener>()!.Enabled);
    }

    [Fact]
    public void A_costume_held_by_a_second_finger_when_its_box_opens_goes_back_into_the_list_shown()
    {
        var festival = new FestivalFixture();
        var view = festival.View;
        festival.Dress("HalloweenCostume");
        festival.Wait(FestivalFixture.SlideSeconds);
        var costume = festival.Item("HalloweenCostume");
        // Row and local position are noted before the press, and local coordinates keep the
        // comparison valid however far the list is scrolled.
        var row = costume.Parent;
        var home = costume.LocalPosition;

        var held = festival.Driver.ScreenPositionOf(costume);
        festival.Driver.Press(held, fingerId: 1);
        // Finger 1 pulls the costume 48 pixels sideways in four moves and stays down, so the box
        // is tapped by the default finger in the middle of a drag.
        for (var step = 1; step <= 4; step++) festival.Driver.MoveTo(held + new System.Numerics.Vector2(step * 12, 0), fingerId: 1);
        festival.Tap(view.HalloweenBox);
        festival.Driver.Release(fingerId: 1);
        festival.Wait(0.5f);

        Assert.Same(row, costume.Parent);
        Assert.Equal(home, costume.LocalPosition);
        // Back in place is not enough: the picture must be drawn again too.
        Assert.True(costume.GetComponent<Image>()!.Enabled);
    }
}
