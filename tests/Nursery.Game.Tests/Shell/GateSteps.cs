using Nursery.Engine;
using Nursery.Engine.TestKit;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Shell;

/// <summary>What a grown-up does at the gate: press the glowing circle, hold it, let go, and again.</summary>
internal static class GateSteps
{
    public static void Pass(PlayDriver driver)
    {
        for (var circle = 0; circle < 2; circle++) Hold(driver, GrownUpGate.HoldSeconds + 0.1f);
    }

    /// <summary>Holds the glowing circle for <paramref name="seconds"/>, then lifts.</summary>
    public static void Hold(PlayDriver driver, float seconds)
    {
        driver.Press(driver.ScreenPositionOf(LitSpot(driver.World)));
        driver.Advance(seconds);
        driver.Release();
        driver.Frame();
    }

    public static SceneObject LitSpot(World world) =>
        world.ComponentsOf<GateSpot>().Single(s => s.Object.ActiveInHierarchy && s.Face!.Sprite == GateSpot.Lit).Object;

    public static bool IsOpen(World world) => world.FindComponent<GrownUpGate>() is { IsOpen: true };
}
