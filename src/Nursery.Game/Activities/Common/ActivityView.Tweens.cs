using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Tweening;

namespace Nursery.Game.Activities.Common;

/// <summary>
/// The tween wrappers. A given speed sets the duration from the distance and the time is not used;
/// a rotation amount counts whole turns.
/// </summary>
public abstract partial class ActivityView
{
    /// <summary>Scales to (scaleLevel, scaleLevel, 0).</summary>
    public Tween? ScaleToFunction(SceneObject? obj, float speed, float time, float scaleLevel, EaseType easeType, LoopType loopType) =>
        World.Tweens.ScaleTo(obj, new Vector3(scaleLevel, scaleLevel, 0), new TweenOptions { Speed = speed, Time = time, Ease = easeType, Loop = loopType });

    /// <summary>The form without a time, as outdoor play and room cleaning use it.</summary>
    public Tween? ScaleToFunction(SceneObject? obj, float speed, float scaleLevel, EaseType easeType, LoopType loopType) =>
        World.Tweens.ScaleTo(obj, new Vector3(scaleLevel, scaleLevel, 0), new TweenOptions { Speed = speed, Ease = easeType, Loop = loopType });

    /// <summary>Moves to the world x and y of <paramref name="position"/>; the object keeps its z.</summary>
    public Tween? MoveToFunction(SceneObject? obj, Vector3 position, float speed, float time, EaseType easeType) =>
        World.Tweens.MoveTo(obj, new Vector2(position.X, position.Y), new TweenOptions { Speed = speed, Time = time, Ease = easeType });

    /// <summary>Turns about z by <paramref name="rotation"/> whole turns in <paramref name="time"/> seconds.</summary>
    public Tween? RotateByFunction(SceneObject? obj, float rotation, float time, EaseType easeType, LoopType loop) =>
        World.Tweens.RotateBy(obj, rotation, new TweenOptions { Time = time, Ease = easeType, Loop = loop });

    /// <summary>A rotate-by too, at a speed in turns per second, calling <paramref name="FuncName"/> when it ends.</summary>
    public Tween? RotateToFunction(SceneObject? obj, float rotation, float speed, EaseType easeType, LoopType loop, Action? FuncName) =>
        World.Tweens.RotateBy(obj, rotation, new TweenOptions { Speed = speed, Ease = easeType, Loop = loop, Completed = FuncName });
}
