using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.Activities.Common;

/// <summary>The real main scene with the practice activity in bath time's place, opened from its card.</summary>
internal sealed class PracticeFixture
{
    public PracticeFixture(ActivitySettings settings, int coins = 500, bool tagBeside = false, MemoryPreferences? preferences = null, string? puppyPriceText = null)
    {
        preferences ??= new MemoryPreferences();
        preferences.SetInt(GameKeys.Coins, coins);
        Shell = new ShellFixture(preferences);
        Shell.Navigation.Bathing = PracticeBuilder.Template(settings, tagBeside, puppyPriceText: puppyPriceText);
        Driver.Tap("PlayButton");
        Open();
    }

    public ShellFixture Shell { get; }

    public AudioSource Music => SoundManager.instance!.backgroundLoop!;

    public PlayDriver Driver => Shell.Driver;

    public World World => Shell.World;

    public IPreferences Preferences => Shell.Preferences;

    public int Coins => Preferences.GetInt(GameKeys.Coins);

    public PracticeView View => PracticeView.Instance!;

    public SceneObject? Popup => GameManager1.instance!.IsPopupOpen ? GameManager1.instance.Popup : null;

    /// <summary>From the selection screen, a fresh visit.</summary>
    public void Open()
    {
        Driver.Tap("BathTime");
        Driver.Frame();
    }

    /// <summary>Home to the selection and in again: the next visit.</summary>
    public void Revisit()
    {
        Driver.Tap("HomeButton");
        Open();
    }

    /// <summary>The locked item's own object: under a holder of the same name, or the object found by the name.</summary>
    public SceneObject Item(string name)
    {
        var found = Driver.Find(name);
        return found.FindChild(name) ?? found;
    }

    public SceneObject TagOf(string name) => Driver.Find(name).FindChild(PriceTagBuilder.TagName)!;

    public void TapTag(string item) => Driver.Tap(Driver.ScreenPositionOf(TagOf(item)));

    public bool Follows(SceneObject item)
    {
        var start = Driver.ScreenPositionOf(item);
        var aim = start + new Vector2(60, 40);
        Driver.Press(start);
        for (var i = 1; i <= 6; i++) Driver.MoveTo(Vector2.Lerp(start, aim, i / 6f));
        var followed = Vector2.Distance(World.MainCamera.WorldToScreen(item.Position), aim) < 2;
        Driver.Release();
        return followed;
    }
}
