using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Bedtime;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.Activities.Bedtime;

/// <summary>
/// The real game headless, opened on bedtime from the selection (bedtime and its whole screen
/// unlocked), with the steps a child takes. The steps reach for the view's own objects and touch
/// them where they are drawn.
/// </summary>
internal sealed class BedtimeFixture
{
    public BedtimeFixture(MemoryPreferences? preferences = null, (int Width, int Height)? window = null)
    {
        preferences ??= new MemoryPreferences();
        preferences.SetInt("Sleeping", 1);
        if (!preferences.HasKey("SleepingSceneCanvas")) preferences.SetInt("SleepingSceneCanvas", 1);
        Shell = new ShellFixture(preferences, window: window);
        Driver.Tap("PlayButton");
        Driver.Tap("Sleeping");
        Driver.Frame();
    }

    public ShellFixture Shell { get; }

    public PlayDriver Driver => Shell.Driver;

    public World World => Shell.World;

    public SleepingView View => SleepingView.Instance!;

    public int Coins => Shell.Preferences.GetInt("Coins");

    public void Tap(SceneObject item) => Driver.Tap(Driver.ScreenPositionOf(item));

    public void Drag(SceneObject item, SceneObject target) => Driver.Drag(Driver.ScreenPositionOf(item), Driver.ScreenPositionOf(target));

    public void Wait(float seconds) => Driver.Advance(seconds);

    /// <summary>Drags onto a target whose box lies off its own position (the mouth's catch area), given on the stage.</summary>
    public void DragTo(SceneObject item, Vector2 onStage) => Driver.Drag(Driver.ScreenPositionOf(item), OnStage(onStage));

    /// <summary>The screen point of a place given on the stage, in canvas units from its centre.</summary>
    public Vector2 OnStage(Vector2 place)
    {
        var stage = View.Object.FindChild("Background")!.FindChild("Stage")!;
        return Driver.World.MainCamera.WorldToScreen(stage.LocalToWorldPoint(new Vector3(place, 0)));
    }

    /// <summary>Jug, box lid, spoon twice, teat cap: the bottle ready to shake.</summary>
    public void MakeTheBottle()
    {
        Tap(World.Find("FeederGridImage")!);
        Wait(2.5f);
        Drag(View.JugImage!, View.Feeder!);
        Wait(3.2f);
        Tap(View.MilkCap!);
        Wait(1);
        Drag(View.Spoon!, View.MilkBottle!);
        Wait(2.2f);
        DragTo(View.Spoon!, BedtimeLayout.SpoonTarget);
        Wait(3.2f);
        Drag(View.FeederCap!, View.Feeder!);
        Wait(0.2f);
    }

    /// <summary>Shakes the bottle with one drag movement per frame, letting go now and then.</summary>
    public void Shake(int movements)
    {
        var start = Driver.ScreenPositionOf(View.Feeder!);
        Driver.Press(start);
        for (var i = 0; i < movements; i++) Driver.MoveTo(start + new Vector2(i % 2 == 0 ? 20 : -20, i % 4 < 2 ? 10 : -10));
        Driver.Release();
    }

    public void GiveTheBottle()
    {
        Shake(110);
        Wait(2.5f);
        DragTo(View.Feeder!, BedtimeLayout.Mouth);
        Wait(5.5f);
    }

    public SceneObject Item(SceneObject panel, string name) => panel.Descendants().First(o => o.Name == name && o.GetComponent<Nursery.Game.Activities.Common.ApplicatorListener>() is not null);
}
