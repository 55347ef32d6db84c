/*
 * Builds the letter book's object tree in code and ties it to a single LettersBook, which runs the
 * scene from then on. Build creates the root, the book and its sound source, then passes the book
 * to BuildPage, BuildPad and BuildChooser, which fill its public fields and hook buttons to its
 * methods. The sound source must be on the book before the page is built, because the tracing pad
 * takes it from there. Which letter, picture and stars show is left to the book at run time.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;
using Nursery.Game.Shell;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.Letters;

/// <summary>
/// Scene data of the letter book: the page with its picture, the big letter (outline, body, dashed
/// guide, ink, guide dot and arrow over a tracing pad) and its star; the page-turn arrows beside it;
/// the close and chooser buttons in the corners; the chooser of 26 tiles with its reset; the gate.
/// </summary>
public static class LettersSceneBuilder
{
    public const string SceneName = "Main";
    public const string PadName = "LetterPad";
    public const string TilePrefix = "Tile";

    private const int ChooserColumns = 7;
    private const float TileSpacing = 104;
    private static readonly Vector2 TileSize = new(92, 92);
    private static readonly Vector2 PadSize = new(420, 420);
    private static readonly Color Outline = Color.FromHex("#5a4050");
    private static readonly Color Body = Color.FromHex("#ffffff");
    private static readonly Color Guide = Color.FromHex("#c9b8c2");
    private static readonly Color Ink = Color.FromHex("#ff7a7a");

    public static SceneDefinition Scene() => new(SceneName, _ => Build());

    private static void Build()
    {
        var root = new SceneObject("LettersCanvas");
        Ui.Screen(root);
        var book = root.AddComponent<LettersBook>();
        book.Sounds = root.AddComponent<AudioSource>();
        Ui.Background(root, "Background", "letters/background");
        var stage = Ui.Stage(root);

        BuildPage(stage, book);
        Ui.Button(stage, "PreviousPage", "common/button-back", new Vector2(-402, -10), book.PreviousPage);
        Ui.Button(stage, "NextPage", "common/button-forward", new Vector2(402, -10), book.NextPage);

        Ui.Button(root, "CloseButton", "common/button-close", new Vector2(60, -60), book.Close, anchor: Ui.TopLeft);
        Ui.Button(root, "ChooserButton", "letters/button-chooser", new Vector2(-60, -60), book.OpenChooser, anchor: Ui.TopRight);

        BuildChooser(root, book);
        book.Gate = GrownUpGateBuilder.Build(root);
    }

    private static void BuildPage(SceneObject stage, LettersBook book)
    {
        var page = Ui.Image(stage, "Page", "letters/page", new Vector2(0, -10)).Object;
        book.Page = page;
        // No sprite yet: ShowPage puts in the current letter's picture when the book first becomes
        // active and at each page turn.
        book.Picture = Ui.Image(page, "Picture", null, new Vector2(-200, 0), new Vector2(220, 220));
        book.PageStar = Ui.Image(page, "Star", LettersBook.EmptyStar, new Vector2(300, 200), new Vector2(80, 80));
        // Placed exactly on the page's star, so the burst LetterTraced plays comes out of it; move
        // the two together.
        book.Sparkles = SparkleBurst.Build(page, "Sparkles", new Vector2(300, 200), count: 18, spread: 30);
        book.Tracer = BuildPad(page, book);
    }

    private static LetterTracer BuildPad(SceneObject page, LettersBook book)
    {
        var pad = Ui.Image(page, PadName, null, new Vector2(120, -10), PadSize, takesInput: true);
        // Fully transparent: the pad is there to take input and to be the parent of the ribbons,
        // dot and arrow.
        pad.Color = Color.White.WithAlpha(0);
        var tracer = pad.Object.AddComponent<LetterTracer>();
        tracer.Book = book;
        tracer.Effects = book.Sounds;
        // All three follow the same strokes, so the widths make the look: 66 against 56 leaves a 5
        // unit rim on each side of the body, and the 44 wide ink leaves 6 units of body on each
        // side.
        tracer.Ribbons = [Ribbon(pad.Object, "Outline", Outline, 66), Ribbon(pad.Object, "Body", Body, 56), Ribbon(pad.Object, "Guide", Guide, 7, dash: 12)];
        tracer.Ink = Ribbon(pad.Object, "Ink", Ink, 44);
        tracer.GuideDot = Ui.Image(pad.Object, "GuideDot", "letters/guide-dot", Vector2.Zero).Object;
        tracer.Arrow = Ui.Image(pad.Object, "Arrow", "letters/arrow", Vector2.Zero).Object;

        // A source of its own, so that looping and the lower volume apply to the hum alone and not
        // to the clicks and page turns played through the book's source.
        var hum = pad.Object.AddComponent<AudioSource>();
        hum.Clip = LetterSounds.TraceHum.Clip;
        hum.Loop = true;
        hum.Volume = 0.35f;
        tracer.Hum = hum;
        return tracer;
    }

    private static StrokeRibbon Ribbon(SceneObject pad, string name, Color color, float width, float dash = 0) =>
        new SceneObject(name, pad).AddComponent(new StrokeRibbon { Color = color, Width = width, Dash = dash });

    private static void BuildChooser(SceneObject root, LettersBook book)
    {
        var chooser = Ui.Group(root, "Chooser", Vector2.Zero);
        // Stretched so that the veil inside it can cover the whole screen, not just the panel.
        chooser.GetComponent<RectTransform>()!.Stretch();
        Ui.Veil(chooser, "Veil", new Color(0.17f, 0.12f, 0.2f, 0.5f)).RaycastTarget = true;
        var stage = Ui.Stage(chooser, "ChooserStage");
        var panel = Ui.Image(stage, "ChooserPanel", "letters/chooser-panel", Vector2.Zero, takesInput: true).Object;

        var letters = LetterAlphabet.All;
        for (var k = 0; k < letters.Count; k++)
        {
            var row = k / ChooserColumns;
            // The last row may be short, and centring uses its own count: 26 letters give rows of
            // 7, 7, 7 and 5.
            var inRow = Math.Min(ChooserColumns, letters.Count - (row * ChooserColumns));
            // Tile 0 lands at (-3 * 104, 150) = (-312, 150); tile 21, first of the row of five, at
            // (-2 * 104, 150 - 312) = (-208, -162).
            var position = new Vector2(((k % ChooserColumns) - ((inRow - 1) / 2f)) * TileSpacing, 150 - (row * TileSpacing));
            // A copy for the lambda: k is one variable shared by the whole loop, so capturing it
            // would send every tile to the count, one past the last letter.
            var index = k;
            var tile = Ui.Button(panel, TilePrefix + letters[k].Name, "letters/tile", position, () => book.Choose(index), TileSize).Object;
            Ui.Label(tile, "Letter", letters[k].Name.ToString(), new Vector2(0, 2), TileSize, 58, Outline);
            var star = Ui.Image(tile, "Star", LettersBook.TracedStar, new Vector2(32, -32), new Vector2(44, 44));
            star.Object.SetActive(false);
            // The slot must match the letter's place in the alphabet, since RefreshTiles reads
            // both by the same index; it switches on the traced ones each time the chooser opens.
            book.TileStars[k] = star;
        }

        Ui.Button(panel, "ChooserClose", "common/button-close", new Vector2(372, 222), book.CloseChooser, new Vector2(80, 80));
        Ui.Button(panel, "ResetButton", "letters/button-reset", new Vector2(-372, -222), book.AskReset);
        // Starts hidden because the book takes an active chooser as open, and the back key would
        // then close it instead of leaving the book.
        chooser.SetActive(false);
        book.Chooser = chooser;
    }
}
