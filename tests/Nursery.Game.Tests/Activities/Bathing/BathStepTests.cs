/*
 * Checks the edges of the bathing steps: the exact touch that ends a step, touches that come too
 * often or too early, and things let go in the wrong place. The tests start from a new
 * BathFixture, or from ReadyForTheTowel for the towel, and play just as far as the rule under test
 * needs. Time moves when the fixture waits, so a wait has to outlast a wash or the drying before
 * its result is checked.
 */
using Nursery.Game.Activities.Bathing;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Tests.Activities.Bathing;

public class BathStepTests
{
    [Fact]
    public void The_hundredth_rub_clears_the_lather_and_fills_the_bar_and_the_next_one_ends_the_step()
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();
        bath.Shampoo();

        // A full bar is not yet a finished step: after rub 100 the alpha is 0 and the fill is 1,
        // but the soap hand appears with rub 101.
        bath.Rub(100);
        Assert.Equal(0, bath.View.ShitAlpha.A);
        Assert.Equal(1, bath.Fill(bath.View.ProgressBarShampoo));
        Assert.False(bath.View.SoapHand!.ActiveSelf);

        bath.Rub(1);
        Assert.True(bath.View.SoapHand!.ActiveSelf);
        Assert.Equal(1, bath.View.HappyBarCount);
        Assert.Null(bath.View.TubBabyHead!.FindChild(BathingSceneView.ShampooShitName));
        // The shampoo bottle answers again once the step is over, so the child can lather a second
        // time.
        Assert.True(bath.World.Find("Shampoo1")!.GetComponent<ApplicatorListener>()!.Enabled);
    }

    [Fact]
    public void The_thirteenth_soap_touch_ends_the_step_once_until_the_shower_washes_the_bubbles()
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();

        // Twelve touches give 0.96, which is 0.08 a touch, so a thirteenth is needed to go past a
        // full bar.
        bath.SoapBaby(12);
        Assert.Equal(0.96f, bath.Fill(bath.View.ProgressBarSoap), 3);
        Assert.False(bath.View.ShowerHand!.ActiveSelf);

        bath.SoapBaby(1);
        Assert.True(bath.View.ShowerHand!.ActiveSelf);
        Assert.Equal(1, bath.View.HappyBarCount);

        // Extra touches still add bubbles, 13 + 3 = 16, but must not credit the happy bar a second
        // time.
        bath.SoapBaby(3);
        Assert.Equal(16, bath.View.SoapBubbleParent!.ChildCount);
        Assert.Equal(1, bath.View.HappyBarCount);

        bath.ShowerBaby();
        bath.Wait(1.5f);
        Assert.Equal(2, bath.View.HappyBarCount);
        Assert.True(bath.View.ButtonCabinet!.ActiveSelf);

        // With the bubbles washed off the soap counts from the start again: thirteen new touches
        // raise the bar from 2 to 3.
        bath.Wait(1);
        bath.SoapBaby(13);
        Assert.Equal(3, bath.View.HappyBarCount);
    }

    [Fact]
    public void Washing_off_only_shampoo_bubbles_shows_no_cabinet_button()
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();
        bath.Shampoo();
        // Forty rubs stay well short of the hundred, so shampoo bubbles are there to wash while
        // the shampoo step is unfinished.
        bath.Rub(40);

        bath.ShowerBaby();
        bath.Wait(1.5f);

        Assert.Empty(bath.View.ShampooBubbleParent!.Children);
        // The cabinet button follows a wash of soap bubbles, as the other tests show; shampoo
        // bubbles alone must not bring it.
        Assert.False(bath.View.ButtonCabinet!.ActiveSelf);
        Assert.True(bath.View.DropsImage2!.Object.ActiveSelf);
    }

    [Fact]
    public void A_second_shower_touch_during_a_wash_washes_again_and_skips_the_bubbles_already_gone()
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();
        bath.SoapBaby(4);

        bath.ShowerBaby();
        // Half a second is shorter than the 1.5 seconds the other tests allow for a wash, so the
        // second touch lands while the first is still running.
        bath.Wait(0.5f);
        bath.ShowerBaby();
        bath.Wait(2);

        Assert.Empty(bath.View.SoapBubbleParent!.Children);
        Assert.True(bath.View.ButtonCabinet!.ActiveSelf);
        // Four soap touches do not end the soap step, so both credits come from the two shower
        // touches.
        Assert.Equal(2, bath.View.HappyBarCount);
        // Two washes work on the same bubbles, and one that stumbled over a bubble already removed
        // would show up as a failure in the log.
        Assert.DoesNotContain(bath.Shell.Log.Lines, line => line.Contains("failed"));
    }

    [Fact]
    public void A_shower_touch_with_no_bubbles_only_wets_the_baby()
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();

        bath.ShowerBaby();
        bath.Wait(1.5f);

        Assert.True(bath.View.DropsImage2!.Object.ActiveSelf);
        Assert.Equal(0, bath.View.HappyBarCount);
        Assert.False(bath.View.ButtonCabinet!.ActiveSelf);
    }

    /// <summary>
    /// The times lie between the steps, so a frame more or less does not change the result. The
    /// fill is a tenth for each full fifth of a second: 1.1 seconds holds five, giving 0.5. The
    /// alpha falls unevenly, by 125 at the first step and 20 at the second, so it is listed and not
    /// calculated.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, 255)]
    [InlineData(0.3f, 0.1f, 130)]
    [InlineData(0.5f, 0.2f, 110)]
    [InlineData(1.1f, 0.5f, 50)]
    [InlineData(1.9f, 0.9f, 10)]
    [InlineData(2.1f, 1, 0)]
    public void The_towel_dries_the_baby_in_steps_of_a_fifth_of_a_second(float seconds, float fill, int alpha)
    {
        var bath = BathFixture.ReadyForTheTowel();
        bath.Towel();
        // Time is counted from the moment the towel touched the baby, because the drag itself goes
        // on for some frames.
        var touched = bath.TowelTouchedAt;

        bath.Driver.WaitUntil(() => bath.World.Time.Time - touched >= seconds, "the towel's time", 3);

        Assert.Equal(fill, bath.Fill(bath.View.ProgressBarTowel), 3);
        Assert.Equal(alpha, (int)MathF.Round(bath.View.DropsImage1!.Color.A * 255));
    }

    [Fact]
    public void The_towel_sounds_while_it_dries_stops_when_the_banner_comes_and_wraps_the_baby()
    {
        var bath = BathFixture.ReadyForTheTowel();
        bath.Towel();
        var towel = Nursery.Game.Shell.SoundManager.instance!.towel!;

        bath.Wait(1);
        Assert.True(towel.IsPlaying);

        // Together the waits make 2.5 seconds, past the tenth step at two seconds, so the drying
        // has ended and the banner is up.
        bath.Wait(1.5f);
        Assert.False(towel.IsPlaying);
        Assert.True(bath.View.ButtonLevelComplete!.ActiveSelf);
        bath.Wait(1);
        Assert.Equal(bath.View.TowelTarget!.Position.X, bath.View.TowelImage!.Position.X, 3);
    }

    [Fact]
    public void The_tub_baby_let_go_beside_the_mat_goes_back_between_the_tub_halves()
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();
        bath.SoapBaby(13);
        bath.ShowerBaby();
        bath.Wait(1.5f);
        bath.Driver.Tap("CabinetButton");
        var baby = bath.View.BabyTub!;
        var home = baby.Position;

        // The towel's picture serves as a place that is not the baby's target, so letting go there
        // must send the baby home.
        bath.Drag(baby, bath.View.TowelImage!);

        var room = baby.Parent!.Parent!;
        Assert.Equal(home, baby.Position);
        Assert.True(baby.ActiveSelf);
        // Position alone is not enough: the baby's parent must again sit directly after TubBack
        // and directly before TubFront in the sibling order.
        Assert.Equal(room.FindChild("TubBack")!.SiblingIndex + 1, baby.Parent.SiblingIndex);
        Assert.Equal(baby.Parent.SiblingIndex + 1, room.FindChild("TubFront")!.SiblingIndex);
    }
}
