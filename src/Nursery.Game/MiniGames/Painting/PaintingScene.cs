/*
 * Turns presses on the open page and taps on the buttons around it into paint, stamps, sounds and
 * saved pictures. The choosing methods set Tool, Color and sticker, which decide what the next
 * press does; FingerDown then fills, stamps or starts a stroke, FingerMoved extends that stroke
 * from lastPixel, and StrokeEnded ends it. The lists, rings and sound sources are set from outside
 * and must be in place before WhenFirstActive, which picks the first colour, the fill tool and
 * page 0. Until a page has been prepared, presses and Save do nothing.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Painting;
using Nursery.Engine.Rendering;
using Nursery.Engine.Tweening;
using Nursery.Game.Shell;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.Painting;

/// <summary>
/// The painting table: a colouring page whose closed areas a tap floods with the chosen colour, a
/// brush in three sizes, an eraser, stickers, undo, a page chooser, and the tick that keeps the
/// picture as a PNG in the pictures folder. The close button and the back key go to "GameScene".
/// </summary>
public sealed class PaintingScene : Behaviour
{
    public const float SavedTickSeconds = 1.4f;

    /// <summary>
    /// Position in this list is the page's number for OpenPage and ChoosePage, so the order of
    /// adding has to match the indices the cards pass.
    /// </summary>
    public readonly List<PaintingPage> Pages = [];
    public readonly List<(SceneObject Swatch, Color Color)> Swatches = [];
    public readonly List<(SceneObject Button, PaintTool Tool)> Tools = [];
    /// <summary>
    /// Art is null when the drawing could not be loaded; its button can still be chosen, but a
    /// press then stamps nothing.
    /// </summary>
    public readonly List<(SceneObject Button, VectorArt? Art)> Stickers = [];

    public SceneObject? ToolRing;
    public SceneObject? SwatchRing;
    public SceneObject? Chooser;
    public SceneObject? SavedTick;
    public AudioSource? Effects;
    public AudioSource? BrushLoop;

    /// <summary>
    /// Shared by the paint and sticker canvases of the pages that get prepared, so an eraser stroke
    /// across both is recorded in one place.
    /// </summary>
    private readonly PaintHistory history = new();
    /// <summary>
    /// Canvas pixel the brush last reached. Null means no stroke, which is how drags with the
    /// bucket or a sticker are ignored. FingerUp leaves it set, so a drag that begins after the
    /// release carries on from the first dot.
    /// </summary>
    private Vector2? lastPixel;
    private VectorArt? sticker;

    public PaintTool Tool { get; private set; } = PaintTool.Fill;

    public Color Color { get; private set; }

    public PaintingPage? Page { get; private set; }

    public PaintHistory History => history;

    protected override void WhenFirstActive()
    {
        SoundManager.instance?.SetBackgroundMusicVolume(0.3f);
        if (Swatches.Count > 0) ChooseColor(0, quiet: true);
        // The ring goes to the first entry while the tool is set to Fill, so the bucket must be
        // added first. An empty list gives a null button, and PlaceRing then leaves the ring
        // alone.
        ChooseTool(Tools.FirstOrDefault().Button, PaintTool.Fill, quiet: true);
        OpenPage(0);
    }

    protected override void EveryFrame()
    {
        if (!World.Input.BackKeyWentDown) return;
        // The back key peels off one layer at a time: an open chooser closes first, and the next
        // press leaves the scene.
        if (Chooser is { ActiveSelf: true }) CloseChooser();
        else Close();
    }

    public void ChooseColor(int index, bool quiet = false)
    {
        if (index < 0 || index >= Swatches.Count) return;
        var (swatch, color) = Swatches[index];
        Color = color;
        if (!quiet) Click();
        PlaceRing(SwatchRing, swatch);
        // A colour goes with painting: after a sticker or the eraser, the next tap paints again.
        if (Tool is PaintTool.Sticker or PaintTool.Eraser) ChooseTool(Tools.FirstOrDefault(t => t.Tool == PaintTool.Fill).Button, PaintTool.Fill, quiet: true);
    }

    public void ChooseTool(SceneObject? button, PaintTool tool, bool quiet = false)
    {
        Tool = tool;
        sticker = null;
        if (!quiet) Click();
        PlaceRing(ToolRing, button);
    }

    public void ChooseSticker(int index)
    {
        if (index < 0 || index >= Stickers.Count) return;
        ChooseTool(Stickers[index].Button, PaintTool.Sticker);
        // Has to come after ChooseTool, which clears the sticker on each change of tool.
        sticker = Stickers[index].Art;
    }

    public void OpenChooser()
    {
        Click();
        Chooser?.SetActive(true);
    }

    public void CloseChooser()
    {
        Click();
        Chooser?.SetActive(false);
    }

    public void ChoosePage(int index)
    {
        Click();
        // A bad index or missing line art leaves the former page open, and the chooser closes all
        // the same.
        OpenPage(index);
        Chooser?.SetActive(false);
    }

    public void Undo()
    {
        // Clears lastPixel, so a finger still dragging cannot go on painting over what was just
        // undone.
        EndStroke();
        if (history.Undo()) Effects?.PlayOneShot(PaintingSounds.PaintUndo.Clip);
        else Click();
    }

    /// <summary>Keeps the picture as a new PNG; a tick pops up when it is written, and nothing alarming shows when it is not.</summary>
    public void Save()
    {
        EndStroke();
        if (Page?.Areas is null) return;
        var path = World.Pictures.Save(PicturePrinter.Print(Page));
        if (path is null)
        {
            Click();
            return;
        }

        Effects?.PlayOneShot(PaintingSounds.PictureSaved.Clip);
        StartSequence(ShowTick());
    }

    public void Close()
    {
        EndStroke();
        SoundManager.instance?.PlayButtonClickSound();
        World.Scenes.Load(GameSceneBuilder.SceneName);
    }

    public void FingerDown(Vector2 screenPoint)
    {
        if (Page?.Areas is not { } areas) return;
        // Begun once per press and not in FingerMoved, so a whole stroke counts as a single undo
        // step.
        history.BeginStep();
        var pixel = Page.Paint.ScreenToPixel(screenPoint);
        lastPixel = null;
        switch (Tool)
        {
            case PaintTool.Fill:
                // A negative number means the pixel lies in no area, and the tap is ignored.
                var area = areas.AreaAt((int)pixel.X, (int)pixel.Y);
                if (area >= 0 && Page.Paint.FillArea(areas, area, Color)) Effects?.PlayOneShot(PaintingSounds.PaintFill.Clip);
                break;
            case PaintTool.Sticker when sticker is not null:
                // Taking half the scaled size off the pixel centres the sticker under the finger.
                // The pixel comes from the paint canvas but fits the sticker canvas too, as both
                // are allocated at the same size.
                var size = sticker.Size * StickerScale;
                Page.Stickers.Stamp(sticker, pixel - (size / 2), StickerScale);
                Effects?.PlayOneShot(GameSounds.Plop.Clip);
                break;
            case PaintTool.BrushSmall or PaintTool.BrushMedium or PaintTool.BrushLarge or PaintTool.Eraser:
                lastPixel = pixel;
                // A stroke from a point to itself, so a tap without a drag still leaves a dot.
                Paint(pixel, pixel);
                break;
        }
    }

    public void FingerMoved(Vector2 screenPoint)
    {
        if (lastPixel is not { } from || Page is null) return;
        var to = Page.Paint.ScreenToPixel(screenPoint);
        Paint(from, to);
        // Each segment starts where the last one ended, which keeps a fast drag free of gaps.
        lastPixel = to;
    }

    /// <summary>The finger lifted (or began a drag): the brush falls quiet until it moves again.</summary>
    public void FingerUp() => BrushLoop?.Stop();

    public void StrokeEnded() => EndStroke();

    /// <summary>
    /// 2 * 90 / 120 = 1.5 pixels per artwork unit: art 120 wide is stamped 180 pixels wide, which
    /// is 90 canvas units.
    /// </summary>
    private float StickerScale => PaintingSceneBuilder.PixelsPerUnit * PaintingSceneBuilder.StickerUnits / 120f;

    /// <summary>
    /// Radii are in canvas units and scaled to pixels: the small brush is 5 * 2 = 10 pixels, the
    /// large one 40. The last case serves the eraser, 36 pixels.
    /// </summary>
    private float BrushRadius => PaintingSceneBuilder.PixelsPerUnit * Tool switch
    {
        PaintTool.BrushSmall => 5,
        PaintTool.BrushMedium => 11,
        PaintTool.BrushLarge => 20,
        _ => 18,
    };

    private void Paint(Vector2 from, Vector2 to)
    {
        if (Page is null) return;
        if (Tool == PaintTool.Eraser)
        {
            Page.Paint.Stroke(from, to, BrushRadius, PaintingPage.Paper);
            // The paint layer is rubbed back to paper, but the sticker layer must go back to
            // clear, or it would hide the paint and lines beneath.
            Page.Stickers.Restore(from, to, BrushRadius, Color.Clear);
        }
        else
        {
            Page.Paint.Stroke(from, to, BrushRadius, Color);
        }

        // Runs for each segment, so the loop is started only when silent; restarting it each time
        // would stutter. FingerUp may have stopped it, and the next movement brings it back.
        if (BrushLoop is { IsPlaying: false } loop)
        {
            loop.Pitch = Tool == PaintTool.Eraser ? 0.8f : 1f;
            loop.Play();
        }
    }

    private void EndStroke()
    {
        lastPixel = null;
        BrushLoop?.Stop();
    }

    private void OpenPage(int index)
    {
        if (index < 0 || index >= Pages.Count) return;
        EndStroke();
        var page = Pages[index];
        // Prepared before anything is switched, so a failure leaves Page and the visible group as
        // they were.
        if (!page.Prepare(World, history)) return;
        foreach (var other in Pages) other.Group.SetActive(other == page);
        Page = page;
    }

    private IEnumerable<Wait> ShowTick()
    {
        if (SavedTick is null) yield break;
        SavedTick.SetActive(true);
        SavedTick.LocalScale = new Vector3(0.3f, 0.3f, 1);
        // The pop takes 0.35 of the 1.4 seconds, so the tick rests at full size for about a
        // second.
        World.Tweens.ScaleTo(SavedTick, Vector3.One, new TweenOptions { Time = 0.35f, Ease = EaseType.easeOutBack });
        yield return Wait.ForSeconds(SavedTickSeconds);
        SavedTick.SetActive(false);
    }

    private void Click() => Effects?.PlayOneShot(GameSounds.ButtonClick.Clip);

    private static void PlaceRing(SceneObject? ring, SceneObject? target)
    {
        if (ring is null || target is null) return;
        // Anchored positions compare only under the same parent, so the ring moves in beside its
        // target before copying its position.
        ring.SetParent(target.Parent, keepWorldPosition: false);
        if (ring.GetComponent<Nursery.Engine.UI.RectTransform>() is { } rect && target.GetComponent<Nursery.Engine.UI.RectTransform>() is { } place) rect.AnchoredPosition = place.AnchoredPosition;
        ring.SetActive(true);
    }
}
