/*
 * Checks separate rules of room cleaning, each in a fresh RoomFixture: the set of things, a wrong
 * drop, the brush sound and the bought lock. Tests that go past the popup close it first, and the
 * brush test puts everything away before it sweeps.
 */
using Nursery.Engine.Storage;
using Nursery.Game.Activities.Common;
using Nursery.Game.Activities.RoomCleaning;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Activities.RoomCleaning;

public class RoomStepTests
{
    [Fact]
    public void The_room_holds_exactly_the_eight_things_that_end_the_cleaning()
    {
        var room = new RoomFixture();
        var things = room.Things();

        Assert.Equal(RoomCleaningView.ThingsToPutAway, things.Length);
        Assert.Equal(4, things.Count(t => t.Tag == RoomThingsBuilder.DirtTag));
        Assert.All(things, t => Assert.True(t.GetComponent<ApplicatorListener>()!.Enabled));
    }

    [Fact]
    public void A_thing_let_go_outside_its_container_goes_home_and_the_bin_closes_at_once()
    {
        var room = new RoomFixture();
        room.ClosePopup();
        var peel = room.World.Find("BananaPeel")!;
        var home = peel.Position;

        // The box is the wrong container for the peel. No Wait follows, so the return home and the
        // closed bin must already hold when the drag ends.
        room.Drag(peel, room.Box);

        Assert.Equal(home, peel.Position);
        Assert.False(room.View.OpenDustbin!.ActiveSelf);
        Assert.False(room.View.DustbinParent!.GetComponent<Engine.Animation.Animator>()!.Enabled);
        Assert.Equal(0, room.View.CleaningInt);

        room.PutAway(peel);
        Assert.Equal(1, room.View.CleaningInt);
        Assert.True(room.View.OpenDustbin.ActiveSelf);
        // After a right drop the bin is still open, and must be shut 0.7 seconds later.
        room.Wait(0.7f);
        Assert.False(room.View.OpenDustbin.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rubbing_loop_sounds_only_while_the_brush_sweeps(bool brushHiddenMidSweep)
    {
        var room = new RoomFixture();
        room.ClosePopup();
        foreach (var thing in room.Things()) room.PutAway(thing);
        room.Wait(3);
        var rubbing = SoundManager.instance!.rubbing!;

        room.Drag(room.View.Bush!, room.View.FloorDust!.Object);
        room.Wait(1);
        Assert.True(rubbing.IsPlaying);

        if (brushHiddenMidSweep) room.View.Bush!.SetActive(false);
        // A hidden brush must silence the loop within 0.1 seconds. Otherwise the sweep ends it, at
        // most 5 seconds after the drop, counting the second already waited.
        room.Wait(brushHiddenMidSweep ? 0.1f : 4);
        Assert.False(rubbing.IsPlaying);
    }

    [Fact]
    public void The_lock_bought_in_the_coin_shop_opens_the_room_at_once()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("Coins", 300);
        // Handing in preferences skips the fixture's own RoomSceneCanvas entry, so the room starts
        // locked.
        var room = new RoomFixture(preferences);
        Assert.True(room.View.Lock!.ActiveSelf);

        room.Driver.Tap("UnlockButton");
        room.Driver.Tap("Buy");
        room.Driver.Frame();

        Assert.Equal(1, room.Shell.Preferences.GetInt("RoomSceneCanvas"));
        Assert.Equal(300 - RoomLayout.ScenePrice, room.Coins);
        Assert.False(room.View.Lock.ActiveSelf);
        room.ClosePopup();
        room.PutAway(room.World.Find("Teddy")!);
        Assert.Equal(1, room.View.CleaningInt);
    }
}
