using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// Scene data of the feeding: the spoon of medicine waiting out of view until the lab has filled
/// it, the places it goes to beside and at the baby's mouth, and the rattle on the bed.
/// </summary>
public static class FeedingBuilder
{
    public static void Build(SceneObject parent, ClinikView view)
    {
        var feeding = Ui.Group(parent, "Feeding", Vector2.Zero);
        view.MainSpoonTarget = Ui.Group(feeding, "MainSpoonTarget", ClinicLayout.MainSpoonTarget);
        var atMouth = Ui.Group(feeding, "MainSpoonTarget2", ClinicLayout.MainSpoonAtMouth);
        atMouth.LocalScale = new Vector3(ClinicLayout.MainSpoonAtMouthScale, ClinicLayout.MainSpoonAtMouthScale, 1);
        view.MainSpoonTarget2 = atMouth;

        var rattle = ClinicGridBuilder.Draggable(feeding, "Crackle", "baby/props/rattle", ClinicLayout.Crackle);
        var rattling = rattle.GetComponent<ApplicatorListener>()!;
        rattling.Enabled = false;
        rattling.OnDragEnabled += view.CrackleFunc;
        view.CrackleHand = HintHandBuilder.Build(feeding, "CrackleHand", ClinicLayout.Crackle + new Vector2(4, 20), shown: false);
        rattling.Hand = view.CrackleHand;
        view.Crackle = rattle;

        var spoon = ClinicGridBuilder.Draggable(feeding, "SpoonImage", "clinic/spoon", ClinicLayout.MainSpoonStart);
        view.SpoonWater = Medicine(spoon);
        var spooning = spoon.GetComponent<ApplicatorListener>()!;
        spooning.Enabled = false;
        spooning.OnEnterCollider += view.SpoonFunc;
        view.MainSpoonHand = HintHandBuilder.Build(feeding, "MainSpoonHand", ClinicLayout.MainSpoonTarget + new Vector2(-30, -6), shown: false);
        spooning.Hand = view.MainSpoonHand;
        view.MainSpoon = spoon;
    }

    /// <summary>The medicine in the spoon's bowl, filled from the bottom.</summary>
    internal static Image Medicine(SceneObject spoon)
    {
        var medicine = Ui.Image(spoon, "SpoonWater", "clinic/spoon-medicine", new Vector2(-42, 2));
        medicine.FillMethod = Engine.Rendering.FillMethod.Vertical;
        return medicine;
    }
}
