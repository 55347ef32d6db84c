using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.OutdoorPlay;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.Activities.OutdoorPlay;

/// <summary>
/// The real game headless, opened on outdoor play from the selection, with the steps a child
/// takes. The three repair popups share their tools' names, so the steps reach for the view's own
/// objects and touch them where they are drawn.
/// </summary>
internal sealed class OutdoorFixture
{
    public OutdoorFixture(MemoryPreferences? preferences = null, (int Width, int Height)? window = null)
    {
        preferences ??= new MemoryPreferences();
        preferences.SetInt("OutdoorPlay", 1);
        Shell = new ShellFixture(preferences, window: window);
        Driver.Tap("PlayButton");
        Driver.Tap("OutdoorPlay");
        Driver.Frame();
    }

    public ShellFixture Shell { get; }

    /// <summary>Called with the world and a name whenever a step has opened a popup or close-up, for checks of what it shows.</summary>
    public Action<World, string> WhenOpened { get; init; } = (_, _) => { };

    public PlayDriver Driver => Shell.Driver;

    public World World => Shell.World;

    public OutdoorView View => OutdoorView.Instance!;

    public int Coins => Shell.Preferences.GetInt("Coins");

    public void Wait(float seconds) => Driver.Advance(seconds);

    public void Tap(SceneObject? item) => Driver.Tap(Driver.ScreenPositionOf(item!));

    public void Drag(SceneObject? item, SceneObject? target) =>
        Driver.Drag(Driver.ScreenPositionOf(item!), Driver.ScreenPositionOf(target!));

    /// <summary>Drops an object a little way off, where it touches nothing.</summary>
    public void DragAside(SceneObject? item) =>
        Driver.Drag(Driver.ScreenPositionOf(item!), Driver.ScreenPositionOf(item!) + new Vector2(-60, 90));

    /// <summary>A visit played up to the pool, which has just been opened by the jumper's close.</summary>
    public static OutdoorFixture ReadyForThePool()
    {
        var yard = new OutdoorFixture();
        yard.Litter();
        yard.Slides();
        yard.Jumper();
        return yard;
    }

    /// <summary>A visit played up to the garden popup, the shovel ready to dig.</summary>
    public static OutdoorFixture ReadyForTheGarden()
    {
        var yard = ReadyForThePool();
        yard.Pool();
        yard.Swing();
        yard.OpenGarden();
        return yard;
    }

    /// <summary>Whether the object's centre is drawn inside the window.</summary>
    public bool OnScreen(SceneObject item)
    {
        var point = Driver.ScreenPositionOf(item);
        return point.X is >= 0 && point.X <= World.Screen.Width && point.Y is >= 0 && point.Y <= World.Screen.Height;
    }

    public void Litter()
    {
        Wait(2.1f);
        WhenOpened(World, "the bin's instructions");
        Driver.Tap("DustbinPopupCross");
        foreach (var item in View.DirtItems.ToArray()) Drag(item, View.Dustbin);
        Wait(2.2f);
        WhenOpened(World, "the slides' instructions");
        Driver.Tap("SlideRepairPopupCross");
    }

    /// <summary>Hammer on the crack, spray on the dirt, the cloth rubbed over it until it is clean.</summary>
    public void Repair(SceneObject? hammer, SceneObject? spray, SceneObject? cloth, SceneObject popup)
    {
        var crack = popup.FindPath("Stage/" + popup.Name + "Card/CrackImage");
        var dirt = popup.FindPath("Stage/" + popup.Name + "Card/DirtImage");
        Drag(hammer, crack);
        Wait(3.5f);
        Drag(spray, dirt);
        Wait(3.2f);
        var start = Driver.ScreenPositionOf(cloth!);
        var end = Driver.ScreenPositionOf(dirt!);
        Driver.Press(start);
        for (var step = 1; step <= 20; step++) Driver.MoveTo(Vector2.Lerp(start, end, step / 20f));
        for (var i = 0; i < 120; i++) Driver.MoveTo(end + new Vector2(i % 2 == 0 ? 20 : -20, 0));
        Driver.Release();
        Wait(1.2f);
    }

    public void Slides()
    {
        Tap(View.MainSlide);
        WhenOpened(World, "the slide chooser");
        Tap(View.Slide1Image);
        WhenOpened(World, "the first slide's close-up");
        Repair(View.Hammer, View.Spray, View.Cloth, View.Slide1Popup!);
        Tap(View.CrossSlide1Popup);
        Tap(View.Slide2Image);
        Repair(View.Hammer2, View.Spray2, View.Cloth2, View.Slide2Popup!);
        Tap(View.CrossSlide2Popup);
        Tap(View.CrossSlideParentPopup);
    }

    public void Jumper()
    {
        Tap(View.MainJumper);
        WhenOpened(World, "the jumper");
        Drag(View.JumpingBaby, View.JumpingBabyTarget);
        for (var jump = 0; jump < 10; jump++)
        {
            Tap(View.JumpingBaby!.FindChild("BabyStand")!.ActiveSelf ? View.JumpingBaby : View.JumpingBabyTarget);
            Wait(0.9f);
        }

        Tap(View.CrossJumpingPopup);
    }

    public void Pool(int toys = 1)
    {
        Tap(View.MainPoolImage);
        WhenOpened(World, "the pool");
        Drag(View.SwimmingBaby, View.SwimmingBabyTarget);
        var target = Driver.Find("ToyTarget");
        foreach (var toy in new[] { View.Toy1, View.Toy2, View.Toy3 }.Take(toys)) Drag(toy, target);
        Tap(View.CrossPoolPopup);
    }

    public void Swing()
    {
        Tap(View.MainSwingImage);
        Driver.Tap("CrossSwingRepairPopup");
        WhenOpened(World, "the swing's close-up");
        Repair(View.Hammer3, View.Spray3, View.Cloth3, View.SwingPopup!);
        Tap(View.CrossSwingPopup);
    }

    public void OpenGarden()
    {
        Tap(View.MainSoilImage);
        Driver.Tap("CrossGardeningFirstPopup");
        Wait(1.5f);
        WhenOpened(World, "the garden");
    }

    public void Dig(string spot)
    {
        Drag(View.Shovel, Driver.Find(spot));
        Wait(5.2f);
    }

    public void Sow(SceneObject? pack, string bed)
    {
        Drag(pack, Driver.Find(bed));
        Wait(4.8f);
    }

    public void Water(string bed)
    {
        Drag(View.Watering, Driver.Find(bed));
        Wait(4.2f);
    }

    public void Garden()
    {
        OpenGarden();
        // Nearest first: the tools come from the right and would dig or water the first bed they cross.
        foreach (var spot in new[] { "Spot3", "Spot2", "Spot1" }) Dig(spot);
        Sow(View.AppleSeed, "Mud1Position");
        Sow(View.CherrySeed, "Mud2Position");
        Sow(View.PearSeed, "Mud3Position");
        Wait(1.6f);
        foreach (var bed in new[] { "Mud3Position", "Mud2Position", "Mud1Position" }) Water(bed);
        Tap(View.CrossGardeningPopup);
    }
}
