using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Bathing;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.Activities.Bathing;

/// <summary>
/// The real game headless, opened on bath time from the selection, with the steps a child takes.
/// Several things share a name ("Baby", "SoapImage", "ShowerImage"), so the steps reach for the
/// view's own objects and touch them where they are drawn.
/// </summary>
internal sealed class BathFixture
{
    public BathFixture(MemoryPreferences? preferences = null, (int Width, int Height)? window = null)
    {
        Shell = new ShellFixture(preferences, window: window);
        Driver.Tap("PlayButton");
        Driver.Tap("BathTime");
        Driver.Frame();
    }

    public ShellFixture Shell { get; }

    /// <summary>Game time of the frame in which the towel touched the baby.</summary>
    public double TowelTouchedAt { get; private set; }

    public PlayDriver Driver => Shell.Driver;

    public World World => Shell.World;

    public BathingSceneView View => BathingSceneView.Instance!;

    public int Coins => Shell.Preferences.GetInt("Coins");

    public float Fill(SceneObject? bar) => bar!.GetChild(0).GetComponent<Image>()!.FillAmount;

    public void Drag(SceneObject item, SceneObject target) =>
        Driver.Drag(Driver.ScreenPositionOf(item), Driver.ScreenPositionOf(target));

    public void Tap(SceneObject item) => Driver.Tap(Driver.ScreenPositionOf(item));

    public SceneObject Soap(int slot) => View.GridSoap!.FindPath($"SoapSlot{slot}/SoapImage")!;

    public SceneObject Shower => View.GridShower!.FindPath("ShowerSlot/ShowerImage")!;

    public SceneObject Lather => View.TubBabyHead!.FindPath("ShampooShit/ShitImage")!;

    public SceneObject Target(string name) => View.BabyTub!.FindChild(name)!;

    public void Wait(float seconds) => Driver.Advance(seconds);

    public void BabyIntoTub() => Drag(View.BabyDown!, World.Find("TubTarget")!);

    /// <summary>Opens the shampoo panel and pours the first bottle on the head, then waits for the lather.</summary>
    public void Shampoo(string bottle = "Shampoo1")
    {
        Tap(View.ShampooImage!);
        Drag(World.Find(bottle)!, Target("ShampooTarget"));
        Driver.WaitUntil(() => View.TubBabyHead!.FindChild(BathingSceneView.ShampooShitName) is not null, "the lather on the head", 5);
    }

    /// <summary>Rubs the lather back and forth: one drag movement per frame.</summary>
    public void Rub(int movements)
    {
        var start = Driver.ScreenPositionOf(Lather);
        Driver.Press(start);
        for (var i = 0; i < movements; i++) Driver.MoveTo(start + new Vector2(i % 2 == 0 ? 24 : -24, 0));
        Driver.Release();
    }

    /// <summary>Opens the soap panel (unless open) and touches the baby with a soap so many times.</summary>
    public void SoapBaby(int contacts)
    {
        if (!View.GridSoap!.ActiveSelf) Tap(View.SoapImage!);
        for (var i = 0; i < contacts; i++) Drag(Soap(1), Target("SoapTarget"));
    }

    /// <summary>A bath played up to the baby standing wet on its mat, the towel ready.</summary>
    public static BathFixture ReadyForTheTowel()
    {
        var bath = new BathFixture();
        bath.BabyIntoTub();
        bath.SoapBaby(13);
        bath.ShowerBaby();
        bath.Wait(1.5f);
        bath.Driver.Tap("CabinetButton");
        bath.Drag(bath.View.BabyTub!, bath.View.BabyTarget1!);
        return bath;
    }

    /// <summary>Carries the towel onto the baby, noting when it touches, and lets go.</summary>
    public void Towel()
    {
        var target = View.TowelTarget!;
        var start = Driver.ScreenPositionOf(View.TowelImage!);
        var end = Driver.ScreenPositionOf(target);
        Driver.Press(start);
        for (var step = 1; step <= 40 && target.ActiveSelf; step++) Driver.MoveTo(Vector2.Lerp(start, end, step / 40f));
        TowelTouchedAt = World.Time.Time;
        Driver.Release();
    }

    public void ShowerBaby()
    {
        if (!View.GridShower!.ActiveSelf) Tap(View.ShowerImage!);
        Drag(Shower, Target("ShowerTarget"));
    }
}
