/*
 * Pulls the bedtime side grid far past its end with one long drag, then lets go and checks that it
 * returns to rest.
 */
using System.Numerics;

namespace Nursery.Game.Tests.Activities.Bedtime;

public class BedtimeGridTests
{
    [Fact]
    public void The_side_grid_scrolls_no_further_than_its_bounds_and_settles_back_with_every_button_in_its_panel()
    {
        var bed = new BedtimeFixture();
        var list = bed.View.ScrollItems!;
        var panel = bed.Driver.ScreenPositionOf(bed.World.Find("SideGrid")!);
        bed.Driver.Press(panel + new Vector2(0, -200));
        // Sixty movements of 40 pixels make 2400, far more than the list may travel, so its limit
        // of 740 is really tested.
        for (var i = 1; i <= 60; i++) bed.Driver.MoveTo(panel + new Vector2(0, -200 + (i * 40)));
        Assert.InRange(list.LocalPosition.Y, -20, 740);
        Assert.Null(bed.World.Find("FeederGridImage"));

        bed.Driver.Release();
        bed.Wait(1.5f);
        Assert.Equal(0, list.LocalPosition.Y);
        Assert.NotNull(bed.World.Find("FeederGridImage"));
        Assert.NotNull(bed.World.Find("StoryIcon"));
    }
}
