using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Dressing;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.Activities.Dressing;

/// <summary>The real game headless, opened on dressing from the selection (dressing unlocked), with the steps a child takes.</summary>
internal sealed class DressingFixture
{
    public DressingFixture(MemoryPreferences? preferences = null, (int Width, int Height)? window = null)
    {
        preferences ??= new MemoryPreferences();
        preferences.SetInt("Dressing", 1);
        Shell = new ShellFixture(preferences, window: window);
        Driver.Tap("PlayButton");
        Driver.Tap("Dressing");
        Driver.Frame();
    }

    public ShellFixture Shell { get; }

    public PlayDriver Driver => Shell.Driver;

    public World World => Shell.World;

    public DressingView View => DressingView.Instance!;

    public int Coins => Shell.Preferences.GetInt("Coins");

    /// <summary>The piece in its open wardrobe (the one on the baby bears the same name).</summary>
    public SceneObject Piece(SceneObject grid, string name) => grid.Descendants().First(o => o.Name == name);

    /// <summary>Drags the piece onto the middle of the baby's body.</summary>
    public void PutOn(SceneObject grid, string name) =>
        Driver.Drag(Driver.ScreenPositionOf(Piece(grid, name)), Driver.ScreenPositionOf(View.Baby!) + new System.Numerics.Vector2(0, 80));

    public void Tap(SceneObject item) => Driver.Tap(Driver.ScreenPositionOf(item));
}
