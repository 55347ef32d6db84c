using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Breakfast;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.Activities.Breakfast;

/// <summary>
/// The real game headless with breakfast unlocked, opened from the selection, and the steps a child
/// takes there. Two things are named "CakeImage" (the cake on its stand and the one on the plate), so
/// the steps reach for the view's own objects and touch them where they are drawn.
/// </summary>
internal sealed class KitchenFixture
{
    public KitchenFixture((int Width, int Height)? window = null)
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("BreakFast", 1);
        Shell = new ShellFixture(preferences, window: window);
        Driver.Tap("PlayButton");
        Driver.Tap("BreakFast");
        Driver.Frame();
    }

    public ShellFixture Shell { get; }

    public PlayDriver Driver => Shell.Driver;

    public World World => Shell.World;

    public KitcenView View => KitcenView.Instance!;

    public int Coins => Shell.Preferences.GetInt("Coins");

    public void Wait(float seconds) => Driver.Advance(seconds);

    public Vector2 At(SceneObject item) => Driver.ScreenPositionOf(item);

    /// <summary>A point given in the object's own canvas units from its position.</summary>
    public Vector2 At(SceneObject item, Vector2 offset) =>
        World.MainCamera.WorldToScreen(item.LocalToWorldPoint(new Vector3(offset, 0)));

    public void Drag(SceneObject item, SceneObject target) => Driver.Drag(At(item), At(target));

    public void Tap(SceneObject item) => Driver.Tap(At(item));

    /// <summary>Moves the finger that is down to a point, a little each frame, and rests there a few frames.</summary>
    public void MoveFingerTo(Vector2 point)
    {
        var from = Driver.World.Input.Touches.Count > 0 ? Driver.World.Input.Touches[0].Position : point;
        var steps = Math.Max(4, (int)MathF.Ceiling(Vector2.Distance(from, point) / PlayDriver.DragStepPixels));
        for (var i = 1; i <= steps; i++) Driver.MoveTo(Vector2.Lerp(from, point, (float)i / steps));
        Driver.Frames(PlayDriver.FramesBeforeLift);
    }

    /// <summary>The panel is in and the bowl takes drops.</summary>
    public void Arrive() => Wait(3);

    public void Egg()
    {
        Drag(View.Egg!, View.Bowl!);
        Wait(2);
    }

    public void Milk()
    {
        Drag(View.MilkBottle!, View.Bowl!);
        Wait(3.6f);
    }

    public void OpenMilkBox()
    {
        Tap(View.MilkBoxCap!);
        Wait(0.7f);
    }

    public void Scoop()
    {
        Drag(View.Spoon!, View.MilkBox!.FindChild("MilkBoxImage")!);
        Wait(2.1f);
    }

    public void SpoonOverTheBowl()
    {
        Drag(View.Spoon!, View.Bowl!);
        Wait(3.1f);
    }

    public void Salt()
    {
        Drag(View.SaltBottle!, View.Bowl!);
        Wait(5);
    }

    public void Flour()
    {
        Drag(View.FlourBowl!, View.Bowl!);
        Wait(5);
    }

    /// <summary>The whisk goes into the bowl: the mixer is held by its middle, its whisk below.</summary>
    public void Mix()
    {
        Driver.Drag(At(View.Mixer!), At(View.Bowl!, new Vector2(0, 70)));
        Wait(5);
    }

    public void PourIntoTheMould()
    {
        Drag(View.Bowl!, View.CakeMould!);
        Wait(5.5f);
    }

    public void Bake()
    {
        Drag(View.CakeMould!, View.Oven!);
        Tap(View.OpenDoor!);
        Tap(View.GreenButton!);
        Wait(3.1f);
        Tap(View.ClosedDoor!);
        Drag(View.CakeMould!, View.CakeMouldTarget1!);
        Wait(2.2f);
    }

    public SceneObject GridItem(string name) => View.CakeGrid!.FindChild(name)!;

    public SceneObject DecorationTarget => View.CakeStand!.FindChild(KitcenView.DecorationTargetName)!;

    public void Decorate()
    {
        Drag(GridItem(KitcenView.CreamItemName), DecorationTarget);
        Drag(GridItem(KitcenView.CakeItemName), DecorationTarget);
        Wait(2.2f);
    }

    public void Plate()
    {
        Drag(View.Cake!, View.Plate!);
        Wait(2.5f);
    }

    /// <summary>One forkful: the fork onto the cake, held there while it picks up a piece, then carried to the mouth and let go.</summary>
    public void Forkful(float waitAfter = 1.7f)
    {
        Driver.Press(At(View.Fork!));
        MoveFingerTo(At(View.PlateCake!.FindChild("CakeImage")!));
        Wait(1.1f);
        MoveFingerTo(At(View.CakePieceTarget!, new Vector2(120, 0)));
        Driver.Release();
        Wait(waitAfter);
    }

    /// <summary>Played from the start up to the cake out of the oven, ready to be decorated.</summary>
    public static KitchenFixture BakedCake()
    {
        var kitchen = new KitchenFixture();
        kitchen.Arrive();
        kitchen.Egg();
        kitchen.Milk();
        kitchen.OpenMilkBox();
        kitchen.Scoop();
        kitchen.SpoonOverTheBowl();
        kitchen.Salt();
        kitchen.Flour();
        kitchen.Mix();
        kitchen.PourIntoTheMould();
        kitchen.Bake();
        return kitchen;
    }
}
