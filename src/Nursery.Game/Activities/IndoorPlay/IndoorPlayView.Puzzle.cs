using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Activities.IndoorPlay;

public sealed partial class IndoorPlayView
{
    /// <summary>Pieces in a batch; the fifth placed finishes it.</summary>
    public const int PiecesPerBatch = 5;

    /// <summary>Batches finished before the last one of a puzzle.</summary>
    private const int LastBatchIndex = 4;

    public int PuzzleNumber;
    public int GridNumber;
    public int GridFloat;

    public SceneObject? PuzzlePieceObject;
    public SceneObject? PuzzleCollidedObject;
    public RectTransform? StartPosition;

    public SceneObject? PuzzleScene;
    public SceneObject? Selection;
    public SceneObject? PuzzleView;
    public SceneObject? BoyPuzzle;
    public SceneObject? ElephantPuzzle;
    public SceneObject?[] BoyGrids = [];
    public SceneObject?[] ElephantGrids = [];
    public SceneObject? PuzzleButton;
    public SceneObject? PuzzleTick;

    /// <summary>The batches of the board on show, or null while the chooser is up.</summary>
    private SceneObject?[]? ShownGrids =>
        BoyPuzzle is { ActiveSelf: true } ? BoyGrids : ElephantPuzzle is { ActiveSelf: true } ? ElephantGrids : null;

    /// <summary>Offers a batch not offered yet in this puzzle, drawn at random.</summary>
    public void PuzzleGrids()
    {
        PuzzleNumber = World.Random.Range(0, PiecesPerBatch);
        if (ShownGrids is not { Length: > 0 } grids) return;

        // A puzzle offers each batch once, so a hidden one is always left; should the scene data differ, stop rather than draw for ever.
        if (grids.All(batch => batch is null || batch.ActiveSelf)) return;
        while (PuzzleNumber >= grids.Length || grids[PuzzleNumber] is not { ActiveSelf: false }) PuzzleNumber = World.Random.Range(0, grids.Length);
        var offered = grids[PuzzleNumber]!;
        offered.SetActive(true);
        offered.Parent?.SetActive(true);
    }

    /// <summary>A piece landed on its own slot: the slot shows it, and a finished batch brings the next or the done button.</summary>
    public void PuzzlePieceFun()
    {
        if (PuzzlePieceObject is null || PuzzleCollidedObject is not { } slot) return;
        PuzzlePieceObject.SetActive(false);
        if (slot.GetComponent<Image>() is { } picture) picture.Enabled = true;

        SoundManager.instance?.PlayItemPlacedSound();
        if (ItemParticles?.GetComponent<ParticleEffect>() is { } sparkle)
        {
            ItemParticles.Position = slot.GetComponent<RectTransform>()?.WorldCentre ?? slot.Position;
            sparkle.Clear();
            sparkle.Play();
        }

        GridNumber += 1;
        if (GridNumber != PiecesPerBatch) return;

        var current = ShownGrids is { } grids && PuzzleNumber < grids.Length ? grids[PuzzleNumber] : null;
        if (GridFloat < LastBatchIndex)
        {
            current?.SetActive(true);
            PuzzleGrids();
            GridNumber = 0;
            GridFloat += 1;
        }
        else if (GridFloat == LastBatchIndex)
        {
            current?.SetActive(true);
            BarFunc();
            PuzzleButton?.SetActive(true);
            GridNumber = 0;
            GridFloat = 0;
            SoundManager.instance?.PlayPuzzleDoneSound();
        }
    }

    /// <summary>Empties both boards and puts every piece back in its batch for the next puzzle.</summary>
    public void PuzzleReset()
    {
        foreach (var batch in BoyGrids.Concat(ElephantGrids)) batch?.SetActive(false);
        foreach (var batch in BoyGrids.Concat(ElephantGrids))
        {
            if (batch is null) continue;
            foreach (var piece in batch.Children)
            {
                if (piece.GetComponent<ApplicatorListener>() is { } applicator) applicator.Enabled = true;
                piece.SetActive(true);
            }
        }

        foreach (var board in new[] { BoyPuzzle, ElephantPuzzle })
        {
            if (board is null) continue;
            foreach (var slot in board.Children)
            {
                if (slot.GetComponent<Image>() is { } picture) picture.Enabled = false;
            }
        }
    }

    private void Choose(SceneObject? board)
    {
        PuzzleView?.SetActive(true);
        board?.SetActive(true);
        Selection?.SetActive(false);
        SoundManager.instance?.PlayButtonClickSound();
        PuzzleGrids();
    }

    private void PuzzleDone()
    {
        foreach (var shown in new[] { PuzzleScene, PuzzleView, BoyPuzzle, ElephantPuzzle }) shown?.SetActive(false);
        Selection?.SetActive(true);
        PuzzleButton?.SetActive(false);
        PuzzleComplete = true;
        PuzzleTick?.SetActive(true);
        if (ToyComplete) ShowCompletion();
        SoundManager.instance?.PlayItemPickedSound();
        PuzzleReset();
    }
}
