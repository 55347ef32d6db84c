/*
 * Builds the object tree of the painting scene and wires it to one PaintingScene. Build creates
 * that component first, because the helpers for pages, tools, swatches, stickers and chooser add
 * to its lists and bind their buttons to its methods. Buttons for colours, stickers and pages pass
 * their loop index, so the name arrays, the scene's lists and the buttons must keep one order.
 * Later siblings draw over earlier ones, which fixes the order of the calls in Build and Page.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Painting;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.Painting;

/// <summary>
/// Scene data of the painting table: the page in its frame at the centre of the stage, the tools
/// down the left, the paint pots down the right, the stickers along the bottom, and the page chooser
/// over it all when asked for.
/// </summary>
public static class PaintingSceneBuilder
{
    public const string SceneName = "Painting";

    /// <summary>Canvas pixels per canvas unit: about what a 1080p window shows, so paint stays sharp there.</summary>
    public const float PixelsPerUnit = 2;

    /// <summary>How big a stamped sticker is on the page, in canvas units.</summary>
    public const float StickerUnits = 90;

    /// <summary>
    /// Each name picks the sprite "painting/page-" plus the name, used for the lines, the chooser's
    /// thumbnail and the SVG that the areas are worked out from. The first one is open at the
    /// start.
    /// </summary>
    public static readonly string[] PageNames = ["baby", "house", "fish", "flower"];

    /// <summary>
    /// The name picks the swatch's sprite and the hex value is the colour painted, so the two need
    /// to be changed together. The first entry is the starting colour.
    /// </summary>
    public static readonly (string Name, string Hex)[] Palette =
    [
        ("coral", "#ff7a7a"), ("orange", "#ffb347"), ("yellow", "#ffd93d"), ("mint", "#7ed6a5"), ("green", "#4fb37e"), ("sky", "#6cc6ff"),
        ("blue", "#4a7fd8"), ("lilac", "#b59cff"), ("pink", "#ff9ed8"), ("skin", "#ffd9c2"), ("brown", "#8a5a3c"), ("grey", "#9a8c98"),
    ];

    /// <summary>
    /// Each name serves twice: as the button's sprite and as the SVG file that is stamped on the
    /// page.
    /// </summary>
    public static readonly string[] StickerNames = ["star", "heart", "sun", "balloon", "butterfly", "rainbow", "flower", "fish"];

    /// <summary>
    /// Shared by the frame, the pages and the saved tick, so they stay centred on one another.
    /// </summary>
    private static readonly Vector2 PagePosition = new(-30, 40);

    public static SceneDefinition Scene() => new(SceneName, Build);

    private static void Build(World world)
    {
        var root = new SceneObject("PaintingCanvas");
        Ui.Screen(root);
        var scene = root.AddComponent<PaintingScene>();
        Ui.Background(root, "Background", "painting/background");
        var stage = Ui.Stage(root);

        Ui.Image(stage, "PageFrame", "painting/page-frame", PagePosition);
        for (var p = 0; p < PageNames.Length; p++) scene.Pages.Add(Page(stage, PageNames[p], scene));

        Tools(stage, scene);
        Swatches(stage, scene);
        Stickers(stage, scene, world);

        scene.SavedTick = Ui.Image(stage, "SavedTick", "painting/saved-tick", PagePosition).Object;
        scene.SavedTick.SetActive(false);

        Ui.Button(root, "CrossButton", "common/button-close", new Vector2(60, -60), scene.Close, anchor: Ui.TopLeft);
        // Added to the root after the stage and the close button, so the veil covers both.
        scene.Chooser = Chooser(root, scene);

        scene.Effects = root.AddComponent<AudioSource>();
        // The loop has a source of its own, so that changing its pitch or stopping it leaves the
        // one-shot effects alone.
        var brush = new SceneObject("BrushSound", root).AddComponent<AudioSource>();
        brush.Clip = PaintingSounds.BrushLoop.Clip;
        brush.Loop = true;
        brush.Volume = 0.5f;
        scene.BrushLoop = brush;
    }

    /// <summary>A page: the paint, its line art and the stickers, under one group that takes the fingers.</summary>
    private static PaintingPage Page(SceneObject stage, string name, PaintingScene scene)
    {
        var group = Ui.Group(stage, "Page-" + name, PagePosition, new Vector2(560, 400));
        group.AddComponent<PaintPad>().Scene = scene;
        // Paint, then lines, then stickers: the outlines stay visible over the paint, and stickers
        // cover both. The two canvases have the group's size, so a point on one is the same point
        // on the other.
        var paint = new SceneObject("Paint", group).AddComponent(new PaintCanvas { RaycastTarget = true });
        paint.Rect.Size = new Vector2(560, 400);
        Ui.Image(group, "Lines", $"painting/page-{name}", Vector2.Zero);
        var stickers = new SceneObject("Stickers", group).AddComponent(new PaintCanvas { RaycastTarget = true });
        stickers.Rect.Size = new Vector2(560, 400);
        // Hidden until PaintingScene.OpenPage shows it, which also makes its pixels.
        group.SetActive(false);
        return new PaintingPage(name, group, paint, stickers);
    }

    private static void Tools(SceneObject stage, PaintingScene scene)
    {
        (string Name, string Sprite, PaintTool Tool)[] tools =
        [
            ("Bucket", "tool-bucket", PaintTool.Fill), ("BrushSmall", "tool-brush-small", PaintTool.BrushSmall),
            ("BrushMedium", "tool-brush-medium", PaintTool.BrushMedium), ("BrushLarge", "tool-brush-large", PaintTool.BrushLarge),
            ("Eraser", "tool-eraser", PaintTool.Eraser),
        ];
        for (var t = 0; t < tools.Length; t++)
        {
            var (name, sprite, tool) = tools[t];
            // Declared before the button is made because the handler refers to it; by the time of
            // a tap it holds the finished button, which ChooseTool needs to place the ring.
            SceneObject? button = null;
            // Five tools, 80 apart, run from y = 165 down to -155, which leaves room for the undo
            // button at -252.
            button = Ui.Button(stage, name, "painting/" + sprite, new Vector2(-385, 165 - (t * 80)), () => scene.ChooseTool(button, tool)).Object;
            scene.Tools.Add((button, tool));
        }

        // Not added to scene.Tools, since undo acts at once and leaves the chosen tool and its
        // ring as they are.
        Ui.Button(stage, "UndoButton", "painting/button-undo", new Vector2(-385, -252), scene.Undo);
        scene.ToolRing = Ui.Image(stage, "ToolRing", "painting/tool-ring", Vector2.Zero).Object;
    }

    private static void Swatches(SceneObject stage, PaintingScene scene)
    {
        Ui.Image(stage, "SwatchTray", "painting/tray", new Vector2(370, 35), new Vector2(180, 490));
        for (var s = 0; s < Palette.Length; s++)
        {
            // A for loop has one variable for all its rounds, so the handler needs its own copy;
            // with s itself every swatch would pass 12, which ChooseColor ignores.
            var index = s;
            // Two columns filled row by row: s = 5 is odd, so x = 410, and 5 / 2 = 2 in whole
            // numbers, so y = 230 - 156 = 74. Twelve colours end at y = -160, above the pages and
            // save buttons.
            var position = new Vector2(s % 2 == 0 ? 330 : 410, 230 - ((s / 2) * 78));
            var swatch = Ui.Button(stage, "Swatch-" + Palette[s].Name, "painting/swatch-" + Palette[s].Name, position, () => scene.ChooseColor(index)).Object;
            scene.Swatches.Add((swatch, Color.FromHex(Palette[s].Hex)));
        }

        scene.SwatchRing = Ui.Image(stage, "SwatchRing", "painting/swatch-ring", Vector2.Zero).Object;
        Ui.Button(stage, "PagesButton", "painting/button-pages", new Vector2(325, -252), scene.OpenChooser);
        Ui.Button(stage, "SaveButton", "painting/button-save", new Vector2(405, -252), scene.Save);
    }

    private static void Stickers(SceneObject stage, PaintingScene scene, World world)
    {
        Ui.Image(stage, "StickerTray", "painting/sticker-tray", new Vector2(-30, -250), new Vector2(650, 100));
        for (var s = 0; s < StickerNames.Length; s++)
        {
            var index = s;
            var sprite = "painting/sticker-" + StickerNames[s];
            // 3.5 is the middle of the indices 0 to 7, so the row is centred on x = -30 like its
            // tray, from -303 to 243. Another sticker would need a new middle and a wider tray.
            var button = Ui.Button(stage, "Sticker-" + StickerNames[s], sprite, new Vector2(-30 + ((s - 3.5f) * 78), -250), () => scene.ChooseSticker(index), new Vector2(76, 76)).Object;
            // A drawing that fails to load is still added, as null, which keeps the later indices
            // in step with their buttons.
            scene.Stickers.Add((button, VectorArt.Load(Path.Combine(world.Assets.SpritesFolder, sprite + ".svg"), world.Log)));
        }
    }

    /// <summary>A veil with the four pages on cards; a card opens its page, the cross or the back key closes it.</summary>
    private static SceneObject Chooser(SceneObject root, PaintingScene scene)
    {
        var veil = Ui.Veil(root, "PageChooser", new Color(0.35f, 0.25f, 0.31f, 0.55f));
        // The veil takes the taps that miss a card, so they don't reach the page or the tools
        // behind it.
        veil.RaycastTarget = true;
        var stage = Ui.Stage(veil.Object, "ChooserStage");
        for (var p = 0; p < PageNames.Length; p++)
        {
            var index = p;
            // A grid of two by two, with room for exactly four: a fifth page (p = 4) would land at
            // (-160, -120), on top of the third.
            var position = new Vector2(p % 2 == 0 ? -160 : 160, p < 2 ? 120 : -120);
            var card = Ui.Button(stage, "PageCard-" + PageNames[p], "painting/page-card", position, () => scene.ChoosePage(index));
            Ui.Image(card.Object, "Thumbnail", $"painting/page-{PageNames[p]}", Vector2.Zero, new Vector2(266, 190));
        }

        // Sits in the same place as the scene's own close button, so while the chooser is open
        // that corner closes the chooser and doesn't leave the scene.
        Ui.Button(veil.Object, "ChooserCross", "common/button-close", new Vector2(60, -60), scene.CloseChooser, anchor: Ui.TopLeft);
        veil.Object.SetActive(false);
        return veil.Object;
    }
}
