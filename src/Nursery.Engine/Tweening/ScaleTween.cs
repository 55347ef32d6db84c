/*
 * Blends the object's local scale between the value Begin captures and the target scale.
 */
using System.Numerics;

namespace Nursery.Engine.Tweening;

/// <summary>Scales the local scale to a target scale.</summary>
internal sealed class ScaleTween(SceneObject target, Vector3 end, TweenOptions options, long startFrame)
    : Tween(target, options, startFrame)
{
    private Vector3 start;

    public override TweenKind Kind => TweenKind.Scale;

    private protected override float Begin()
    {
        start = Target.LocalScale;
        return Vector3.Distance(start, end);
    }

    /// <summary>
    /// Lerp does not clamp, so progress 1.1 from scale 1 to 2 gives 2.1.
    /// </summary>
    private protected override void Apply(float progress) => Target.LocalScale = Vector3.Lerp(start, end, progress);
}
