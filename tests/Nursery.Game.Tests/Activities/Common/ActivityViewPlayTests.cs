/*
 * Exercises the common activity view on a practice screen: lock overlay, home button, coin banner,
 * moves, scroll limits and happiness bar. Each test hands ActivitySettings to a PracticeFixture,
 * acts through its driver, and reads the outcome from the view, the preferences or the recorded ad
 * requests. The overlay and the scroll limits react on a frame, so those tests run one before
 * asserting.
 */
using System.Numerics;
using Nursery.Engine.Platform;
using Nursery.Engine.Tweening;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Activities.Common;

public class ActivityViewPlayTests
{
    private static readonly ActivitySettings Open = new() { NextUnlockKey = GameKeys.OutdoorPlay };

    /// <summary>
    /// Differs from Open only in FullUnlockKey, the preference that the overlay waits for.
    /// </summary>
    private static readonly ActivitySettings Locked = Open with { FullUnlockKey = PracticeBuilder.ScreenName };

    [Fact]
    public void The_lock_overlay_hides_on_the_frame_after_its_key_is_set_and_stays_hidden_on_later_visits()
    {
        var practice = new PracticeFixture(Locked);
        var overlay = practice.View.Lock!;
        Assert.True(overlay.ActiveSelf);

        practice.Preferences.SetInt(PracticeBuilder.ScreenName, 1);
        practice.Driver.Frame();
        Assert.False(overlay.ActiveSelf);

        practice.Revisit();
        // Fetched through the view again instead of reusing the earlier variable, so the check
        // concerns the overlay of this visit.
        Assert.False(practice.View.Lock!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_home_button_leaves_for_the_selection_from_the_activity_and_from_its_lock_overlay(bool locked)
    {
        var practice = new PracticeFixture(locked ? Locked : Open);
        practice.Driver.Tap("HomeButton");
        Assert.Equal("SelectionCanvas", practice.Shell.Showing);
    }

    [Fact]
    public void Two_of_three_banner_coins_tapped_then_next_credits_three_and_opens_outdoor_play()
    {
        var practice = new PracticeFixture(Open, coins: 10);
        practice.Driver.Tap("FinishButton");

        practice.Driver.Tap("Coin1");
        practice.Driver.Tap("Coin3");
        // Each tap pays at once, 10 + 2 = 12. Next then adds only the untapped Coin2, which gives
        // 13 and not 15.
        Assert.Equal(12, practice.Coins);
        practice.Driver.Tap("NextButton");

        Assert.Equal(13, practice.Coins);
        Assert.Equal(1, practice.Preferences.GetInt(GameKeys.OutdoorPlay));
        Assert.Equal("SelectionCanvas", practice.Shell.Showing);
        // The whole list is compared in order, so an extra, missing or swapped request fails.
        Assert.Equal([AdRequest.SecondaryInterstitial, AdRequest.SecondaryInterstitial, AdRequest.InterstitialPrimarySecondaryVideo, AdRequest.SecondaryInterstitial], practice.Shell.Ads.Requests);
    }

    [Fact]
    public void The_banner_shows_a_check_mark_once_its_last_coin_is_taken()
    {
        var practice = new PracticeFixture(Open, coins: 10);
        practice.Driver.Tap("FinishButton");
        var tick = practice.World.Find("CoinsBanner")!.FindChild("Tick")!;

        practice.Driver.Tap("Coin1");
        practice.Driver.Tap("Coin2");
        Assert.False(tick.ActiveSelf);
        practice.Driver.Tap("Coin3");
        // Gives the check mark half a second to reach full size before its scale is measured.
        practice.Driver.Advance(0.5f);

        Assert.True(tick.ActiveInHierarchy);
        Assert.Equal(1, tick.LocalScale.X, 0.01f);
        Assert.Equal(13, practice.Coins);
    }

    [Fact]
    public void Next_and_a_coin_under_two_fingers_at_once_credit_each_coin_once()
    {
        var practice = new PracticeFixture(Open, coins: 0);
        practice.Driver.Tap("FinishButton");

        // No finger lifts until all four are down. Coin1 can only be paid through Next, so a total
        // of 3 means that the second press on Next and the late press on Coin3 added nothing
        // extra.
        practice.Driver.Press(practice.Driver.ScreenPositionOf("Coin2"), fingerId: 0);
        practice.Driver.Press(practice.Driver.ScreenPositionOf("NextButton"), fingerId: 1);
        practice.Driver.Press(practice.Driver.ScreenPositionOf("NextButton"), fingerId: 2);
        practice.Driver.Press(practice.Driver.ScreenPositionOf("Coin3"), fingerId: 3);
        practice.Driver.ReleaseAll();

        Assert.Equal(3, practice.Coins);
    }

    [Fact]
    public void MoveToFunction_with_a_speed_ignores_the_time()
    {
        var practice = new PracticeFixture(Open);
        var rocket = practice.Item("Rocket");
        var start = rocket.Position;

        // At speed 12 the 6 units along X take 0.5 seconds. Counting the 5 units of Z as well
        // would make the path about 7.8 long and take 0.65 seconds, too late for the check at
        // 0.55; a time of 2 would be later still.
        practice.View.MoveToFunction(rocket, start + new Vector3(6, 0, 5), speed: 12, time: 2, EaseType.linear);
        practice.Driver.Advance(0.45f);
        // After 0.45 seconds a linear move has covered 5.4 of the 6 units, under the 5.9 allowed
        // here.
        Assert.True(rocket.Position.X < start.X + 6 - 0.1f);
        practice.Driver.Advance(0.1f);

        Assert.Equal(start.X + 6, rocket.Position.X, 3);
        Assert.Equal(start.Z, rocket.Position.Z);
    }

    /// <summary>
    /// With bounds of -20 and 740, a push to 900 comes back to 740 and one to -50 to -20, while 300
    /// lies inside and stays.
    /// </summary>
    [Theory]
    [InlineData(900, 740)]
    [InlineData(-50, -20)]
    [InlineData(300, 300)]
    public void A_scroll_list_is_kept_inside_its_bounds_every_frame(float pushedTo, float expected)
    {
        var practice = new PracticeFixture(Open with { ScrollBounds = (-20, 740) });
        var shelf = practice.View.Shelf!;
        shelf.LocalPosition = shelf.LocalPosition with { Y = pushedTo };
        practice.Driver.Frame();

        Assert.Equal(expected, shelf.LocalPosition.Y);
        Assert.Equal(300, shelf.LocalPosition.X);
    }

    /// <summary>
    /// The start value is the step before the first cheer, so -1 makes the first cheer show 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 3 })]
    [InlineData(-1, new[] { 0, 1, 2 })]
    public void Each_cheer_raises_the_happiness_bar_one_step(int start, int[] expected)
    {
        var practice = new PracticeFixture(Open with { HappyBarStart = start });
        var shown = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            practice.Driver.Tap("CheerButton");
            // Read right after each tap, because the integer changes at once; the animator's state
            // is only checked after a further second.
            shown.Add(practice.View.HappyBar!.GetInteger("Anim"));
        }

        practice.Driver.Advance(1);
        Assert.Equal(expected, shown);
        Assert.Equal(HappinessBarBuilder.StateName(expected[^1]), practice.View.HappyBar!.CurrentState);
    }
}
