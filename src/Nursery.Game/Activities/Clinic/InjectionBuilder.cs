/*
 * Creates the objects of the injection step and stores them in the fields of ClinikView, whose
 * handlers run the step. Build puts the small syringe on the stage, then the filling popup in a
 * layer of its own. The popup and the small syringe's holder start hidden, each with a
 * switched-off Animator. Their clips in InjectionClips find the pieces by name, so an object
 * renamed here must be renamed there too.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Rendering;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// Scene data of the injection: the popup where the big soft syringe draws serum from its bottle
/// ("InjectionFillingAnimation"), with the places its pieces are put back to; and the small syringe
/// in its holder beside the bed ("SmallInjectionAnimation"), which is dragged to the baby's arm.
/// Neither syringe shows a needle: each ends in a round soft tip.
/// </summary>
public static class InjectionBuilder
{
    public static void Build(SceneObject parent, ClinikView view)
    {
        SmallSyringe(Ui.Stage(parent), view);
        // OnGridButtons brings the popup's parent to the front as well as the popup, so whatever
        // is added to this layer rises with it.
        var layer = Ui.Group(parent, "InjectionLayer", Vector2.Zero);
        layer.GetComponent<RectTransform>()!.Stretch();
        var popup = Ui.Group(layer, "InjectionPopup", Vector2.Zero);
        popup.GetComponent<RectTransform>()!.Stretch();
        Ui.Veil(popup, "Veil", new Color(0.17f, 0.12f, 0.2f, 0.35f)).RaycastTarget = true;
        var stage = Ui.Stage(popup);
        var card = Ui.Image(stage, "PopupCard", "clinic/injection-popup", ClinicLayout.InjectionPopup, takesInput: true).Object;

        view.InjectionHolder = Ui.Image(card, "InjectionHolder", "clinic/syringe-stand", InjectionClips.StandAt).Object;
        view.InjHolderTarget = Ui.Group(card, "InjHolderTarget", InjectionClips.StandAt);
        view.SmallInjHolder = Ui.Image(card, "SmallInjHolder", "clinic/small-syringe-tray", InjectionClips.TrayAt).Object;
        // An empty group keeps the starting place of a piece the filling clip moves: the tray
        // starts at y -150 and ends at -138, and this target still marks -150.
        view.SmallInjHolderTarget = Ui.Group(card, "SmallInjHolderTarget", InjectionClips.TrayAt);

        var bottle = Ui.Image(card, "SerupBottle", "clinic/serum-bottle", InjectionClips.BottleAt).Object;
        view.SerupWaterImage2 = Level(bottle, "Serum", "clinic/serum-bottle-water", new Vector2(0, -22), 1);
        view.SerupBottle = bottle;
        view.SerupBottleTarget = Ui.Group(card, "SerupBottleTarget", InjectionClips.BottleAt);

        // The name does two jobs: OnFunctionalButton picks its case by it, and the filling clip
        // finds the syringe by it.
        var syringe = Ui.Button(card, "InjectionImage", "clinic/syringe-big", InjectionClips.SyringeAt, view.OnFunctionalButton).Object;
        // The empty syringe and the full bottle match the clip's first keys, 0 and 1, so no level
        // jumps when it starts; it ends at 1 and 0.35.
        view.SerupWaterImage1 = Level(syringe, "Serum", "clinic/syringe-big-serum", new Vector2(0, -6), 0);
        Ui.Image(syringe, "Plunger", "clinic/syringe-big-plunger", InjectionClips.PlungerIn);
        view.InjectionButton = syringe;
        view.InjectionTarget = Ui.Group(card, "InjectionTarget", InjectionClips.SyringeAt);
        view.InjHand = HintHandBuilder.Build(card, "InjHand", InjectionClips.SyringeAt + new Vector2(8, -40));

        // Clip paths start below the popup, which carries the Animator, so they pass through the
        // stage and the card to reach a piece.
        popup.AddComponent(new Animator { Enabled = false, Controller = InjectionClips.Filling(stage.Name + "/" + card.Name) });
        view.InjectionPopup = popup;
        popup.SetActive(false);
    }

    private static void SmallSyringe(SceneObject parent, ClinikView view)
    {
        var holder = Ui.Group(parent, "SmallInjectionParent", ClinicLayout.SmallInjection);
        view.SmallInjTarget = Ui.Group(parent, "SmallInjTarget", ClinicLayout.SmallInjection);
        var syringe = ClinicGridBuilder.Draggable(holder, "InjectionImage", "clinic/syringe-small", Vector2.Zero);
        // This syringe lies on its side, its plunger sliding from x 78 to 36, so the vertical fill
        // set by Level is replaced with a horizontal one.
        Level(syringe, "Serum", "clinic/syringe-small-serum", new Vector2(8, 0), 1).FillMethod = FillMethod.Horizontal;
        Ui.Image(syringe, "Plunger", "clinic/syringe-small-plunger", InjectionClips.SmallPlungerOut);
        var applicator = syringe.GetComponent<ApplicatorListener>()!;
        applicator.Enabled = false;
        applicator.OnEnterCollider += view.InjectionFunc;
        view.SmallInjHand = HintHandBuilder.Build(holder, "SmallInjHand", new Vector2(10, -16), shown: false);
        applicator.Hand = view.SmallInjHand;
        view.SmallInjection = syringe;

        holder.AddComponent(new Animator { Enabled = false, Controller = InjectionClips.Giving(syringe.Name) });
        view.SmallInjectionParent = holder;
        holder.SetActive(false);
    }

    /// <summary>The serum in a bottle or syringe, filled from the bottom.</summary>
    private static Image Level(SceneObject vessel, string name, string sprite, Vector2 position, float fill)
    {
        var level = Ui.Image(vessel, name, sprite, position);
        level.FillMethod = FillMethod.Vertical;
        level.FillAmount = fill;
        level.Object.SendToBack();
        return level;
    }
}
