/*
 * Plays the dressing activity with the pointer, from opening a wardrobe to dropping a piece on the
 * baby. DressingFixture starts the game, opens dressing and turns a piece's name into a drag. The
 * tests then compare three things that must agree: what the BabyFigure wears, the view's done
 * flags and counters, and where the dragged piece ends up.
 */
using System.Numerics;
using Nursery.Engine.Particles;
using Nursery.Engine.Storage;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Activities.Dressing;

namespace Nursery.Game.Tests.Activities.Dressing;

public class DressingPlayTests
{
    [Fact]
    public void Dressed_in_all_four_kinds_by_the_pointer_the_baby_earns_the_banner_and_Next_opens_room_cleaning()
    {
        var dressing = new DressingFixture();
        Assert.Equal(DressingSceneBuilder.TemplateName, dressing.Shell.Showing);
        var view = dressing.View;
        var coinsBefore = dressing.Coins;
        var figure = view.Baby!.GetComponent<BabyFigure>()!;

        dressing.Driver.Tap("DressButton");
        Assert.True(view.DressGrid!.ActiveSelf);
        Assert.True(view.DressHand!.ActiveSelf);
        dressing.PutOn(view.DressGrid, "ShirtYellowStar");
        Assert.True(view.ItemParticles!.GetComponent<ParticleEffect>()!.ParticleCount > 0);
        // A second shirt replaces the first, so only the mint one is worn afterwards.
        dressing.PutOn(view.DressGrid, "ShirtMintStripes");
        Assert.Equal([BabyWardrobe.ShirtMintStripes], figure.Worn);
        Assert.True(view.ShirtDone);

        dressing.Driver.Tap("HatButton");
        // Opening one wardrobe must close the one before it and move the hint hand along.
        Assert.False(view.DressGrid.ActiveSelf);
        Assert.True(view.HatHand!.ActiveSelf);
        Assert.False(view.DressHand.ActiveSelf);
        dressing.PutOn(view.HatGrid!, "HatSun");

        dressing.Driver.Tap("GlassButton");
        dressing.PutOn(view.GlassGrid!, "GlassesStar");
        // Three of the four kinds are on at this point, which must not be enough for the Next
        // button.
        Assert.False(view.NextButton!.ActiveSelf);

        dressing.Driver.Tap("ToyButton");
        dressing.PutOn(view.ToyGrid!, "ToyTeddy");
        Assert.Equal(
            [BabyWardrobe.ShirtMintStripes, BabyWardrobe.HatSun, BabyWardrobe.GlassesStar, BabyWardrobe.Teddy],
            figure.Worn);
        // Both shirts count towards the bar, so five drops give 5 although only four pieces are
        // worn.
        Assert.Equal(5, view.HappyBarCount);
        Assert.True(view.NextButton.ActiveSelf);
        Assert.True(view.CoinsWinnig!.ActiveSelf);

        dressing.Driver.Tap("ToyButton");
        Assert.False(view.ToyHand!.ActiveSelf);
        // One banner coin is tapped before Next, and the balance must still rise by exactly
        // BannerCoins, neither less nor counted twice.
        dressing.Driver.Tap("Coin1");
        dressing.Driver.Tap("NextButton");
        dressing.Driver.Frame();

        Assert.Equal("SelectionCanvas", dressing.Shell.Showing);
        Assert.Equal(1, dressing.Shell.Preferences.GetInt("RoomCleaning"));
        Assert.Equal(coinsBefore + DressingLayout.BannerCoins, dressing.Coins);
        Assert.True(dressing.World.Find("RoomCleaning")!.GetComponent<Button>()!.Enabled);
    }

    [Fact]
    public void A_locked_hat_stays_in_its_wardrobe_until_it_is_bought_and_then_goes_on_the_baby()
    {
        var preferences = new MemoryPreferences();
        // The balance is stored before the game starts. The bunny hat takes 250 of the 300 coins,
        // which leaves the 50 checked below.
        preferences.SetInt("Coins", 300);
        var dressing = new DressingFixture(preferences);
        var view = dressing.View;
        dressing.Driver.Tap("HatButton");
        var hat = dressing.Piece(view.HatGrid!, "HatBunny");
        var home = hat.Position;

        // While locked, the same drag that later succeeds must leave the hat where it was.
        dressing.PutOn(view.HatGrid!, "HatBunny");
        Assert.Equal(home, hat.Position);
        Assert.False(view.HatDone);

        dressing.Tap(hat.FindChild("CoinTag")!);
        dressing.Driver.Tap("Buy");
        Assert.Equal(1, dressing.Shell.Preferences.GetInt("HatBunny"));
        Assert.Equal(50, dressing.Coins);

        dressing.PutOn(view.HatGrid!, "HatBunny");
        Assert.True(view.HatDone);
        Assert.Equal([BabyWardrobe.HatBunny], view.Baby!.GetComponent<BabyFigure>()!.Worn);
        // Even a piece that was put on returns to its place and is drawn there again, because the
        // baby shows it through its own layers.
        Assert.Equal(home, hat.Position);
        Assert.True(hat.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_piece_let_go_away_from_the_baby_goes_home_and_nothing_is_put_on()
    {
        var dressing = new DressingFixture();
        var view = dressing.View;
        dressing.Driver.Tap("GlassButton");
        var glasses = dressing.Piece(view.GlassGrid!, "GlassesRound");
        var home = glasses.Position;
        var start = dressing.Driver.ScreenPositionOf(glasses);

        // The drag ends 160 pixels from its start, at a spot that must not count as the baby.
        dressing.Driver.Drag(start, start + new Vector2(0, 160));

        Assert.Equal(home, glasses.Position);
        Assert.True(glasses.GetComponent<Image>()!.Enabled);
        Assert.False(view.GlassDone);
        Assert.Equal(0, view.HappyBarCount);
        Assert.Empty(view.Baby!.GetComponent<BabyFigure>()!.Worn);
        // The listener has to be on after the failed drop, just as the image has to be visible and
        // the bar still empty.
        Assert.True(glasses.GetComponent<ApplicatorListener>()!.Enabled);
    }
}
