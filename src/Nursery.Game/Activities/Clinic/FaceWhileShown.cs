using Nursery.Engine;
using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// A marker on the baby's head that puts a look on the face while it is shown: the sad or the
/// smiling lips, or the oxygen mask. Showing and hiding the marker is all a step has to do.
/// </summary>
public sealed class FaceWhileShown : Behaviour
{
    public BabyFace? Face;

    /// <summary>The expression shown while the marker is; null leaves the expression alone.</summary>
    public BabyExpression? Expression;

    public BabyMouthProp Prop;

    protected override void WhenEnabled()
    {
        if (Face is null) return;
        if (Expression is not null) Face.Expression = Expression;
        if (Prop != BabyMouthProp.None) Face.Prop = Prop;
    }

    protected override void WhenDisabled()
    {
        if (Face is not null && Prop != BabyMouthProp.None && Face.Prop == Prop) Face.Prop = BabyMouthProp.None;
    }
}
