/*
 * Opens the story book and checks how a page is typed, how the deer is coloured and how the pages
 * turn. The book comes at the end of bedtime, so OpenBook plays the bottle, pacifier and blanket
 * stages first, and every test starts from its result. The waits are built on
 * SleepingView.TurnSeconds, so they follow the view if the turn gets longer or shorter.
 */
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Bedtime;

namespace Nursery.Game.Tests.Activities.Bedtime;

/// <summary>The story book: typing, colouring, turning.</summary>
public class BedtimeStoryTests
{
    /// <summary>A bedtime played up to the open book, its first page typing.</summary>
    private static BedtimeFixture OpenBook()
    {
        var bed = new BedtimeFixture();
        bed.MakeTheBottle();
        bed.GiveTheBottle();
        bed.Tap(bed.World.Find("NippleIcon")!);
        bed.Wait(2.5f);
        bed.Drag(bed.Item(bed.View.NippleGrid!, "PacifierPink"), bed.View.FaceNipple!);
        bed.Driver.Tap("NippleTickButton");
        bed.Tap(bed.World.Find("BlanketIcon")!);
        bed.Wait(2.5f);
        bed.Drag(bed.Item(bed.View.BlanketGrid!, "BlanketStars"), bed.View.BabyBlanket!);
        bed.Driver.Tap("BlanketTickButton");
        // Pulling the blanket up ends the blanket stage; the story is offered after that, so the
        // icon cannot be tapped earlier.
        bed.Drag(bed.View.BabyBlanket!, bed.World.Find("Head")!);
        bed.Wait(1.2f);
        bed.Driver.Tap("StoryIcon");
        bed.Wait(SleepingView.TurnSeconds);
        return bed;
    }

    /// <summary>
    /// Letters reduces the laid-out page to its plain letters, so the result can be compared
    /// directly with the story's own text.
    /// </summary>
    private static string Typed(BedtimeFixture bed, int page) =>
        StoryPageLayout.Letters(bed.View.Stories[page]!.FindChild("Text")!.GetComponent<Text>()!.Content);

    [Fact]
    public void A_page_is_typed_a_letter_at_a_time_and_takes_at_least_a_frame_and_a_pause_per_letter()
    {
        var bed = OpenBook();
        var story = bed.View.SheepStory;
        var started = bed.World.Time.Time;
        bed.Driver.WaitUntil(() => Typed(bed, 0) == story, "the whole story on the page", 10);
        var took = bed.World.Time.Time - started;

        // This is a lower limit: a story of 100 letters with a pause of 0.05 seconds, for example,
        // may not be complete before 5 seconds. Frames add to that, so no exact time is expected.
        Assert.True(took >= story.Length * bed.View.LetterPause, $"typed in {took:0.000} s");
        Assert.StartsWith("Sheep is", story);
    }

    /// <summary>
    /// The numbers are the red, green and blue bytes expected on the part.
    /// </summary>
    [Theory]
    [InlineData("Blue", "Antlers", 0, 0, 255)]
    [InlineData("Brown", "Head", 165, 42, 42)]
    [InlineData("Green", "Tail", 0, 255, 0)]
    public void A_part_tapped_after_a_paint_pot_takes_its_colour_and_only_the_chosen_pot_shrinks(string paint, string part, int r, int g, int b)
    {
        var bed = OpenBook();
        var item = bed.View.DearItems!.FindChild(part)!;
        // A tap before a pot is chosen must leave the part white; without this check a part
        // coloured from the start would pass unnoticed.
        bed.Tap(item);
        Assert.Equal(Color.White, item.GetComponent<Image>()!.Color);

        bed.Driver.Tap(paint);
        bed.Tap(item);

        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b, 255), item.GetComponent<Image>()!.Color);
        // The chosen pot stands at 0.7 and the rest at 0.9, so a pot that stayed small after
        // another choice would fail here.
        Assert.All(bed.View.Colors, pot => Assert.Equal(pot!.Name == paint ? 0.7f : 0.9f, pot.LocalScale.X));
    }

    [Fact]
    public void One_deer_spot_coloured_colours_them_all()
    {
        var bed = OpenBook();
        bed.Driver.Tap("Purple");
        bed.Tap(bed.View.DearItems!.FindChild("Dot2")!);

        var purple = Color.FromBytes(160, 32, 240, 255);
        // The spots are found by the start of their names, and the body is checked as well to show
        // that the colour does not spread to other parts.
        Assert.All(bed.View.DearItems.Children.Where(c => c.Name.StartsWith("Dot", StringComparison.Ordinal)), dot => Assert.Equal(purple, dot.GetComponent<Image>()!.Color));
        Assert.Equal(Color.White, bed.View.DearItems.FindChild("Body")!.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void The_pages_wrap_round_both_ways()
    {
        var bed = OpenBook();
        // Going left from page 0 leads to page 4, the last one, and going right from there leads
        // back to 0.
        bed.Driver.Tap("BookLeftButton");
        // The extra tenth of a second carries the check past the end of the turn.
        bed.Wait(SleepingView.TurnSeconds + 0.1f);
        Assert.True(bed.View.Stories[4]!.ActiveSelf);

        bed.Driver.Tap("BookRightButton");
        bed.Wait(SleepingView.TurnSeconds + 0.1f);
        Assert.True(bed.View.Stories[0]!.ActiveSelf);
        // The page turned away from must be hidden too, not just covered by the new one.
        Assert.Single(bed.View.Stories, page => page!.ActiveSelf);
    }
}
