/*
 * Builds the story book switched off and stores in SleepingView the references its story code
 * works with. Siblings draw in the order they are made, so Build adds the veil, the book, the
 * pages and then the buttons and paint pots. The view tells pages, buttons and pots apart by
 * object name, and the deer's dots by tag, so the names given here must match the ones it tests.
 */
using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Scene data of the story book over the room: the book that opens and turns its pages, five
/// spreads with a picture to colour on the left and the typed story on the right, the page and
/// close buttons, and the ten paint pots under the book.
/// </summary>
public static class StoryBookBuilder
{
    /// <summary>
    /// Each name serves three times: as the pot's object name, as a case in SleepingView.PaintOf
    /// and, in lower case, as the end of the sprite name, so "LightBlue" loads
    /// "bedtime/paint-lightblue".
    /// </summary>
    public static readonly string[] PaletteNames = ["Red", "Orange", "Yellow", "Green", "LightBlue", "Blue", "Purple", "Brown", "Black", "White"];

    public static void Build(SceneObject background, SleepingView view)
    {
        var scene = Ui.Group(background, "StoryScene", Vector2.Zero);
        scene.GetComponent<RectTransform>()!.Stretch();
        // As a raycast target the veil catches presses beside the book, which would otherwise
        // reach the room behind it.
        Ui.Veil(scene, "Veil", new Color(0.09f, 0.09f, 0.2f, 0.55f)).RaycastTarget = true;
        view.StoryScene = scene;
        var stage = Ui.Stage(scene);

        var book = Ui.Image(stage, "Book", "bedtime/book-open", BedtimeLayout.Book, takesInput: true).Object;
        view.Book = book.AddComponent(new Animator { Enabled = false, Controller = TurnController() });

        // Index in Stories is the page's place in the book, and the turning code wraps between 0
        // and 4, so the order and number of pages matter.
        var pages = new List<SceneObject>();
        foreach (var picture in StoryPictures.Pages) pages.Add(Page(stage, picture, view));
        view.Stories = [.. pages];

        view.LeftButton = Button(stage, "BookLeftButton", "common/button-back", BedtimeLayout.BookLeftButton, view);
        view.RightButton = Button(stage, "BookRightButton", "common/button-forward", BedtimeLayout.BookRightButton, view);
        // Unlike the two page buttons this one is left enabled, so it works as soon as the scene
        // is shown.
        Ui.Button(stage, "CrossButton", "common/button-close", BedtimeLayout.CrossButton, view.OnFunctionalButton);
        view.Colors = Palette(stage, view);
        scene.SetActive(false);
    }

    private static SceneObject Page(SceneObject scene, StoryPicture picture, SleepingView view)
    {
        var page = Ui.Group(scene, picture.Name, BedtimeLayout.Book);
        var items = Ui.Group(page, picture.ItemsName, BedtimeLayout.LeftPage);
        foreach (var part in picture.Parts)
        {
            var image = Ui.Image(items, Capitalised(part), StoryPictures.PartSprite(picture, part), Vector2.Zero, takesInput: true);
            // Parts are trimmed from a 280 x 280 drawing measured from its top left corner, so the
            // centre is taken relative to (140, 140) and Y is flipped on the next line. A part at
            // origin (100, 40) sized 60 x 80 has its centre at (130, 80), which gives (-10, -60)
            // and is placed at (-10, 60).
            var centre = image.NativeOrigin + (image.NativeSize / 2) - new Vector2(StoryPictures.Size / 2);
            image.Rect.AnchoredPosition = new Vector2(centre.X, -centre.Y);
            image.Object.AddComponent<Button>().AddListener(view.OnColoringItems);
            if (StoryPictures.IsDot(picture, part)) image.Object.Tag = SleepingView.DearDotsTag;
        }

        Ui.Image(page, "Lines", StoryPictures.LinesSprite(picture), BedtimeLayout.LeftPage);
        // The name "Text" is how SleepingView finds the label to type into.
        var text = Ui.Label(page, "Text", "", BedtimeLayout.RightPage, BedtimeLayout.TextSize, BedtimeLayout.TextFontSize);
        text.Alignment = TextAlignment.Left;
        page.SetActive(false);
        Assign(view, picture.ItemsName, items);
        return page;
    }

    /// <summary>
    /// The default case takes whatever name is left, so a sixth page needs a case and a field of
    /// its own or it would replace TwinkleItems.
    /// </summary>
    private static void Assign(SleepingView view, string itemsName, SceneObject items)
    {
        switch (itemsName)
        {
            case "DearItems": view.DearItems = items; break;
            case "SheepItems": view.SheepItems = items; break;
            case "DiddleItems": view.DiddleItems = items; break;
            case "HumptyDumptyItems": view.HumptyDumptyItems = items; break;
            default: view.TwinkleItems = items; break;
        }
    }

    /// <summary>
    /// Starts disabled; BookComplete enables it once the opening turn is over.
    /// </summary>
    private static SceneObject Button(SceneObject scene, string name, string sprite, Vector2 position, SleepingView view)
    {
        var button = Ui.Button(scene, name, sprite, position, view.OnFunctionalButton);
        button.Enabled = false;
        return button.Object;
    }

    private static SceneObject?[] Palette(SceneObject scene, SleepingView view)
    {
        var entries = new SceneObject?[PaletteNames.Length];
        // Centres the row on x = 0: ten pots run from -4.5 to 4.5 spacings.
        var first = -(PaletteNames.Length - 1) / 2f * BedtimeLayout.PaletteSpacing;
        for (var i = 0; i < entries.Length; i++)
        {
            var name = PaletteNames[i];
            var sprite = "bedtime/paint-" + name.ToLower(CultureInfo.InvariantCulture);
            var entry = Ui.Button(scene, name, sprite, new Vector2(first + (i * BedtimeLayout.PaletteSpacing), BedtimeLayout.PaletteY), view.ColorSelect).Object;
            // Same as PaletteScale in SleepingView, so a pot looks alike before any choice and
            // after another one is chosen.
            entry.LocalScale = new Vector3(0.9f, 0.9f, 1);
            entries[i] = entry;
        }

        return entries;
    }

    /// <summary>"BookAnimation": the right-hand page lifts, stands and falls to the left, and the book lies open.</summary>
    private static AnimationController TurnController() => new AnimationController().State(SleepingView.BookAnimationState,
        new AnimationClip(SleepingView.BookAnimationState).Sprite("", (0, "bedtime/book-turn-1"), (0.45f, "bedtime/book-turn-2"), (0.9f, "bedtime/book-turn-3"), (1.35f, "bedtime/book-open")));

    private static string Capitalised(string part) => char.ToUpperInvariant(part[0]) + part[1..];
}
