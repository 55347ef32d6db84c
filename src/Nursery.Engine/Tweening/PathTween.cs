using System.Numerics;

namespace Nursery.Engine.Tweening;

/// <summary>
/// Moves the world x and y along a smooth curve from where the object stands through a named path's
/// points, at an even pace along the curve; the object keeps its z.
/// </summary>
internal sealed class PathTween(SceneObject target, IReadOnlyList<Vector2> points, TweenOptions options, long startFrame)
    : Tween(target, options, startFrame)
{
    private TweenPath? path;

    public override TweenKind Kind => TweenKind.Move;

    private protected override float Begin()
    {
        var position = Target.Position;
        path = TweenPath.Through([new Vector2(position.X, position.Y), .. points]);
        return path.Length;
    }

    private protected override void Apply(float progress)
    {
        if (path is null) return;
        Target.Position = new Vector3(path.At(progress), Target.Position.Z);
    }
}
