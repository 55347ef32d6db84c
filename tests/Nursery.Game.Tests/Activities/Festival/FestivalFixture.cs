using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Festival;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.Activities.Festival;

/// <summary>
/// The real game headless, opened on the festival from the selection (the festival unlocked and
/// bought), with the steps a child takes: scrolling the list, dropping a costume on the baby,
/// tapping a prop.
/// </summary>
internal sealed class FestivalFixture
{
    /// <summary>Long enough for a prop to slide in and for the bar's fill to settle after a raise.</summary>
    public const float SlideSeconds = 2.2f;

    public FestivalFixture(MemoryPreferences? preferences = null, (int Width, int Height)? window = null, bool bought = true)
    {
        preferences ??= new MemoryPreferences();
        preferences.SetInt("Festival", 1);
        if (bought) preferences.SetInt("FestivalSceneCanvas", 1);
        Shell = new ShellFixture(preferences, window: window);
        Driver.Tap("PlayButton");
        Driver.Tap("Festival");
        Driver.Frame();
    }

    public ShellFixture Shell { get; }

    public PlayDriver Driver => Shell.Driver;

    public World World => Shell.World;

    public FestivalView View => FestivalView.Instance!;

    public int Coins => Shell.Preferences.GetInt("Coins");

    public SceneObject Item(string name) => View.ScrollItems!.Descendants().First(o => o.Name == name);

    /// <summary>Scrolls the list with its arrows until the costume is in sight, then drags it onto the baby.</summary>
    public void Dress(string costume)
    {
        var item = Item(costume);
        for (var press = 0; press < 3 && !item.ActiveInHierarchy; press++)
        {
            Driver.Tap(item.Parent!.LocalPosition.Y + View.ScrollObject!.LocalPosition.Y > 0 ? "UpButton" : "DownButton");
            Driver.Frame();
        }

        Driver.Drag(Driver.ScreenPositionOf(item), Driver.ScreenPositionOf(World.Find("ThemeTarget")!));
    }

    public void Tap(SceneObject? prop) => Driver.Tap(Driver.ScreenPositionOf(prop!));

    public void Wait(float seconds) => Driver.Advance(seconds);

    public void DragPoolBaby() =>
        Driver.Drag(Driver.ScreenPositionOf(View.PoolBaby!) + new Vector2(0, -40), Driver.ScreenPositionOf(View.SwimmingPool!));
}
