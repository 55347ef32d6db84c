using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Animation;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Bedtime;

/// <summary>
/// Scene data of the room: the bed with the baby in it under its blanket, the pacifier spot on its
/// mouth, the mouth's catch area for the bottle, the lamp on its night stand and the thought bubble.
/// </summary>
public static class BedroomBuilder
{
    public const string LampOnSprite = "bedtime/lamp-on";
    public const string LampOffSprite = "bedtime/lamp-off";
    public const float PullUpSeconds = 0.8f;

    public static void Build(SceneObject stage, SleepingView view)
    {
        var room = Ui.Group(stage, "Room", Vector2.Zero);
        Ui.Image(room, "Bed", "bedtime/bed", BedtimeLayout.Bed);
        Baby(room, view);
        Lamp(room, view);
        view.StoryThinking = Ui.Image(room, "StoryThinking", "bedtime/thought-bubble", BedtimeLayout.Thinking).Object;
        view.StoryThinking.SetActive(false);
        MouthCatch(room, view);
    }

    private static void Baby(SceneObject room, SleepingView view)
    {
        var figure = BabyBuilder.Build(room, "Baby", BabyPose.Bed, BabyExpression.Smile, BedtimeLayout.BabyRoot);
        figure.Root.LocalScale = new Vector3(BedtimeLayout.BabyScale, BedtimeLayout.BabyScale, 1);
        view.Baby = figure.Animate(new BabyMotionMap()
            .WhileTrue(SleepingView.SecondParameter, BabyMotion.Drinking)
            .WhileTrue(SleepingView.ThirdParameter, BabyMotion.Laugh));
        view.BabyEyes = figure.Head.AddComponent(new Animator { Controller = BabyEyesClosing.Controller(SleepingView.SecondParameter) });
        view.FaceNipple = FaceNipple(figure.Head);
        view.BabyBlanket = Blanket(room, figure, view);
    }

    /// <summary>The pacifier's place over the mouth, empty until one is put in; its box covers the mouth.</summary>
    private static SceneObject FaceNipple(SceneObject head)
    {
        var nipple = new SceneObject("FaceNipple", head);
        var image = nipple.AddComponent(new Image { RaycastTarget = false });
        image.Show(BabyBedding.Pacifiers[0], BabyGrid.Head);
        image.Rect.AnchoredPosition = Vector2.Zero;
        image.Enabled = false;
        nipple.AddComponent(new BoxCollider { Offset = new Vector2(0, BabyGrid.Head.Pivot.Y - BabyGrid.Mouth.Y), Size = new Vector2(150, 110) });
        return nipple;
    }

    /// <summary>
    /// The kit's own blanket, folded down to the tummy. A drag on it pulls it up to the chin; the
    /// patterns dropped on it change its picture.
    /// </summary>
    private static SceneObject Blanket(SceneObject room, BabyFigure figure, SleepingView view)
    {
        var image = figure.Layer(BabySlot.Blanket)!;
        image.RaycastTarget = true;
        var blanket = image.Object;
        var up = new Vector2(blanket.LocalPosition.X, blanket.LocalPosition.Y);
        var down = up - new Vector2(0, BedtimeLayout.BlanketLowered);
        blanket.LocalPosition = new Vector3(down, blanket.LocalPosition.Z);
        blanket.AddComponent(new BoxCollider { Offset = image.Rect.RectSize * new Vector2(0.5f - image.Rect.Pivot.X, 0.5f - image.Rect.Pivot.Y), Size = image.Rect.RectSize });
        var applicator = blanket.AddComponent<ApplicatorListener>();
        applicator.Enabled = false;
        applicator.OnBeginDragEnabled += view.BlanketFunc;
        blanket.AddComponent(new Animator
        {
            Enabled = false,
            Controller = new AnimationController().State("PullUp", new AnimationClip("PullUp").Position("", (0, down), (PullUpSeconds * 0.7f, up + new Vector2(0, 8)), (PullUpSeconds, up))),
        });

        var handSpot = BedtimeLayout.BabyRoot + new Vector2(40, -40);
        view.BlanketHand2 = HintHandBuilder.Build(room, "BlanketHand2", handSpot, shown: false);
        applicator.Hand = view.BlanketHand2;
        return blanket;
    }

    private static void Lamp(SceneObject room, SleepingView view)
    {
        Ui.Image(room, "NightStand", "bedtime/night-stand", BedtimeLayout.NightStand);
        var lamp = Ui.Button(room, "Lamp", LampOnSprite, BedtimeLayout.Lamp, view.OnFunctionalButton);
        lamp.Enabled = false;
        view.LampOffSprite = LampOffSprite;
        view.LampHand = HintHandBuilder.Build(lamp.Object, "LampHand", new Vector2(10, 20), shown: false);
    }

    /// <summary>Where the bottle goes at the mouth: hidden until the bottle is shaken, its box round the face.</summary>
    private static void MouthCatch(SceneObject room, SleepingView view)
    {
        var scale = BedtimeLayout.FeederTargetScale;
        var target = Ui.Group(room, "FeederTarget", BedtimeLayout.FeederTarget);
        target.LocalScale = new Vector3(scale, scale, 1);
        target.AddComponent(new BoxCollider { Offset = (BedtimeLayout.Mouth - BedtimeLayout.FeederTarget) / scale, Size = BedtimeLayout.MouthCatchSize / scale });
        target.SetActive(false);
        view.FeederTarget = target;
    }
}
