using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Physics;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// Scene data of the patient: the bed, the kit's baby lying on it, sick at first, with the bools
/// "Second" (being looked after), "Third" (feeling better) and the jump "BabyHappyAnimation";
/// the drop points the tools are recognised on, and the face markers the steps show and hide.
/// </summary>
public static class PatientBuilder
{
    public const string BabyName = "Baby";

    public static void Build(SceneObject parent, ClinikView view)
    {
        var ward = Ui.Group(parent, "Ward", Vector2.Zero);
        Ui.Image(ward, "Bed", "clinic/bed", ClinicLayout.Bed);

        var figure = BabyBuilder.Build(ward, BabyName, BabyPose.Lying, BabyExpression.Sick, ClinicLayout.BabyRoot);
        figure.Root.LocalScale = new Vector3(ClinicLayout.BabyScale, ClinicLayout.BabyScale, 1);
        figure.Animate(new BabyMotionMap()
            .WhileTrue(ClinikView.SecondParameter, BabyMotion.HeadTilt)
            .WhileTrue(ClinikView.ThirdParameter, BabyMotion.Wiggle)
            .State(ClinikView.HappyAnimationState, BabyMotion.HappyBounce));
        view.Baby = figure.Root;

        // Boxes in canvas units from the root point; the baby's own scale halves what it holds.
        view.PatientPoint = Point(figure, "InjectionPoint", ClinicLayout.PatientBox);
        Point(figure, "ThermamaterPoint", ClinicLayout.ChestBox);
        Point(figure, "OxygenPoint", ClinicLayout.FaceBox);
        view.ThermameterTarget = OnRoot(figure, Ui.Group(figure.Root, "ThermameterTarget", ClinicLayout.ThermameterTarget / ClinicLayout.BabyScale));

        view.Oxygen = Marker(figure, "Oxygen", expression: null, BabyMouthProp.OxygenMask);
        view.SadLips = Marker(figure, "SadLips", BabyExpression.Sad, BabyMouthProp.None);
        view.SmileLips = Marker(figure, "SmileLips", BabyExpression.Happy, BabyMouthProp.None);
    }

    private static SceneObject Point(BabyFigure figure, string name, (Vector2 Centre, Vector2 Size) box)
    {
        var size = box.Size / ClinicLayout.BabyScale;
        var point = Ui.Group(figure.Root, name, box.Centre / ClinicLayout.BabyScale, size);
        point.AddComponent(new BoxCollider { Size = size });
        return OnRoot(figure, point);
    }

    /// <summary>A hidden marker on the head that puts its look on the baby's face while shown.</summary>
    private static SceneObject Marker(BabyFigure figure, string name, BabyExpression? expression, BabyMouthProp prop)
    {
        var marker = new SceneObject(name, figure.Head);
        marker.AddComponent(new FaceWhileShown { Face = figure.Face, Expression = expression, Prop = prop });
        marker.SetActive(false);
        return marker;
    }

    /// <summary>Counted from the root point between the hips, as the baby's parts are.</summary>
    private static SceneObject OnRoot(BabyFigure figure, SceneObject child)
    {
        child.GetComponent<RectTransform>()!.SetAnchors(figure.Root.GetComponent<RectTransform>()!.Pivot);
        return child;
    }
}
