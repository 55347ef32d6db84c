/*
 * Plays one bath from start to finish through BathFixture, as a chain in which the steps build on
 * what the earlier ones left in the view. The happy bar count, checked as 1, 2, 3 and 4, marks
 * shampoo, soap, shower and towel as finished. The last checks leave the view and read the shell's
 * preferences and the selection's button.
 */
using Nursery.Game.Activities.Bathing;

namespace Nursery.Game.Tests.Activities.Bathing;

public class BathPlayTests
{
    [Fact]
    public void A_whole_bath_played_with_the_pointer_opens_outdoor_play_and_credits_the_banner()
    {
        var bath = new BathFixture();
        Assert.Equal(BathingSceneBuilder.TemplateName, bath.Shell.Showing);
        var coinsBefore = bath.Coins;

        bath.BabyIntoTub();
        Assert.True(bath.View.BabyTub!.ActiveSelf);
        Assert.True(bath.View.ShampooHand!.ActiveSelf);

        bath.Shampoo();
        // A hundred rubs fill the bar and the next one ends the step, so 101 is the smallest
        // number that brings the soap hand.
        bath.Rub(101);
        Assert.True(bath.View.SoapHand!.ActiveSelf);
        Assert.Equal(1, bath.View.HappyBarCount);
        bath.Wait(1.2f);

        // Twelve touches leave the bar at 0.96, and the thirteenth ends the step.
        bath.SoapBaby(13);
        Assert.True(bath.View.ShowerHand!.ActiveSelf);
        Assert.Equal(2, bath.View.HappyBarCount);

        bath.ShowerBaby();
        bath.Wait(1.5f);
        Assert.Equal(3, bath.View.HappyBarCount);
        Assert.Empty(bath.View.ShampooBubbleParent!.Children);

        bath.Driver.Tap("CabinetButton");
        bath.Drag(bath.View.BabyTub!, bath.View.BabyTarget1!);
        Assert.True(bath.View.BabyDown!.ActiveSelf);

        bath.Driver.Drag("TowelImage", "TowelTarget");
        bath.Wait(2.5f);
        Assert.Equal(4, bath.View.HappyBarCount);

        bath.Driver.Tap("Coin1");
        bath.Driver.Tap("Coin2");
        bath.Driver.Tap("NextButton");
        bath.Driver.Frame();

        Assert.Equal("SelectionCanvas", bath.Shell.Showing);
        Assert.Equal(1, bath.Shell.Preferences.GetInt("OutdoorPlay"));
        Assert.Equal(coinsBefore + BathLayout.BannerCoins, bath.Coins);
        Assert.True(bath.World.Find("OutdoorPlay")!.GetComponent<Nursery.Engine.UI.Button>()!.Enabled);
    }
}
