using Nursery.Engine.TestKit;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// A screen left alone allocates nothing per frame, headless: stepping the world and building its draw list.
/// The coin games and the baby gallery are left out: they make new objects as they play, by design.
/// </summary>
public class FrameAllocationTests
{
    private const int SettleFrames = 240;
    private const int MeasuredFrames = 120;

    public static TheoryData<string> Stages() =>
        [.. GameStages.All().Select(s => s.Name).Where(name => !name.StartsWith("coin game", StringComparison.Ordinal) && !name.Contains("BabyGallery", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_still_screen_allocates_nothing_per_frame(string stageName)
    {
        var world = GameStages.All().Single(s => s.Name == stageName).Make(seed: 1).World;
        var driver = new PlayDriver(world);
        for (var i = 0; i < SettleFrames; i++) Frame(driver);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++) Frame(driver);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;

        Assert.True(perFrame == 0, $"{perFrame:0} bytes a frame");
    }

    private static void Frame(PlayDriver driver)
    {
        driver.Frame();
        driver.World.BuildDrawList();
    }
}
