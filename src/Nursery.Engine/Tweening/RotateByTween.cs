namespace Nursery.Engine.Tweening;

/// <summary>
/// Turns the local z rotation by a number of whole turns (1 = 360 degrees). The angle adds up past
/// 360 and is never normalised, so two spins of one turn end at 720 degrees.
/// </summary>
internal sealed class RotateByTween(SceneObject target, float turns, TweenOptions options, long startFrame)
    : Tween(target, options, startFrame)
{
    private float startZ;

    public override TweenKind Kind => TweenKind.Rotate;

    private protected override float Begin()
    {
        startZ = Target.LocalEulerAngles.Z;
        return turns;
    }

    private protected override void Apply(float progress)
    {
        var angles = Target.LocalEulerAngles;
        angles.Z = startZ + (turns * 360f * progress);
        Target.LocalEulerAngles = angles;
    }
}
