/*
 * Opens each listed activity screen at each window shape in ScreenFit.WindowShapes and fails if
 * anything parked off the stage can be seen. Screens supplies the name and size pairs, Open turns
 * a name into the matching activity fixture and returns its shell, and ScreenFit.PeekingIn does
 * the looking.
 */
using Nursery.Engine.TestKit;
using Nursery.Game.Tests.Activities.Bathing;
using Nursery.Game.Tests.Activities.Bedtime;
using Nursery.Game.Tests.Activities.Breakfast;
using Nursery.Game.Tests.Activities.Clinic;
using Nursery.Game.Tests.Activities.Dressing;
using Nursery.Game.Tests.Activities.Festival;
using Nursery.Game.Tests.Activities.IndoorPlay;
using Nursery.Game.Tests.Activities.OutdoorPlay;
using Nursery.Game.Tests.Activities.RoomCleaning;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests;

/// <summary>What waits off an activity's stage stays out of view at every window shape, however the stage shrinks.</summary>
public class ParkedOffStageTests
{
    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var screen in (string[])["bath", "outdoor", "kitchen", "dressing", "room", "indoor", "festival", "clinic", "bedtime"])
        {
            // Pairs every screen with every shape, so a shape added to ScreenFit adds nine cases
            // here.
            foreach (var (width, height) in ScreenFit.WindowShapes) data.Add(screen, width, height);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_waiting_off_the_stage_peeks_in_on_opening(string screen, int width, int height)
    {
        var shell = Open(screen, (width, height));
        // Runs three seconds before looking, so the check sees the screen after its opening
        // frames.
        shell.Driver.Advance(3);
        var peeking = ScreenFit.PeekingIn(shell.World);
        Assert.True(peeking.Count == 0, $"{screen} at {width} x {height}:\n" + string.Join("\n", peeking));
    }

    /// <summary>
    /// The last arm serves "bedtime" but also catches unknown names, so a name added to Screens
    /// needs its own arm or it would test bedtime again.
    /// </summary>
    private static ShellFixture Open(string screen, (int, int) window) => screen switch
    {
        "bath" => new BathFixture(window: window).Shell,
        "outdoor" => new OutdoorFixture(window: window).Shell,
        "kitchen" => new KitchenFixture(window: window).Shell,
        "dressing" => new DressingFixture(window: window).Shell,
        "room" => new RoomFixture(window: window).Shell,
        "indoor" => new IndoorFixture(window: window).Shell,
        "festival" => new FestivalFixture(window: window).Shell,
        "clinic" => new ClinicFixture(window: window).Shell,
        _ => new BedtimeFixture(window: window).Shell,
    };
}
