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
    public BedtimeFixture(MemoryPreferences? preferences = null)
    {
        preferences ??= new MemoryPreferences();
        preferences.SetInt("Sleeping", 1);
        if (!preferences.HasKey("SleepingSceneCanvas")) preferences.SetInt("SleepingSceneCanvas", 1);
        Shell = new ShellFixture(preferences);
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

    /// <summary>Drags onto a target whose box lies off its own position (the mouth's catch area).</summary>
    public void DragTo(SceneObject item, Vector2 canvasOffsetFromScreenCentre)
    {
        var to = Driver.World.MainCamera.WorldToScreen(View.Object.Position + new Vector3(canvasOffsetFromScreenCentre * Scale, 0));
        Driver.Drag(Driver.ScreenPositionOf(item), to);
    }

    /// <summary>World units per canvas unit on this screen.</summary>
    public float Scale => View.Object.LocalScale.X;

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
