/*
 * Plays one visit from the closed popup to the return to the selection, using the pointer steps of
 * RoomFixture and reading the view after each stage. Each stage needs the one before it: things
 * put away, floor swept, four items placed, then the coin and the next button tapped.
 */
using Nursery.Engine.UI;
using Nursery.Game.Activities.RoomCleaning;

namespace Nursery.Game.Tests.Activities.RoomCleaning;

public class RoomPlayTests
{
    [Fact]
    public void A_whole_visit_played_with_the_pointer_opens_indoor_play_and_credits_the_banner()
    {
        var room = new RoomFixture();
        Assert.Equal(RoomCleaningSceneBuilder.TemplateName, room.Shell.Showing);
        var coinsBefore = room.Coins;

        room.ClosePopup();
        Assert.False(room.View.Popup!.ActiveSelf);
        Assert.Equal(0, room.View.CleaningInt);

        // Things returns an array, so the list is fixed before the drags start. The bar is read
        // before each drag and must still be 0 when the last thing is about to go, so single
        // things earn nothing.
        foreach (var thing in room.Things())
        {
            Assert.Equal(0, room.View.HappyBarCount);
            room.PutAway(thing);
        }

        Assert.Equal(RoomCleaningView.ThingsToPutAway, room.View.CleaningInt);
        room.Wait(3);
        Assert.Equal(1, room.View.HappyBarCount);
        Assert.True(room.View.BushHand!.ActiveSelf);
        Assert.Equal(1, room.View.FloorDust!.Color.A);

        room.Sweep();
        Assert.Equal(2, room.View.HappyBarCount);
        Assert.Equal(0, room.View.FloorDust.Color.A);
        Assert.True(room.View.DecorationScene!.ActiveSelf);
        Assert.False(room.View.CleaningScene!.ActiveSelf);

        room.Decorate("BedButton", "RoomBed2", "Bed");
        room.Decorate("VasButton", "RoomVas1", "Vas");
        room.Decorate("MirrorButton", "RoomMirror3", "Mirror");
        Assert.False(room.View.NextButton!.ActiveSelf);
        room.Decorate("PicButton", "RoomPic1", "WallPic");
        // Cleaning and sweeping gave 2, and the four decorations add one each, making 6. The next
        // button was still hidden after three of them.
        Assert.Equal(6, room.View.HappyBarCount);
        Assert.Equal("room/bed-pink", room.View.Decoration[0]!.Sprite);
        Assert.True(room.View.NextButton.ActiveSelf);

        room.Driver.Tap("Coin1");
        room.Driver.Tap("NextButton");
        room.Driver.Frame();

        Assert.Equal("SelectionCanvas", room.Shell.Showing);
        Assert.Equal(1, room.Shell.Preferences.GetInt("IndoorPlay"));
        Assert.Equal(coinsBefore + RoomLayout.BannerCoins, room.Coins);
        Assert.True(room.World.Find("IndoorPlay")!.GetComponent<Button>()!.Enabled);
    }
}
