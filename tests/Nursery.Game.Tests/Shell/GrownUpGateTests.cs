/*
 * Checks the gate in front of the store pages: two full holds, one for each glowing circle, open
 * the page, while taps, short holds, the close button and the back key do not. The tests ask for a
 * page from the menu's buttons, hold the circles through GateSteps and read the outcome from the
 * addresses the recording store has collected.
 */
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Shell;

public class GrownUpGateTests
{
    [Fact]
    public void Quick_taps_anywhere_on_the_gate_never_open_the_store()
    {
        var shell = new ShellFixture();
        shell.Driver.Tap("RateUs");
        Assert.True(GateSteps.IsOpen(shell.World));

        foreach (var spot in new[] { "HoldSpot1", "HoldSpot2", "GateCard", "Instruction" })
        {
            for (var tap = 0; tap < 20; tap++) shell.Driver.Tap(spot);
        }

        // Both holds end 0.3 s early, so neither may count, and the gate stays open for another
        // try.
        GateSteps.Hold(shell.Driver, GrownUpGate.HoldSeconds - 0.3f);
        GateSteps.Hold(shell.Driver, GrownUpGate.HoldSeconds - 0.3f);
        Assert.Empty(shell.Store.Opened);
        Assert.True(GateSteps.IsOpen(shell.World));
    }

    [Fact]
    public void Holding_both_circles_in_turn_opens_the_page_once_and_closes_the_gate()
    {
        var shell = new ShellFixture();
        shell.Driver.Tap("Ad2");

        GateSteps.Hold(shell.Driver, GrownUpGate.HoldSeconds + 0.1f);
        Assert.Empty(shell.Store.Opened);
        GateSteps.Hold(shell.Driver, GrownUpGate.HoldSeconds + 0.1f);

        Assert.Equal(["https://nursery.example.org/apps/rocket"], shell.Store.Opened.Select(u => u.ToString()));
        Assert.False(GateSteps.IsOpen(shell.World));
    }

    [Fact]
    public void The_close_button_and_the_back_key_shut_the_gate_without_opening_anything()
    {
        // On Android the back key opens the exit dialog on the menu, so this platform can show
        // that an open gate keeps the press to itself.
        var shell = new ShellFixture(platform: Nursery.Engine.Platform.PlatformKind.AndroidEmulated);
        shell.Driver.Tap("Ad1");
        // Completes the first circle before closing, so that progress wrongly kept would show in a
        // later ask.
        GateSteps.Hold(shell.Driver, GrownUpGate.HoldSeconds + 0.1f);
        shell.Driver.Tap("GateClose");
        Assert.False(GateSteps.IsOpen(shell.World));

        shell.Driver.Tap("Ad1");
        shell.Driver.HoldBackKey();
        shell.Driver.Frame();

        Assert.False(GateSteps.IsOpen(shell.World));
        Assert.Null(shell.World.Find("ExitDialog"));
        Assert.Empty(shell.Store.Opened);

        // A fresh ask starts from the first circle again.
        shell.Driver.Tap("Ad1");
        GateSteps.Pass(shell.Driver);
        Assert.Single(shell.Store.Opened);
    }
}
