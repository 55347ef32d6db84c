using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;
using static Nursery.Game.Activities.Breakfast.KitchenProps;
using L = Nursery.Game.Activities.Breakfast.KitchenLayout;

namespace Nursery.Game.Activities.Breakfast;

/// <summary>
/// Scene data of the baby at the table: the kit's sitting baby in its high chair, the tray over its
/// lap, its open mouth for the fork and the mouth's collider "CakePoint", off until a piece is ready.
/// </summary>
public static class KitchenBabyBuilder
{
    /// <summary>From the root point to the middle of the mouth, in the kit's art units (y up).</summary>
    private static readonly Vector2 RootToMouth = new(0, 150);

    private static readonly Vector2 MouthSize = new(110, 100);

    /// <summary>Where the baby's mouth is drawn on the screen, for the hint that leads the fork there.</summary>
    public static Vector2 Mouth => L.BabyRoot + (RootToMouth * L.BabyScale);

    public static void Build(SceneObject stage, KitcenView view)
    {
        var corner = Ui.Group(stage, "BabyCorner", Vector2.Zero);
        Picture(corner, "HighChair", "high-chair-back", L.HighChair);

        var figure = BabyBuilder.Build(corner, "Baby", BabyPose.Sitting, position: L.BabyRoot);
        Scale(figure.Root, L.BabyScale);
        figure.Animate(new BabyMotionMap()
            .RestingIn(BabyMotion.Idle)
            .WhileTrue(KitcenView.SecondParameter, BabyMotion.HeadTilt)
            .WhileTrue(KitcenView.FourthParameter, BabyMotion.Eating)
            .WhileTrue(KitcenView.ThirdParameter, BabyMotion.HappyBounce)
            .State(KitcenView.EatingAnimationState, BabyMotion.Eating));
        view.Baby = figure.Root;
        view.OpenFace = BabyOpenMouth.Build(figure, "OpenFace");

        var mouth = new SceneObject("CakePoint", figure.MouthPoint);
        mouth.AddComponent<Engine.UI.RectTransform>().Size = MouthSize;
        mouth.AddComponent(new BoxCollider { Size = MouthSize, Enabled = false });
        view.CakePieceTarget = mouth;

        Picture(corner, "HighChairTray", "high-chair-tray", L.HighChairTray);
    }
}
