/*
 * Tests what happens in the kitchen when a tool is used too early, dropped in the wrong place or
 * grabbed when it should be out of reach. The private helpers play up to a given tool and build on
 * one another, and KitchenFixture.BakedCake does the same for the later stages. Many checks
 * compare a tool with the place it belongs to, as a tool that does not return would block the rest
 * of breakfast.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Game.Activities.Breakfast;
using Nursery.Game.Activities.Common;

namespace Nursery.Game.Tests.Activities.Breakfast;

public class KitchenStepTests
{
    [Fact]
    public void An_empty_spoon_dropped_on_the_bowl_goes_home_and_still_scoops_and_pours()
    {
        var kitchen = new KitchenFixture();
        kitchen.Arrive();
        kitchen.Egg();
        kitchen.Milk();
        kitchen.OpenMilkBox();
        var home = kitchen.View.Spoon!.LocalPosition;

        // The spoon has not been to the milk box yet, so this drop must pour nothing and leave
        // SpoonOne false.
        kitchen.SpoonOverTheBowl();
        Assert.Equal(home, kitchen.View.Spoon.LocalPosition);
        Assert.True(kitchen.View.Spoon.GetComponent<ApplicatorListener>()!.Enabled);
        Assert.False(kitchen.View.SpoonOne);

        // The same spoon then does its normal work, which shows that the early drop used up
        // neither the spoon nor the step.
        kitchen.Scoop();
        kitchen.SpoonOverTheBowl();
        Assert.True(kitchen.View.SaltHand!.ActiveSelf);
        Assert.True(kitchen.View.SaltBottle!.GetComponent<ApplicatorListener>()!.Enabled);
    }

    [Fact]
    public void The_mixer_let_go_on_the_bowl_stays_there_while_it_stirs()
    {
        var kitchen = UpToTheMixer();
        var mixer = kitchen.View.Mixer!;
        kitchen.Driver.Press(kitchen.At(mixer));
        kitchen.MoveFingerTo(kitchen.At(kitchen.View.Bowl!, new Vector2(0, 70)));
        // Read while the finger still holds the mixer, so the later comparison shows any jump on
        // release.
        var stirringAt = mixer.Position;

        kitchen.Driver.Release();
        kitchen.Wait(1);

        // The mixer becomes a child of the bowl when it is let go there.
        Assert.Same(kitchen.View.Bowl, mixer.Parent);
        Assert.Equal(stirringAt, mixer.Position);
    }

    [Fact]
    public void A_decoration_dragged_onto_its_neighbour_in_the_grid_goes_home_and_does_not_land_on_the_cake()
    {
        var kitchen = KitchenFixture.BakedCake();
        var cream = kitchen.GridItem(KitcenView.CreamItemName);
        var home = cream.LocalPosition;

        // The neighbour is a grid piece and not the cake's target, so touching it must not count
        // as decorating.
        kitchen.Drag(cream, kitchen.GridItem(KitcenView.CakeItemName));

        Assert.True(cream.ActiveSelf);
        Assert.Equal(home, cream.LocalPosition);
        Assert.False(kitchen.View.CakeCream!.ActiveSelf);
    }

    public static TheoryData<string> SlidingTools => ["flour", "mixer", "fork"];

    [Theory]
    [MemberData(nameof(SlidingTools))]
    public void A_tool_that_slid_in_and_is_dropped_beside_its_target_goes_back_to_its_place(string tool)
    {
        // The place is a scene object and not a stored position, so the check reads where it is
        // after the drag.
        var (kitchen, item, place) = Ready(tool);

        // A drop 150 canvas units above the start is clear of the target. The tool may still be
        // sliding in when it is caught, and it must return to the end of the slide, not to where
        // the finger took it.
        kitchen.Driver.Drag(kitchen.At(item), kitchen.At(item, new Vector2(0, 150)));

        Assert.Equal(place.Position.X, item.Position.X, 3);
        Assert.Equal(place.Position.Y, item.Position.Y, 3);
    }

    [Fact]
    public void The_fork_leaving_after_the_third_piece_cannot_be_caught()
    {
        var kitchen = KitchenFixture.BakedCake();
        kitchen.Decorate();
        kitchen.Plate();
        kitchen.Forkful();
        kitchen.Forkful();
        // No wait after this forkful, so the drag that follows reaches for the fork while it is on
        // its way out.
        kitchen.Forkful(waitAfter: 0);
        var fork = kitchen.View.Fork!;

        kitchen.Driver.Drag(kitchen.At(fork), kitchen.At(kitchen.View.CakePieceTarget!));
        kitchen.Wait(1);

        Assert.False(fork.GetComponent<ApplicatorListener>()!.Enabled);
        // The fork must finish 12 units to the right of its usual place, as if nobody had reached
        // for it.
        Assert.Equal(kitchen.View.ForkTarget!.Position.X + 12, fork.Position.X, 3);
    }

    /// <summary>
    /// Stops after the salt, when the flour is the next thing to use; UpToTheMixer continues from
    /// here.
    /// </summary>
    private static KitchenFixture UpToTheFlour()
    {
        var kitchen = new KitchenFixture();
        kitchen.Arrive();
        kitchen.Egg();
        kitchen.Milk();
        kitchen.OpenMilkBox();
        kitchen.Scoop();
        kitchen.SpoonOverTheBowl();
        kitchen.Salt();
        return kitchen;
    }

    private static KitchenFixture UpToTheMixer()
    {
        var kitchen = UpToTheFlour();
        kitchen.Flour();
        return kitchen;
    }

    /// <summary>The tool the moment its drag comes on, while it may still be sliding in, and the place it slides to.</summary>
    private static (KitchenFixture Kitchen, SceneObject Item, SceneObject Place) Ready(string tool)
    {
        switch (tool)
        {
            case "flour":
            {
                var kitchen = UpToTheFlour();
                return (kitchen, kitchen.View.FlourBowl!, kitchen.View.FlourBowlTarget!);
            }

            case "mixer":
            {
                var kitchen = UpToTheMixer();
                return (kitchen, kitchen.View.Mixer!, kitchen.View.MixerTarget!);
            }

            // Serves "fork", and would also take any name not listed above, so a new tool in
            // SlidingTools needs its own case.
            default:
            {
                var kitchen = KitchenFixture.BakedCake();
                kitchen.Decorate();
                kitchen.Plate();
                return (kitchen, kitchen.View.Fork!, kitchen.View.ForkTarget!);
            }
        }
    }
}
