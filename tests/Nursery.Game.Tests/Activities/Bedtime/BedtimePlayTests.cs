/*
 * Plays a whole bedtime in the order the screen asks for: bottle, pacifier, blanket, story, lamp
 * and banner. The happy bar count rises from 1 to 5 on the way and shows that a stage was credited
 * once. Keys and coins are read before the play and again on the selection, so the test also
 * proves that bedtime saves nothing new except its coins.
 */
using Nursery.Engine.UI;
using Nursery.Game.Activities.Bedtime;
using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Tests.Activities.Bedtime;

public class BedtimePlayTests
{
    [Fact]
    public void A_whole_bedtime_played_with_the_pointer_ends_on_the_selection_with_the_coins_and_no_new_key()
    {
        var bed = new BedtimeFixture();
        Assert.Equal(SleepingSceneBuilder.TemplateName, bed.Shell.Showing);
        var coinsBefore = bed.Coins;
        var keysBefore = Keys(bed);

        bed.MakeTheBottle();
        Assert.Same(bed.View.FeederCapTarget, bed.View.FeederCap!.Parent);
        bed.GiveTheBottle();
        Assert.Equal(1, bed.View.HappyBarCount);
        Assert.True(bed.View.FeederTick!.ActiveSelf);

        bed.Tap(bed.World.Find("NippleIcon")!);
        bed.Wait(2.5f);
        // Item looks for the object of that name that carries a listener, because the drag must
        // start on the piece that answers the finger.
        bed.Drag(bed.Item(bed.View.NippleGrid!, "PacifierMint"), bed.View.FaceNipple!);
        Assert.True(bed.View.FaceNipple!.GetComponent<Image>()!.Enabled);
        Assert.Equal(BabyBedding.Pacifiers[1], bed.View.FaceNipple.GetComponent<Image>()!.Sprite);
        bed.Driver.Tap("NippleTickButton");
        Assert.Equal(2, bed.View.HappyBarCount);

        bed.Tap(bed.World.Find("BlanketIcon")!);
        bed.Wait(2.5f);
        bed.Drag(bed.Item(bed.View.BlanketGrid!, "BlanketHearts"), bed.View.BabyBlanket!);
        Assert.Equal(BabyBedding.Blankets[2], bed.View.BabyBlanket!.GetComponent<Image>()!.Sprite);
        bed.Driver.Tap("BlanketTickButton");
        Assert.Equal(3, bed.View.HappyBarCount);

        // The blanket is first chosen in its grid and then pulled up to the head as a separate
        // step, with a credit of its own.
        bed.Drag(bed.View.BabyBlanket, bed.World.Find("Head")!);
        bed.Wait(1.2f);
        Assert.True(bed.View.BlanketUp);
        Assert.Equal(4, bed.View.HappyBarCount);
        Assert.True(bed.View.StoryThinking!.ActiveSelf);

        bed.Driver.Tap("StoryIcon");
        // The wait covers the turn to the first page and the typing of its whole text, which the
        // next check needs complete.
        bed.Wait(7.5f);
        Assert.Equal(bed.View.SheepStory, StoryPageLayout.Letters(bed.View.Stories[0]!.FindChild("Text")!.GetComponent<Text>()!.Content));
        bed.Driver.Tap("BookRightButton");
        bed.Wait(2);
        Assert.True(bed.View.Stories[1]!.ActiveSelf);
        bed.Driver.Tap("CrossButton");
        Assert.Equal(5, bed.View.HappyBarCount);

        bed.Driver.Tap("Lamp");
        Assert.True(bed.View.LightsOff!.ActiveSelf);
        Assert.True(bed.View.BabyEyes!.GetBool(SleepingView.SecondParameter));
        // The eyes' animation is started by the lamp at once, but the face is checked as asleep
        // after a further second and a half.
        bed.Wait(1.5f);
        Assert.Equal(BabyExpression.Asleep, bed.World.Find("Head")!.GetComponent<BabyFace>()!.Showing);

        bed.Driver.Tap("Coin1");
        bed.Driver.Tap("NextButton");
        bed.Driver.Frame();
        Assert.Equal("SelectionCanvas", bed.Shell.Showing);
        // One coin is tapped, yet the full banner amount is expected.
        Assert.Equal(coinsBefore + BedtimeLayout.BannerCoins, bed.Coins);
        // Both sides are sets, so the order in which the preferences list their keys does not
        // matter.
        Assert.Equal(keysBefore, Keys(bed));
    }

    /// <summary>Every key but the coins, which the banner changes.</summary>
    private static HashSet<string> Keys(BedtimeFixture bed) =>
        ((Nursery.Engine.Storage.MemoryPreferences)bed.Shell.Preferences).Values.Keys.Where(k => k != "Coins").ToHashSet();
}
