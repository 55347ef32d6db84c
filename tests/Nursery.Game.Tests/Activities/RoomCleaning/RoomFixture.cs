using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.RoomCleaning;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.Activities.RoomCleaning;

/// <summary>
/// The real game headless, opened on room cleaning from the selection, with the steps a child
/// takes. The room's card is open and its lock bought unless the test says otherwise.
/// </summary>
internal sealed class RoomFixture
{
    public RoomFixture(MemoryPreferences? preferences = null, (int Width, int Height)? window = null)
    {
        if (preferences is null)
        {
            preferences = new MemoryPreferences();
            preferences.SetInt("RoomSceneCanvas", 1);
        }

        preferences.SetInt("RoomCleaning", 1);
        Shell = new ShellFixture(preferences, window: window);
        Driver.Tap("PlayButton");
        Driver.Tap("RoomCleaning");
        Driver.Frame();
    }

    public ShellFixture Shell { get; }

    public PlayDriver Driver => Shell.Driver;

    public World World => Shell.World;

    public RoomCleaningView View => RoomCleaningView.Instance!;

    public int Coins => Shell.Preferences.GetInt("Coins");

    public void Wait(float seconds) => Driver.Advance(seconds);

    public void Tap(SceneObject item) => Driver.Tap(Driver.ScreenPositionOf(item));

    public void Drag(SceneObject item, SceneObject target) =>
        Driver.Drag(Driver.ScreenPositionOf(item), Driver.ScreenPositionOf(target));

    /// <summary>The eight things, found by their tags under the screen.</summary>
    public SceneObject[] Things() =>
        [.. View.Background!.GetComponentsInChildren<Engine.UI.Image>(includeInactive: true)
            .Select(image => image.Object)
            .Where(thing => thing.Tag is RoomThingsBuilder.DirtTag or RoomThingsBuilder.ToyTag)];

    public SceneObject Bin => World.Find("Dustbin")!;

    public SceneObject Box => World.Find("Box")!;

    /// <summary>Closes the popup and waits for the bin and the box to arrive.</summary>
    public void ClosePopup()
    {
        Driver.Tap("PopupCross");
        Wait(2.5f);
    }

    /// <summary>Carries a thing to its own container: dirt to the bin, toys to the box.</summary>
    public void PutAway(SceneObject thing) => Drag(thing, thing.Tag == RoomThingsBuilder.DirtTag ? Bin : Box);

    /// <summary>Carries the brush onto the floor dust and waits for the sweep, the grid's arrival included.</summary>
    public void Sweep()
    {
        Drag(View.Bush!, View.FloorDust!.Object);
        Wait(8);
    }

    /// <summary>Opens the item's grid with its button unless it is open, and drags the item onto the slot.</summary>
    public void Decorate(string button, string item, string slot)
    {
        if (World.Find(item) is null) Driver.Tap(button);
        Driver.Drag(item, slot);
    }
}
