/*
 * Assembles the repair popups under a background object and hands their pieces to OutdoorView,
 * whose handlers run the repair. Slides and Swing each make an instruction panel and then call
 * CloseUp for each thing to repair; Slides also makes the chooser between the two slides. CloseUp
 * returns its pieces as a CloseUpParts, which the caller copies into the view, with tool fields
 * unnumbered for the first slide, ending in 2 for the second and in 3 for the swing. The close-ups
 * share the view's HammerFunc, SprayFunc, ClothFunc and CrossPopup.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Particles;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.OutdoorPlay;

/// <summary>
/// Scene data of the repairs: the slides' instruction popup, the chooser with both slides, each
/// slide's close-up and the swing's instruction and close-up. A close-up holds the picture with its
/// crack and dirt, and a hammer, a spray and a cloth that open one another.
/// </summary>
public static class RepairPopupBuilder
{
    /// <summary>
    /// The row of tools under the picture in both instruction panels, spread into each panel's own
    /// list so that the two stay alike.
    /// </summary>
    private static readonly (string Sprite, Vector2 Position, float Scale)[] ToolPictures =
    [
        ("outdoor/hammer", new(-150, -85), 1f),
        ("outdoor/spray", new(0, -85), 1f),
        ("outdoor/cloth", new(150, -85), 1f),
    ];

    public static void Slides(SceneObject background, OutdoorView view)
    {
        // The crack's place follows from the slide's: (0, 70) plus 0.6 times the crack offset (40,
        // 10) gives (24, 76). Moving or rescaling the slide here means working it out again.
        view.SlideRepairPopupParent = OutdoorParts.Instruction(background, "SlideRepairPopupParent", "SlideRepairPopup", "SlideRepairPopupCross", view.CrossPopup, out var panel,
            [("outdoor/slide-coral", new(0, 70), 0.6f), ("outdoor/crack", new(24, 76), 0.5f), .. ToolPictures]);
        view.SlideRepairPopup = panel;

        view.SlideParentPopup = OutdoorParts.Popup(background, "SlideParentPopup", out var card);
        view.Slide1Image = ChooserSlide(card, "Slide1Image", "outdoor/slide-coral", OutdoorLayout.ChooserSlide1, view);
        view.Slide2Image = ChooserSlide(card, "Slide2Image", "outdoor/slide-sky", OutdoorLayout.ChooserSlide2, view);
        // Both hands are shown from the start because either slide may be picked first, while the
        // close button below starts hidden.
        view.SlidePopHand1 = OutdoorParts.Hand(card, "SlidePopHand1", OutdoorLayout.ChooserSlide1, shown: true);
        view.SlidePopHand2 = OutdoorParts.Hand(card, "SlidePopHand2", OutdoorLayout.ChooserSlide2, shown: true);
        view.CrossSlideParentPopup = OutdoorParts.Close(card, "CrossSlideParentPopup", OutdoorLayout.CardClose, view.CrossPopup, shown: false);

        var first = CloseUp(background, "Slide1Popup", "outdoor/slide-coral", view, "CrossSlide1Popup");
        view.Slide1Popup = first.Popup;
        (view.Hammer, view.CrackImage, view.Spray, view.SprayParticles, view.SprayHand, view.Cloth, view.ClothHand, view.CrossSlide1Popup) =
            (first.Hammer, first.Crack, first.Spray, first.SprayEffect, first.SprayHint, first.Cloth, first.ClothHint, first.Close);

        var second = CloseUp(background, "Slide2Popup", "outdoor/slide-sky", view, "CrossSlide2Popup");
        view.Slide2Popup = second.Popup;
        (view.Hammer2, view.CrackImage2, view.Spray2, view.SprayParticles2, view.SprayHand2, view.Cloth2, view.ClothHand2, view.CrossSlide2Popup) =
            (second.Hammer, second.Crack, second.Spray, second.SprayEffect, second.SprayHint, second.Cloth, second.ClothHint, second.Close);
    }

    public static void Swing(SceneObject background, OutdoorView view)
    {
        // The crack again follows the picture: (0, 60) plus 0.55 times (-62, 40) is about (-34,
        // 82), rounded here to (-35, 80).
        view.SwingRepairPopup = OutdoorParts.Instruction(background, "SwingRepairPopup", "SwingRepairOnlyPopup", "CrossSwingRepairPopup", view.CrossPopup, out var panel,
            [("outdoor/swing", new(0, 60), 0.55f), ("outdoor/crack", new(-35, 80), 0.45f), .. ToolPictures]);
        view.SwingRepairOnlyPopup = panel;

        var swing = CloseUp(background, "SwingPopup", "outdoor/swing", view, "CrossSwingPopup");
        view.SwingPopup = swing.Popup;
        (view.Hammer3, view.CrackImage3, view.Spray3, view.SprayParticles3, view.SprayHand3, view.Cloth3, view.ClothHand3, view.CrossSwingPopup) =
            (swing.Hammer, swing.Crack, swing.Spray, swing.SprayEffect, swing.SprayHint, swing.Cloth, swing.ClothHint, swing.Close);
    }

    private static SceneObject ChooserSlide(SceneObject card, string name, string sprite, Vector2 position, OutdoorView view)
    {
        // Takes the same click handler as the yard's slide and swing, so OnSlideClick has to tell
        // from its own state or the clicked object what was meant.
        var slide = Ui.Button(card, name, sprite, position, view.OnSlideClick).Object;
        YardBuilder.Marks(slide, new Vector2(40, 10), new Vector2(-70, -60), 0.8f);
        return slide;
    }

    /// <summary>
    /// Carries one close-up's pieces back to Slides or Swing. The hammer's hand and the dirt are
    /// not among them, as they are reached through the listeners of the hammer and the cloth.
    /// </summary>
    private sealed record CloseUpParts(SceneObject Popup, SceneObject Hammer, Image Crack, SceneObject Spray, ParticleEffect SprayEffect, SceneObject SprayHint, SceneObject Cloth, SceneObject ClothHint, SceneObject Close);

    /// <summary>
    /// Builds one close-up. The picture's sprite name also chooses where the marks go:
    /// "outdoor/swing" gets the swing's offsets, and any other name gets the slide's.
    /// </summary>
    private static CloseUpParts CloseUp(SceneObject background, string name, string picture, OutdoorView view, string closeName)
    {
        var popup = OutdoorParts.Popup(background, name, out var card);
        var swing = picture == "outdoor/swing";
        var big = Ui.Image(card, "Picture", picture, OutdoorLayout.RepairPicture).Object;
        big.LocalScale = new Vector3(OutdoorLayout.RepairPictureScale, OutdoorLayout.RepairPictureScale, 1);
        // The marks are children of the card, not of the picture, so its scale doesn't reach them
        // and is multiplied in here. At a scale of 2, the slide's crack offset (40, 10) would
        // become (80, 20) from the picture's position. The unscaled offsets match those
        // YardBuilder uses, which keeps the damage in the same place in the yard and in the
        // close-up.
        var crackAt = OutdoorLayout.RepairPicture + (OutdoorLayout.RepairPictureScale * (swing ? new Vector2(-62, 40) : new Vector2(40, 10)));
        var dirtAt = OutdoorLayout.RepairPicture + (OutdoorLayout.RepairPictureScale * (swing ? new Vector2(48, -70) : new Vector2(-70, -60)));
        var crack = Mark(card, "CrackImage", "outdoor/crack", crackAt);
        var dirt = Mark(card, "DirtImage", "outdoor/dirt", dirtAt);

        // The group sits at zero, so the tools and their hint hands, which hang on the card
        // itself, can use the same layout positions.
        var tools = Ui.Group(card, "Tools", Vector2.Zero);
        // Only the hammer starts enabled. The spray and the cloth are made disabled, which is what
        // keeps the repair in order until the view enables them.
        var hammer = Tool(tools, "HammerImage", "outdoor/hammer", OutdoorLayout.Hammer, true, view.HammerFunc);
        // The animator starts switched off, so the hammer lies still until something enables it.
        hammer.AddComponent(new Animator { Enabled = false, Controller = OutdoorClips.Hammer() });
        hammer.GetComponent<ApplicatorListener>()!.Hand = OutdoorParts.Hand(card, "HammerHand", OutdoorLayout.Hammer, shown: true);

        var spray = Tool(tools, "SprayImage", "outdoor/spray", OutdoorLayout.Spray, false, view.SprayFunc);
        var effect = OutdoorEffects.Spray(spray);
        var sprayHint = OutdoorParts.Hand(card, "SprayHand", OutdoorLayout.Spray);
        spray.GetComponent<ApplicatorListener>()!.Hand = sprayHint;

        var cloth = Tool(tools, "ClothImage", "outdoor/cloth", OutdoorLayout.Cloth, false, null);
        var clothApplicator = cloth.GetComponent<ApplicatorListener>()!;
        // The cloth works for as long as it stays on the dirt, not at the first touch, so Tool
        // gets null for the enter event and ClothFunc is attached to the staying event instead.
        clothApplicator.OnStayingCollider += view.ClothFunc;
        clothApplicator.DirtImage = dirt.GetComponent<Image>();
        var clothHint = OutdoorParts.Hand(card, "ClothHand", OutdoorLayout.Cloth);
        clothApplicator.Hand = clothHint;

        var close = OutdoorParts.Close(card, closeName, OutdoorLayout.CardClose, view.CrossPopup, shown: false);
        return new CloseUpParts(popup, hammer, crack.GetComponent<Image>()!, spray, effect, sprayHint, cloth, clothHint, close);
    }

    /// <summary>
    /// Unlike YardBuilder.Marks, this gives the mark a collider the size of its sprite, so that a
    /// tool dragged over it can make contact. It also takes the picture's scale, to stay in
    /// proportion with it.
    /// </summary>
    private static SceneObject Mark(SceneObject card, string name, string sprite, Vector2 position)
    {
        var mark = Ui.Image(card, name, sprite, position).Object;
        mark.LocalScale = new Vector3(OutdoorLayout.RepairPictureScale, OutdoorLayout.RepairPictureScale, 1);
        mark.AddComponent(new Engine.Physics.BoxCollider { Size = mark.GetComponent<Image>()!.NativeSize });
        return mark;
    }

    private static SceneObject Tool(SceneObject tools, string name, string sprite, Vector2 position, bool enabled, Action? onEnter)
    {
        var tool = OutdoorParts.Draggable(tools, name, sprite, position, enabled: enabled);
        // Relies on Draggable having put an ApplicatorListener on the tool; CloseUp counts on the
        // same when it sets the hands.
        if (onEnter is not null) tool.GetComponent<ApplicatorListener>()!.OnEnterCollider += onEnter;
        OutdoorParts.DoneBadge(tool);
        return tool;
    }
}
