/*
 * Plays the bath from the main menu to its end in a fresh world, driving it by taps, drags and
 * rubs. The steps depend on each other, since each looks up objects that earlier ones brought up,
 * so their order must follow the game's. Helpers turn scene objects into screen positions just
 * before each gesture. A run that does not end on the selection canvas throws, so a broken bath
 * cannot pass for a fast one.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Bathing;
using Nursery.Game.Shell;

namespace Nursery.Benchmarks;

/// <summary>
/// Bath time played headless from the main menu to its Next button with pointer input only, the
/// same steps as the game's play-through test. <see cref="Play"/> returns the game time it took.
/// </summary>
public static class BathPlayThrough
{
    public static double Play()
    {
        var world = new World(randomSeed: 7) { Application = new RecordingApplication() };
        world.Scenes.Register(GameSceneBuilder.Scene());
        world.Scenes.LoadImmediately(GameSceneBuilder.SceneName);
        var driver = new PlayDriver(world);
        driver.Frame();
        driver.Tap("PlayButton");
        driver.Tap("BathTime");
        driver.Frame();

        var view = BathingSceneView.Instance!;
        Drag(driver, view.BabyDown!, world.Find("TubTarget")!);
        Tap(driver, view.ShampooImage!);
        Drag(driver, world.Find("Shampoo1")!, view.BabyTub!.FindChild("ShampooTarget")!);
        // The rub below needs the lather object, so time runs until it appears under the head.
        driver.WaitUntil(() => view.TubBabyHead!.FindChild(BathingSceneView.ShampooShitName) is not null, "the lather on the head", 5);
        Rub(driver, view.TubBabyHead!.FindPath("ShampooShit/ShitImage")!, 101);
        driver.Advance(1.2f);

        // The tap is made only while the grid is hidden, so a grid that is already open is left as
        // it is.
        if (!view.GridSoap!.ActiveSelf) Tap(driver, view.SoapImage!);
        for (var i = 0; i < 13; i++) Drag(driver, view.GridSoap!.FindPath("SoapSlot1/SoapImage")!, view.BabyTub!.FindChild("SoapTarget")!);

        if (!view.GridShower!.ActiveSelf) Tap(driver, view.ShowerImage!);
        Drag(driver, view.GridShower!.FindPath("ShowerSlot/ShowerImage")!, view.BabyTub!.FindChild("ShowerTarget")!);
        driver.Advance(1.5f);

        driver.Tap("CabinetButton");
        Drag(driver, view.BabyTub!, view.BabyTarget1!);
        driver.Drag("TowelImage", "TowelTarget");
        driver.Advance(2.5f);
        driver.Tap("Coin1");
        driver.Tap("Coin2");
        driver.Tap("NextButton");
        driver.Frame();
        if (NavigationManager.instance?.runningScene?.Name != "SelectionCanvas") throw new InvalidOperationException("The bath did not reach its Next button");
        return world.Time.Time;
    }

    /// <summary>
    /// Both positions are read before the gesture begins, so a target that moves during the drag is
    /// not followed.
    /// </summary>
    private static void Drag(PlayDriver driver, SceneObject item, SceneObject target) =>
        driver.Drag(driver.ScreenPositionOf(item), driver.ScreenPositionOf(target));

    private static void Tap(PlayDriver driver, SceneObject item) => driver.Tap(driver.ScreenPositionOf(item));

    private static void Rub(PlayDriver driver, SceneObject lather, int movements)
    {
        var start = driver.ScreenPositionOf(lather);
        driver.Press(start);
        // Offsets are taken from the start, not added up: the first move covers 24 and each later
        // one 48, so 101 movements rub a path of 4,824 without drifting off the lather.
        for (var i = 0; i < movements; i++) driver.MoveTo(start + new Vector2(i % 2 == 0 ? 24 : -24, 0));
        driver.Release();
    }
}
