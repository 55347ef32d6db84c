using Nursery.Desktop.Window;

namespace Nursery.Desktop.Tests;

public class WindowTurnsTests
{
    [Theory]
    // A 1080-line monitor has room for the whole portrait window below the title bar.
    [InlineData(0, 0, 1920, 1080, 640, 80, 640, 960)]
    // A laptop screen shrinks it to fit, keeping its shape.
    [InlineData(0, 0, 1366, 768, 440, 40, 485, 728)]
    // A panel on top and a second monitor to the right: centred in that monitor's free part.
    [InlineData(1920, 32, 1920, 1048, 2560, 96, 640, 960)]
    public void A_turn_to_portrait_fits_the_work_area_centred(int areaX, int areaY, int areaWidth, int areaHeight, int x, int y, int width, int height)
    {
        var turns = new WindowTurns();
        var work = new PixelRect(areaX, areaY, areaWidth, areaHeight);

        var placed = turns.Turn(new PixelRect(areaX, areaY, 960, 640), 640, 960, work);

        Assert.Equal(new PixelRect(x, y, width, height), placed);
        Assert.Equal(placed, placed!.Value.Intersect(work));
    }

    [Fact]
    public void Turning_back_restores_the_size_and_place_the_window_had()
    {
        var turns = new WindowTurns();
        var work = new PixelRect(0, 0, 1920, 1080);
        var before = new PixelRect(0, 0, 1920, 1080);

        var portrait = turns.Turn(before, 640, 960, work)!.Value;
        var back = turns.Turn(portrait, 960, 640, work);

        Assert.Equal(before, back);
        Assert.Equal(new PixelRect(640, 80, 640, 960), turns.Turn(back!.Value, 640, 960, work));
    }

    [Fact]
    public void A_request_of_the_window_own_orientation_keeps_the_user_size()
    {
        var turns = new WindowTurns();
        var work = new PixelRect(0, 0, 1920, 1080);

        Assert.Null(turns.Turn(new PixelRect(100, 100, 1280, 720), 960, 640, work));
        Assert.Null(turns.Turn(new PixelRect(100, 100, 600, 900), 640, 960, work));
        Assert.Null(turns.Turn(new PixelRect(100, 100, 1280, 720), 0, 960, work));
    }

    [Fact]
    public void A_landscape_request_with_nothing_to_restore_is_fitted_and_centred()
    {
        var placed = new WindowTurns().Turn(new PixelRect(0, 0, 640, 960), 960, 640, new PixelRect(0, 0, 800, 600));

        Assert.Equal(new PixelRect(0, 53, 800, 533), placed);
    }
}
