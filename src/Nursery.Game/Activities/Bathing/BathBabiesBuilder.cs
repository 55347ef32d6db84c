using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Bathing;

/// <summary>
/// Scene data of the room: the tub drawn in two halves around the baby in it, the baby outside on
/// its mat, both named "Baby" with an animator carrying "Second", the targets they are dropped on,
/// the targets on the tub baby for the shampoo, the soap and the shower, and the water drops.
/// </summary>
public static class BathBabiesBuilder
{
    public const string BabyName = "Baby";
    public const string BabyTargetTag = "BabyTarget";
    public const string TubBabyHolderName = "TubBaby";

    /// <summary>The hair's middle on the tub baby, from its root, in canvas units: where the lather grows.</summary>
    public static readonly Vector2 LatherSpot = BathLayout.TubBabyRoot + new Vector2(0, 180);

    // Boxes in the babies' own art units (y up from the root, between the hips).
    private static readonly (Vector2 Centre, Vector2 Size) TubBabyBox = (new(0, 200), new(320, 440));
    private static readonly (Vector2 Centre, Vector2 Size) ShampooBox = (new(0, 320), new(300, 320));
    private static readonly (Vector2 Centre, Vector2 Size) SoapBox = (new(0, 90), new(160, 60));
    private static readonly (Vector2 Centre, Vector2 Size) ShowerBox = (new(0, 200), new(320, 420));
    private static readonly (Vector2 Centre, Vector2 Size) StandingBox = (new(0, 120), new(260, 520));
    private static readonly (Vector2 Centre, Vector2 Size) TowelBox = (new(0, 20), new(200, 200));

    public static void Build(SceneObject parent, BathingSceneView view)
    {
        var room = Ui.Group(parent, "Room", Vector2.Zero);
        Ui.Image(room, "BathMat", "bathing/bath-mat", BathLayout.BathMat);
        var tubTarget = Target(room, "TubTarget", BathLayout.TubTarget, BathLayout.TubTargetSize);
        tubTarget.Tag = BabyTargetTag;

        // The tub baby's holder is the room's fourth child, between the tub's halves: a dragged baby
        // comes to the front and the applicator puts a "TubBaby" back at index 3 when it is let go.
        Tub(room, "TubBack", "bathing/tub-back", BathLayout.TubBack);
        TubBaby(Ui.Group(room, TubBabyHolderName, Vector2.Zero), view);
        Tub(room, "TubFront", "bathing/tub-front", BathLayout.TubFront);

        var matTarget = Target(room, "BabyTarget1", BathLayout.BabyDownRoot + new Vector2(0, 60), BathLayout.MatTargetSize);
        matTarget.Tag = BabyTargetTag;
        matTarget.SetActive(false);
        view.BabyTarget1 = matTarget;

        BabyDown(Ui.Group(room, "BabyDownHolder", Vector2.Zero), view);
        view.BabyTubHand = HintHandBuilder.Build(room, "BabyTubHand", BathLayout.TubBabyRoot + new Vector2(10, 20), shown: false);
        view.BabyTub!.GetComponent<ApplicatorListener>()!.Hand = view.BabyTubHand;
        view.BabyDown!.GetComponent<ApplicatorListener>()!.Hand = HintHandBuilder.Build(room, "BabyHand", BathLayout.BabyDownRoot + new Vector2(10, 40));
    }

    private static void TubBaby(SceneObject holder, BathingSceneView view)
    {
        var figure = Baby(holder, view, BabyPose.Tub, BathLayout.TubBabyRoot, TubBabyBox);
        figure.Animate(new BabyMotionMap().RestingIn(BabyMotion.Splash).WhileTrue(BathingSceneView.SecondParameter, BabyMotion.HeadTilt));
        var baby = figure.Root;
        baby.GetComponent<ApplicatorListener>()!.Enabled = false;
        view.BabyTub = baby;
        view.TubBabyHead = figure.Head;

        Target(baby, "ShampooTarget", ShampooBox.Centre, ShampooBox.Size);
        Target(baby, "SoapTarget", SoapBox.Centre, SoapBox.Size);
        Target(baby, "ShowerTarget", ShowerBox.Centre, ShowerBox.Size);
        view.DropsImage2 = Drops(baby, "DropsImage2", new Vector2(0, 360));

        // Bubbles are drawn over the baby and go with it; the parents' scale sizes every bubble made under them.
        view.ShampooBubbleParent = BubbleParent(baby, "ShampooBubbleParent");
        view.SoapBubbleParent = BubbleParent(baby, "SoapBubbleParent");
        baby.SetActive(false);
    }

    private static void BabyDown(SceneObject holder, BathingSceneView view)
    {
        var figure = Baby(holder, view, BabyPose.Standing, BathLayout.BabyDownRoot, StandingBox);
        figure.Animate(new BabyMotionMap().RestingIn(BabyMotion.Idle).WhileTrue(BathingSceneView.SecondParameter, BabyMotion.Wiggle));
        var baby = figure.Root;
        view.BabyDown = baby;
        view.TowelTarget = Target(baby, "TowelTarget", TowelBox.Centre, TowelBox.Size);
        view.DropsImage1 = Drops(baby, "DropsImage1", new Vector2(0, 40));
    }

    private static BabyFigure Baby(SceneObject holder, BathingSceneView view, BabyPose pose, Vector2 root, (Vector2 Centre, Vector2 Size) box)
    {
        var figure = BabyBuilder.Build(holder, BabyName, pose, position: root);
        figure.TakesInput = true;
        var baby = figure.Root;
        baby.LocalScale = new Vector3(BathLayout.BabyScale, BathLayout.BabyScale, 1);
        baby.AddComponent(new BoxCollider { Offset = box.Centre, Size = box.Size });
        baby.AddComponent<ContactBody>();
        baby.AddComponent<ApplicatorListener>().OnEnterCollider += view.BabyFunction;
        return figure;
    }

    private static void Tub(SceneObject room, string name, string sprite, Vector2 position)
    {
        var tub = Ui.Image(room, name, sprite, position).Object;
        tub.LocalScale = new Vector3(BathLayout.TubScale, BathLayout.TubScale, 1);
    }

    /// <summary>An invisible box that the dragged objects' rules recognise by its name or tag.</summary>
    private static SceneObject Target(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var target = Ui.Group(parent, name, position, size);
        target.AddComponent(new BoxCollider { Size = size });
        return FromRootPoint(target);
    }

    private static Image Drops(SceneObject baby, string name, Vector2 position)
    {
        var drops = Ui.Image(baby, name, "bathing/drops", position);
        drops.Object.LocalScale = new Vector3(1.6f, 1.6f, 1);
        drops.Object.SetActive(false);
        FromRootPoint(drops.Object);
        return drops;
    }

    private static SceneObject BubbleParent(SceneObject baby, string name)
    {
        var bubbles = Ui.Group(baby, name, Vector2.Zero);
        bubbles.LocalScale = new Vector3(1.3f, 1.3f, 1);
        return FromRootPoint(bubbles);
    }

    /// <summary>On a baby, positions count from its root point (between the hips), as its parts do, not from its frame's centre.</summary>
    private static SceneObject FromRootPoint(SceneObject child)
    {
        if (child.Parent?.GetComponent<BabyFigure>() is not null && child.Parent.GetComponent<RectTransform>() is { } frame)
        {
            child.GetComponent<RectTransform>()!.SetAnchors(frame.Pivot);
        }

        return child;
    }
}
