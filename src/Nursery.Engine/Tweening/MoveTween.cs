using System.Numerics;

namespace Nursery.Engine.Tweening;

/// <summary>Moves the world x and y in a straight line; the object keeps its z.</summary>
internal sealed class MoveTween(SceneObject target, Vector2 end, TweenOptions options, long startFrame)
    : Tween(target, options, startFrame)
{
    private Vector2 start;

    public override TweenKind Kind => TweenKind.Move;

    private protected override float Begin()
    {
        var position = Target.Position;
        start = new Vector2(position.X, position.Y);
        return Vector2.Distance(start, end);
    }

    private protected override void Apply(float progress)
    {
        var at = Vector2.Lerp(start, end, progress);
        Target.Position = new Vector3(at, Target.Position.Z);
    }
}
