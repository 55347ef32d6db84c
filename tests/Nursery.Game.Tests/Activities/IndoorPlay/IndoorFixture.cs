using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Engine.UI;
using Nursery.Game.Activities.IndoorPlay;
using Nursery.Game.Shell;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.Activities.IndoorPlay;

/// <summary>
/// The real game headless, opened on indoor play from the selection (unlocked and bought), with the
/// steps a child takes. A piece and its slot share a name, and so do the two "PuzzleButton"s, so the
/// steps reach for the view's own objects and touch them where they are drawn.
/// </summary>
internal sealed class IndoorFixture
{
    public IndoorFixture(MemoryPreferences? preferences = null, (int Width, int Height)? window = null)
    {
        preferences ??= new MemoryPreferences();
        preferences.SetInt(GameKeys.IndoorPlay, 1);
        if (!preferences.HasKey(GameKeys.IndoorSceneCanvas)) preferences.SetInt(GameKeys.IndoorSceneCanvas, 1);
        Shell = new ShellFixture(preferences, window: window);
        Driver.Tap("PlayButton");
        Driver.Tap("IndoorPlay");
        Driver.Frame();
    }

    public ShellFixture Shell { get; }

    public PlayDriver Driver => Shell.Driver;

    public World World => Shell.World;

    public IndoorPlayView View => IndoorPlayView.Instance!;

    public int Coins => Shell.Preferences.GetInt(GameKeys.Coins);

    public SceneObject PlayBarPuzzleButton => World.Find("PlayBar")!.FindChild("PuzzleButton")!;

    public Image HeldToy => View.MainToy!.GetComponent<Image>()!;

    public void Tap(SceneObject item) => Driver.Tap(Driver.ScreenPositionOf(item));

    public void Drag(SceneObject item, SceneObject target) =>
        Driver.Drag(Driver.ScreenPositionOf(item), Driver.ScreenPositionOf(target));

    /// <summary>Opens the shelf unless it is open and carries the toy onto the baby's tummy.</summary>
    public void GiveToy(string toy)
    {
        if (!View.ToyGrid!.ActiveSelf) Driver.Tap("ToysButton");
        Drag(World.Find(toy)!, View.Baby!.Object);
    }

    /// <summary>Opens the puzzle and picks a picture: "BoyPuzzle" or "ElephantPuzzle".</summary>
    public void ChoosePuzzle(string choice)
    {
        Tap(PlayBarPuzzleButton);
        Driver.Tap(choice);
    }

    /// <summary>The batch on offer: the shown batch whose pieces are not all placed.</summary>
    public SceneObject OfferedBatch(SceneObject?[] batches) =>
        batches.Single(b => b!.ActiveSelf && b.Children.Any(p => p.ActiveSelf))!;

    public SceneObject SlotOf(SceneObject board, SceneObject piece) => board.FindChild(piece.Name)!;

    /// <summary>Puts every piece of the offered batch on its own slot, one drag each.</summary>
    public void PlaceBatch(SceneObject board, SceneObject?[] batches)
    {
        var batch = OfferedBatch(batches);
        foreach (var piece in batch.Children.ToList()) Drag(piece, SlotOf(board, piece));
    }
}
