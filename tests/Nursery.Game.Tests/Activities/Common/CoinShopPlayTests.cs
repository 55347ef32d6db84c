/*
 * Plays the coin shop through the practice activity as a child would, by tapping tags, buying, and
 * then trying to use the item. Each test builds a PracticeFixture with a starting balance and
 * settings, which opens the activity from the selection screen. Results are read from the stored
 * preferences, from whether a popup is open, and from Works, which really pats the puppy or drags
 * the rocket.
 */
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Activities.Common;

public class CoinShopPlayTests
{
    private static readonly ActivitySettings Open = new();

    /// <summary>
    /// Gives four cases for each item, eight in all. UnderItem is paired with a tag under the item
    /// and UnderParent with a tag beside it, while UnderParentElseItem gets both layouts, so that
    /// its fallback is exercised too.
    /// </summary>
    public static TheoryData<PriceTagPlace, bool, UnlockFinalStep, string> Variants()
    {
        var data = new TheoryData<PriceTagPlace, bool, UnlockFinalStep, string>();
        foreach (var item in new[] { "Puppy", "Rocket" })
        {
            data.Add(PriceTagPlace.UnderItem, false, UnlockFinalStep.Nothing, item);
            data.Add(PriceTagPlace.UnderParent, true, UnlockFinalStep.DisableButton, item);
            data.Add(PriceTagPlace.UnderParentElseItem, true, UnlockFinalStep.DisableButton, item);
            data.Add(PriceTagPlace.UnderParentElseItem, false, UnlockFinalStep.DisableButton, item);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_bought_item_works_at_once_and_is_unlocked_on_the_next_visit(PriceTagPlace place, bool tagBeside, UnlockFinalStep afterUnlock, string item)
    {
        var practice = new PracticeFixture(Open with { PriceTag = place, AfterUnlock = afterUnlock }, coins: 500, tagBeside);
        Assert.False(Works(practice, item));
        // Works closes a popup that its own tap opened, so none is left to cover the tag tapped
        // next.
        Assert.Null(practice.Popup);

        practice.TapTag(item);
        practice.Driver.Tap("Buy");
        // These repeat PracticeBuilder's default prices, so the balance must end at 350 for the
        // puppy or 300 for the rocket.
        var price = item == "Puppy" ? 150 : 200;

        Assert.Equal(500 - price, practice.Coins);
        Assert.Equal(1, practice.Preferences.GetInt(item));
        Assert.False(practice.TagOf(item).ActiveSelf);
        Assert.True(Works(practice, item));

        // The next visit has to find the bought item unlocked while the other one keeps its tag
        // and stays unusable.
        practice.Revisit();
        Assert.False(practice.TagOf(item).ActiveSelf);
        Assert.True(Works(practice, item));
        var other = item == "Puppy" ? "Rocket" : "Puppy";
        Assert.True(practice.TagOf(other).ActiveSelf);
        Assert.False(Works(practice, other));
    }

    [Fact]
    public void With_exactly_the_price_the_item_is_bought_and_the_balance_is_zero()
    {
        // The boundary case: 150 coins against a price of 150 must count as enough.
        var practice = new PracticeFixture(Open, coins: 150);
        practice.TapTag("Puppy");
        practice.Driver.Tap("Buy");

        Assert.Equal(0, practice.Coins);
        Assert.Equal(1, practice.Preferences.GetInt("Puppy"));
        Assert.Null(practice.Popup);
    }

    [Fact]
    public void One_coin_short_the_buy_button_is_grey_and_off_until_the_frame_after_the_balance_reaches_the_price()
    {
        var practice = new PracticeFixture(Open, coins: 149);
        practice.TapTag("Puppy");
        var buy = practice.Driver.Find("Buy");

        Assert.Equal(CoinsManager.LockedTint, buy.GetComponent<Image>()!.Color);
        practice.Driver.Tap("Buy");
        Assert.Equal(149, practice.Coins);
        Assert.Equal(0, practice.Preferences.GetInt("Puppy"));

        // The balance is written straight to the preferences with no call to the popup, so the
        // popup has to notice it by itself on its next frame.
        practice.Preferences.SetInt(GameKeys.Coins, 150);
        practice.Driver.Frame();
        Assert.Equal(Color.White, buy.GetComponent<Image>()!.Color);
        Assert.True(buy.GetComponent<Button>()!.Enabled);
    }

    [Fact]
    public void Buying_the_locked_activity_sets_its_key_and_the_overlay_goes_on_the_next_frame()
    {
        // Setting FullUnlockKey makes PracticeBuilder add the lock overlay, priced at 250, so 300
        // coins leave 50.
        var practice = new PracticeFixture(Open with { FullUnlockKey = PracticeBuilder.ScreenName }, coins: 300);
        practice.Driver.Tap("UnlockButton");
        Assert.Equal("250", practice.Driver.Find("Card").FindChild(PriceTagBuilder.TagName)!.FindChild(PriceTagBuilder.CoinName)!.GetChild(0).GetComponent<Text>()!.Content);
        practice.Driver.Tap("Buy");

        Assert.Equal(1, practice.Preferences.GetInt(PracticeBuilder.ScreenName));
        Assert.Equal(50, practice.Coins);
        practice.Driver.Frame();
        Assert.False(practice.View.Lock!.ActiveSelf);
    }

    [Fact]
    public void Two_fingers_on_a_tag_open_one_popup_and_two_on_buy_charge_once()
    {
        var practice = new PracticeFixture(Open, coins: 400);
        // The position is taken before the first press, and both fingers are down before either
        // lifts. Charging once leaves 400 - 150 = 250; charging twice would leave 100.
        var tag = practice.Driver.ScreenPositionOf(practice.TagOf("Puppy"));
        practice.Driver.Press(tag, fingerId: 0);
        practice.Driver.Press(tag, fingerId: 1);
        practice.Driver.ReleaseAll();
        Assert.Single(practice.World.ComponentsOf<CoinsManager>());

        var buy = practice.Driver.ScreenPositionOf("Buy");
        practice.Driver.Press(buy, fingerId: 0);
        practice.Driver.Press(buy, fingerId: 1);
        practice.Driver.ReleaseAll();

        Assert.Equal(250, practice.Coins);
        Assert.Empty(practice.World.ComponentsOf<CoinsManager>());
    }

    [Fact]
    public void A_price_other_than_the_three_is_neither_offered_nor_charged()
    {
        // Only the tag's text changes; the price handed to the tag builder is still 150. The shop
        // must therefore go by the text, and since 500 coins would cover 175, lack of money is not
        // what keeps Buy off.
        var practice = new PracticeFixture(Open, coins: 500, puppyPriceText: "175");
        practice.TapTag("Puppy");
        practice.Driver.Frames(2);
        Assert.False(practice.Driver.Find("Buy").GetComponent<Button>()!.Enabled);

        practice.Driver.Tap("Buy");
        Assert.Equal(500, practice.Coins);
        Assert.Equal(0, practice.Preferences.GetInt("Puppy"));
        Assert.NotNull(practice.Popup);
    }

    [Fact]
    public void A_popup_opened_with_no_activity_screen_sells_nothing_and_closes()
    {
        var practice = new PracticeFixture(Open, coins: 500);
        practice.Driver.Tap("HomeButton");
        // With the activity left there is no tag to tap, so the popup is opened directly. Buy must
        // log the missing screen and leave the popup open for Cross to close.
        GameManager1.instance!.CoinsManager(practice.Driver.Find("SelectionCanvas"));
        practice.Driver.Frames(2);

        practice.Driver.Tap("Buy");
        Assert.Equal(500, practice.Coins);
        Assert.True(practice.Shell.Log.Contains("no activity screen"));
        practice.Driver.Tap("Cross");
        Assert.Null(practice.Popup);
    }

    [Fact]
    public void Cross_closes_the_popup_without_a_sale_and_the_item_stays_locked()
    {
        var practice = new PracticeFixture(Open, coins: 500);
        practice.TapTag("Rocket");
        practice.Driver.Tap("Cross");
        practice.Driver.Frame();

        Assert.Null(practice.Popup);
        Assert.Equal(500, practice.Coins);
        Assert.False(Works(practice, "Rocket"));
    }

    /// <summary>The puppy is used by patting its face, the rocket by dragging it.</summary>
    private static bool Works(PracticeFixture practice, string item)
    {
        if (item == "Rocket") return practice.Follows(practice.Item("Rocket"));
        // The count is compared with its value before the tap, so earlier pats do not matter. A
        // popup that was already open is left alone; only one opened by this tap is closed.
        var pats = practice.View.Pats;
        var popupBefore = practice.Popup;
        practice.Driver.Tap("PuppyFace");
        var patted = practice.View.Pats == pats + 1;
        if (practice.Popup is { } opened && opened != popupBefore)
        {
            practice.Driver.Tap("Cross");
            practice.Driver.Frame();
        }

        return patted;
    }
}
