using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Clinic;
using Nursery.Game.Shell;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.Activities.Clinic;

/// <summary>
/// The real game headless, opened on the clinic from the selection (the clinic unlocked and bought
/// unless told), with the steps a child takes. Several things share a name ("InjectionImage",
/// "SpoonImage"), so the steps reach for the view's own objects and touch them where they are drawn.
/// </summary>
internal sealed class ClinicFixture
{
    public ClinicFixture(MemoryPreferences? preferences = null, bool bought = true, int? seed = null, (int Width, int Height)? window = null)
    {
        preferences ??= new MemoryPreferences();
        preferences.SetInt(GameKeys.Clinik, 1);
        if (bought) preferences.SetInt(GameKeys.ClinikSceneCanvas, 1);
        Shell = new ShellFixture(preferences, window: window);
        if (seed is { } fixedSeed) World.Random.Reseed(fixedSeed);
        Driver.Tap("PlayButton");
        Driver.Tap("Clinik");
        Driver.Frame();
    }

    public ShellFixture Shell { get; }

    public PlayDriver Driver => Shell.Driver;

    public World World => Shell.World;

    public ClinikView View => ClinikView.Instance!;

    public int Coins => Shell.Preferences.GetInt(GameKeys.Coins);

    public Vector2 At(SceneObject item) => Driver.ScreenPositionOf(item);

    public void Tap(SceneObject item) => Driver.Tap(At(item));

    public void Drag(SceneObject item, SceneObject target) => Driver.Drag(At(item), At(target));

    public void Wait(float seconds) => Driver.Advance(seconds);

    public SceneObject OnBaby(string name) => View.Baby!.FindChild(name)!;

    public SceneObject Ingredient(string name) => View.RackIngredients!.FindPath(name + "Slot/" + name)!;

    public IReadOnlyList<string> Recipe => View.Ingredients.Select(i => i!.Sprite!).ToArray();

    /// <summary>The rack ingredients whose pictures the recipe shows.</summary>
    public IEnumerable<string> RecipeIngredients =>
        RackBuilder.Kinds.Where(k => Recipe.Contains(k.Sprite)).Select(k => k.Name);

    public void Thermometer()
    {
        Tap(View.ThermameterButton!);
        Drag(View.ThermameterGrid!.FindChild("1")!, OnBaby("ThermamaterPoint"));
        Driver.WaitUntil(() => View.ThermameterTick!.ActiveSelf, "the thermometer's tick", 8);
    }

    public void Oxygen()
    {
        Drag(View.OxygenButton!, OnBaby("OxygenPoint"));
        Driver.WaitUntil(() => View.OxygenTick!.ActiveSelf, "the oxygen's tick", 6);
    }

    public void Injection()
    {
        Tap(View.InjGridButton!);
        Tap(View.InjectionButton!);
        Driver.WaitUntil(() => View.SmallInjectionParent!.ActiveSelf, "the small syringe", 4);
        Drag(View.SmallInjection!, OnBaby("InjectionPoint"));
        Driver.WaitUntil(() => View.InjectionTick!.ActiveSelf, "the injection's tick", 6);
    }

    /// <summary>Opens the lab and pours the recipe's three ingredients, waiting for the mixer to be ready.</summary>
    public void OpenLabAndPour()
    {
        Tap(View.MedicineButton!);
        Wait(2);
        foreach (var name in RecipeIngredients.ToArray())
        {
            Drag(Ingredient(name), View.RackIngredients!.FindChild(ClinikView.IngredientPointName)!);
            Wait(2.6f);
        }

        Driver.WaitUntil(() => View.MixerHand!.ActiveSelf, "the mixer's hint", 4);
    }

    /// <summary>Stirs with the mixer and waits until the lab bottle may be tipped.</summary>
    public void Stir()
    {
        Drag(View.Mixer!, View.LabBottle!.FindChild("InjectionPoint")!);
        Driver.WaitUntil(() => View.LabBottleHand!.ActiveSelf, "the lab bottle's hint", 6);
    }

    /// <summary>Pours the medicine onto the spoon and waits for the feeding spoon by the bed.</summary>
    public void FillSpoon()
    {
        Drag(View.LabBottle!, View.Spoon!);
        Driver.WaitUntil(() => View.MainSpoonHand!.ActiveSelf, "the feeding spoon's hint", 6);
    }

    /// <summary>Shakes the rattle back and forth: one drag movement per frame.</summary>
    public void Shake(int movements)
    {
        var start = At(View.Crackle!);
        Driver.Press(start);
        for (var i = 0; i < movements; i++) Driver.MoveTo(start + new Vector2(i % 2 == 0 ? 30 : -30, 0));
        Driver.Release();
    }

    public void Feed() => Drag(View.MainSpoon!, OnBaby("InjectionPoint"));

    public float Fill(SceneObject? bar) => bar!.GetChild(0).GetComponent<Image>()!.FillAmount;
}
