/*
 * Plays the yard from litter to garden in a single visit and follows the progress marks on the
 * way. The order is fixed, because each finished stage brings up the hand that points to the next.
 * At the end the coins and the unlocked breakfast are checked back on the selection.
 */
using Nursery.Game.Activities.OutdoorPlay;

namespace Nursery.Game.Tests.Activities.OutdoorPlay;

public class OutdoorPlayTests
{
    [Fact]
    public void A_whole_visit_played_with_the_pointer_opens_breakfast_and_credits_the_banner()
    {
        var yard = new OutdoorFixture();
        Assert.Equal(OutdoorPlaySceneBuilder.TemplateName, yard.Shell.Showing);
        var coinsBefore = yard.Coins;

        yard.Litter();
        Assert.Equal(OutdoorView.LitterCount, yard.View.CleaningDone);
        Assert.Equal(1, yard.View.HappyBarCount);

        yard.Slides();
        Assert.True(yard.View.Slide1Done && yard.View.Slide2Done);
        Assert.False(yard.View.MainSlide!.FindChild("SlideCrack")!.ActiveSelf);
        Assert.True(yard.View.JumperHand!.ActiveSelf);

        yard.Jumper();
        // Ten jumps fill a second counter, separate from the visit's own HappyBarCount.
        Assert.Equal(10, yard.View.HappyBarCount2);
        Assert.True(yard.View.PoolHand!.ActiveSelf);

        yard.Pool();
        Assert.Null(yard.View.BabyHolder);
        Assert.True(yard.View.SwingHand!.ActiveSelf);

        yard.Swing();
        Assert.Null(yard.View.SwingHand);
        // Litter gave 1; slides, jumper, pool and swing bring it to 5, and the garden makes it 6.
        Assert.Equal(5, yard.View.HappyBarCount);

        yard.Garden();
        Assert.Equal("AppleSeedPack", yard.View.Mud1Seed);
        Assert.True(yard.View.MainMud3!.FindChild("PearSeedPack")!.ActiveSelf);
        Assert.True(yard.View.CoinsWinning!.ActiveSelf);
        // Breakfast is already stored as unlocked here, before the coin or the Next button is
        // touched.
        Assert.Equal(1, yard.Shell.Preferences.GetInt("BreakFast"));
        Assert.Equal(6, yard.View.HappyBarCount);

        yard.Driver.Tap("Coin1");
        yard.Driver.Tap("NextButton");
        yard.Driver.Frame();

        Assert.Equal("SelectionCanvas", yard.Shell.Showing);
        Assert.Equal(coinsBefore + OutdoorLayout.BannerCoins, yard.Coins);
        Assert.True(yard.World.Find("BreakFast")!.GetComponent<Nursery.Engine.UI.Button>()!.Enabled);
    }
}
