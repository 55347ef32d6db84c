/*
 * Plays a whole breakfast with the steps of KitchenFixture, from the egg to the third forkful, and
 * checks the view between them. The order matters, because a step such as salt or flour works with
 * a tool that the step before it made ready. The end is checked outside the kitchen: the selection
 * is showing, Dressing is stored and its button is on, and the coins have grown by the banner's
 * amount.
 */
using Nursery.Engine.UI;
using Nursery.Game.Activities.Breakfast;

namespace Nursery.Game.Tests.Activities.Breakfast;

public class KitchenPlayTests
{
    [Fact]
    public void A_whole_breakfast_played_with_the_pointer_opens_dressing_and_credits_the_banner()
    {
        var kitchen = new KitchenFixture();
        Assert.Equal(KitcenSceneBuilder.TemplateName, kitchen.Shell.Showing);
        var coinsBefore = kitchen.Coins;

        // The bowl takes no drops until the panel has come in, so the egg has to wait for this.
        kitchen.Arrive();
        kitchen.Egg();
        Assert.True(kitchen.View.EggBowl!.ActiveSelf);

        kitchen.Milk();
        Assert.Equal(1, kitchen.View.CakeFormula!.FillAmount);

        kitchen.OpenMilkBox();
        kitchen.Scoop();
        Assert.True(kitchen.View.SpoonOne);
        kitchen.SpoonOverTheBowl();
        Assert.True(kitchen.View.SaltHand!.ActiveSelf);

        kitchen.Salt();
        kitchen.Flour();
        // The flour changes the mixture's colour; the red part is compared as a fraction, 230 /
        // 255, or about 0.902.
        Assert.Equal(230 / 255f, kitchen.View.Formula1!.Color.R, 3);

        kitchen.Mix();
        // Mixing is recognised by the picture: the bowl now shows the same sprite as the orange
        // mixture.
        Assert.Equal(kitchen.View.OrangeFormula!.Sprite, kitchen.View.CakeFormula.Sprite);

        kitchen.PourIntoTheMould();
        Assert.Equal(1, kitchen.View.MouldFormula!.FillAmount);

        kitchen.Bake();
        Assert.True(kitchen.View.CakeMouldOne);
        Assert.True(kitchen.View.Part3!.ActiveSelf);

        kitchen.Decorate();
        Assert.True(kitchen.View.CakeCream!.ActiveSelf);
        Assert.True(kitchen.View.CakeCake!.ActiveSelf);

        kitchen.Plate();
        Assert.True(kitchen.View.PlateCake!.ActiveSelf);

        kitchen.Forkful();
        kitchen.Forkful();
        Assert.Equal(2, kitchen.View.ForkInt);
        // Two pieces are not enough, and checking this before the third forkful shows that the
        // third is what brings the button.
        Assert.False(kitchen.View.NextButton!.ActiveSelf);
        kitchen.Forkful();
        Assert.Equal(3, kitchen.View.ForkInt);
        Assert.True(kitchen.View.NextButton.ActiveSelf);
        Assert.False(kitchen.View.Fork!.GetComponent<Nursery.Game.Activities.Common.ApplicatorListener>()!.Enabled);

        kitchen.Driver.Tap("Coin1");
        kitchen.Driver.Tap("NextButton");
        kitchen.Driver.Frame();

        Assert.Equal("SelectionCanvas", kitchen.Shell.Showing);
        Assert.Equal(1, kitchen.Shell.Preferences.GetInt("Dressing"));
        Assert.Equal(coinsBefore + KitchenLayout.BannerCoins, kitchen.Coins);
        Assert.True(kitchen.World.Find("Dressing")!.GetComponent<Button>()!.Enabled);
    }
}
