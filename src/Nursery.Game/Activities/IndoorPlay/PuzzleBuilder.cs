using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.Physics;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.IndoorPlay;

/// <summary>
/// Scene data of the puzzle overlay, "PuzzleScene", hidden at rest: a veil and a card with the close
/// button, the chooser of the two pictures, and the board area. Each board shows its picture faintly
/// and holds its 25 slots, named like the pieces that fit them; its five batches of five pieces wait
/// hidden in the tray, each batch one piece from every row and every column of the picture.
/// </summary>
public static class PuzzleBuilder
{
    public const string PieceTag = "PuzzlePiece";

    /// <summary>How strongly an empty board shows its picture, as a guide for small children.</summary>
    private const float GuideAlpha = 0.3f;

    public static void Build(SceneObject background, IndoorPlayView view)
    {
        var overlay = Ui.Group(background, "PuzzleScene", Vector2.Zero);
        overlay.GetComponent<RectTransform>()!.Stretch();
        Ui.Veil(overlay, "Veil", new Color(0.17f, 0.12f, 0.2f, 0.45f)).RaycastTarget = true;
        var stage = Ui.Stage(overlay);
        Ui.Image(stage, "Card", "indoor/puzzle-card", IndoorLayout.PuzzleCard, takesInput: true);
        view.PuzzleScene = overlay;

        view.Selection = Chooser(stage, view);
        var area = Ui.Group(stage, "PuzzleView", Vector2.Zero);
        view.PuzzleView = area;
        Ui.Image(area, "BoardFrame", "indoor/board-frame", IndoorLayout.Board);
        view.BoyPuzzle = Board(area, "BoyBoard", "boy", view);
        view.ElephantPuzzle = Board(area, "ElephantBoard", "elephant", view);
        Ui.Image(area, "Tray", "indoor/tray", IndoorLayout.Tray);
        view.BoyGrids = Batches(area, "BoyPieces", "Boy", "boy", view);
        view.ElephantGrids = Batches(area, "ElephantPieces", "Elephant", "elephant", view);

        var done = Ui.Button(area, "PuzzleButton", "indoor/button-done", IndoorLayout.Tray, view.OnFunctionalButton).Object;
        HintHandBuilder.Build(done, "DoneHand", new Vector2(12, -12));
        done.SetActive(false);
        view.PuzzleButton = done;
        view.ItemParticles = SparkleBurst.Build(area, "ItemParticles", Vector2.Zero, 10).Object;
        area.SetActive(false);

        Ui.Button(stage, "CrossButton", "common/button-close", IndoorLayout.CrossButton, view.OnFunctionalButton);
        overlay.SetActive(false);
    }

    /// <summary>The name shared by a piece and its slot: "BoyPiece07" is row 2, column 2 (from 1, the top left).</summary>
    public static string PieceName(string board, int row, int column) =>
        board + "Piece" + ((row * IndoorLayout.Cells) + column + 1).ToString("00", CultureInfo.InvariantCulture);

    /// <summary>The batch a cell's piece comes in: every batch takes one cell of each row and each column.</summary>
    public static int BatchOf(int row, int column) => (row + (2 * column)) % IndoorLayout.Cells;

    private static SceneObject Chooser(SceneObject overlay, IndoorPlayView view)
    {
        var chooser = Ui.Group(overlay, "Selection", Vector2.Zero);
        Ui.Button(chooser, "BoyPuzzle", "indoor/choice-boy", IndoorLayout.BoyChoice, view.OnFunctionalButton);
        Ui.Button(chooser, "ElephantPuzzle", "indoor/choice-elephant", IndoorLayout.ElephantChoice, view.OnFunctionalButton);
        HintHandBuilder.Build(chooser, "ChooseHand", IndoorLayout.BoyChoice + new Vector2(20, -30));
        return chooser;
    }

    private static SceneObject Board(SceneObject area, string name, string picture, IndoorPlayView view)
    {
        var guide = Ui.Image(area, name, "indoor/puzzle/" + picture, IndoorLayout.Board);
        guide.Color = Color.White.WithAlpha(GuideAlpha);
        var board = guide.Object;
        var prefix = char.ToUpperInvariant(picture[0]) + picture[1..];
        for (var row = 0; row < IndoorLayout.Cells; row++)
        {
            for (var column = 0; column < IndoorLayout.Cells; column++)
            {
                var slot = Ui.Image(board, PieceName(prefix, row, column), PieceSprite(picture, row, column), CellCentre(row, column));
                slot.Enabled = false;
                slot.Object.AddComponent(new BoxCollider { Size = IndoorLayout.SlotBox });
            }
        }

        board.SetActive(false);
        return board;
    }

    private static SceneObject?[] Batches(SceneObject area, string name, string prefix, string picture, IndoorPlayView view)
    {
        var pieces = Ui.Group(area, name, IndoorLayout.Tray);
        var batches = new SceneObject?[IndoorLayout.Cells];
        for (var b = 0; b < batches.Length; b++)
        {
            var batch = Ui.Group(pieces, prefix + "Batch" + (b + 1).ToString(CultureInfo.InvariantCulture), Vector2.Zero);
            for (var column = 0; column < IndoorLayout.Cells; column++)
            {
                var row = Enumerable.Range(0, IndoorLayout.Cells).First(r => BatchOf(r, column) == b);
                Piece(batch, PieceName(prefix, row, column), PieceSprite(picture, row, column), IndoorLayout.TraySpots[column], view);
            }

            batch.SetActive(false);
            batches[b] = batch;
        }

        pieces.SetActive(false);
        return batches;
    }

    private static void Piece(SceneObject batch, string name, string sprite, Vector2 spot, IndoorPlayView view)
    {
        var piece = Ui.Image(batch, name, sprite, spot, takesInput: true).Object;
        piece.Tag = PieceTag;
        piece.AddComponent(new BoxCollider { Size = IndoorLayout.PieceBox });
        piece.AddComponent<ContactBody>();
        piece.AddComponent<ApplicatorListener>().OnEnterCollider += view.PuzzlePieceFun;
    }

    private static string PieceSprite(string picture, int row, int column) =>
        "indoor/puzzle/" + picture + "-" + ((row * IndoorLayout.Cells) + column + 1).ToString("00", CultureInfo.InvariantCulture);

    private static Vector2 CellCentre(int row, int column)
    {
        var half = (IndoorLayout.Cells - 1) / 2f;
        return new Vector2((column - half) * IndoorLayout.CellSize, (half - row) * IndoorLayout.CellSize);
    }
}
