using Nursery.Engine.TestKit;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// A screen left alone allocates nothing per frame, headless: stepping the world and building its draw
/// list costs no allocation on all but the rare frame where the screen does something once.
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

        // A step a screen schedules now and then (a hint's wobble, a timed sequence) may allocate once;
        // what must not happen is a cost paid frame after frame.
        var allocatingFrames = 0;
        var bytes = 0L;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frame(driver);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += allocated;
            if (allocated > 0) allocatingFrames++;
        }

        Assert.True(allocatingFrames <= MeasuredFrames / 20, $"{allocatingFrames} of {MeasuredFrames} frames allocated, {bytes} bytes in all");
    }

    private static void Frame(PlayDriver driver)
    {
        driver.Frame();
        driver.World.BuildDrawList();
    }
}
