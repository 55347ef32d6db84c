/*
 * Checks single yard steps that a straight run does not reach: a replayed pool, a locked jumper,
 * the shovel's resting places and missed drops. Each test first plays the visit up to its step,
 * since a stage opens only after the ones before it. Positions are compared through the two
 * helpers at the end.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Tests.Activities.OutdoorPlay;

public class OutdoorStepTests
{
    [Fact]
    public void The_pool_played_a_second_time_sends_a_missed_toy_home_and_offers_its_close_button_again()
    {
        var yard = OutdoorFixture.ReadyForThePool();
        // Two of the three toys go in, and closing the popup must bring them home for the replay.
        yard.Pool(toys: 2);
        var toy = yard.View.Toy1!;
        Assert.Equal(yard.View.Toy1Position, toy.Position);

        yard.Tap(yard.View.MainPoolImage);
        Assert.False(yard.View.CrossPoolPopup!.ActiveSelf);
        yard.Drag(yard.View.SwimmingBaby, yard.View.SwimmingBabyTarget);
        Assert.True(yard.View.SwimmingPopup!.ActiveSelf, "popup");
        Assert.False(yard.View.SwimmingBaby!.ActiveSelf, "baby hidden");
        Assert.NotNull(yard.View.BabyHolder);
        yard.DragAside(toy);
        Assert.Equal(yard.View.Toy1Position, toy.Position);
        Assert.True(toy.GetComponent<ApplicatorListener>()!.Enabled);

        yard.Drag(toy, yard.Driver.Find("ToyTarget"));
        // One toy in the pool is enough to bring the close button back, and that toy can no longer
        // be dragged.
        Assert.True(yard.View.CrossPoolPopup.ActiveSelf);
        Assert.False(toy.GetComponent<ApplicatorListener>()!.Enabled);
    }

    [Fact]
    public void A_tap_near_the_rim_of_the_locked_jumper_reaches_its_price_tag_and_leaves_the_jumper_unchosen()
    {
        var yard = new OutdoorFixture();
        yard.Litter();
        yard.Slides();
        yard.Tap(yard.View.MainJumper);
        var holder = yard.Driver.Find(PriceTagBuilder.TagName).Parent!;
        var choice = holder.FindChild(holder.Name)!.GetComponent<RectTransform>()!;
        // Starts at the centre and goes 0.38 of the width to the right, where the edge is at 0.5.
        // The lossy scale turns the local width into world units: a width of 2 at scale 1 gives
        // 0.76.
        var nearTheRim = choice.WorldCentre + new Vector3(0.38f * choice.RectSize.X * choice.Object.LossyScale.X, 0, 0);

        yard.Driver.Tap(yard.World.MainCamera.WorldToScreen(nearTheRim));

        Assert.False(yard.View.Jumpers!.FindChild(holder.Name)!.ActiveSelf, "the locked jumper was put up without being bought");
        Assert.True(yard.View.Jumpers.FindChild("Jumper1")!.ActiveSelf);
    }

    [Fact]
    public void The_shovel_settles_at_home_after_each_dig_and_leaves_after_the_third()
    {
        var yard = OutdoorFixture.ReadyForTheGarden();
        var shovel = yard.View.Shovel!;
        var home = yard.View.ShovelPosition!.Position;
        foreach (var spot in new[] { "Spot3", "Spot2" })
        {
            yard.Dig(spot);
            AssertResting(yard, shovel, home);
        }

        yard.Dig("Spot1");
        // After the last spot the shovel rests 12 units to the right of home instead, and the
        // seeds take its place.
        AssertResting(yard, shovel, home with { X = home.X + 12 });
        Assert.True(yard.View.SeedGrid!.ActiveSelf);
    }

    [Fact]
    public void A_missed_drop_of_the_shovel_or_a_seed_pack_lands_where_it_rests_on_screen()
    {
        var yard = OutdoorFixture.ReadyForTheGarden();
        var shovel = yard.View.Shovel!;
        yard.DragAside(shovel);
        AssertNear(yard.View.ShovelPosition!.Position, shovel.Position);
        Assert.True(yard.OnScreen(shovel));

        foreach (var spot in new[] { "Spot3", "Spot2", "Spot1" }) yard.Dig(spot);
        var pack = yard.View.CherrySeed!;
        yard.DragAside(pack);
        AssertNear(yard.View.CherrySeedPosition, pack.Position);
        Assert.True(yard.OnScreen(pack));
        // A missed pack must not drag the seed grid out of place with it.
        AssertNear(yard.View.SeedGridPosition!.Position, yard.View.SeedGrid!.Position);
    }

    private static void AssertResting(OutdoorFixture yard, SceneObject shovel, Vector3 at)
    {
        AssertNear(at, shovel.Position);
        // The second look a second later catches a shovel that was only passing through the spot.
        yard.Wait(1);
        AssertNear(at, shovel.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // Depth is ignored, so only the place in the plane counts, to within 0.01 units.
        Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), new Vector2(actual.X, actual.Y)) < 0.01f, $"expected {expected}, was {actual}");
    }
}
