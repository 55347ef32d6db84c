using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Nursery.Engine.Tweening;

/// <summary>
/// Moves, scales and turns scene objects over time. Reached as <see cref="World.Tweens"/>; it runs
/// in the late phase of each frame, after the updates, timed sequences and delayed calls.
/// Tweens belong to their object: they wait while it is inactive and end when it is destroyed.
/// A missing or destroyed object, or an unknown path, starts nothing and returns null.
/// </summary>
public sealed class TweenService : IFrameSystem
{
    private readonly World world;
    private readonly List<Tween> tweens = [];
    private readonly Dictionary<string, Vector2[]> paths = new(StringComparer.Ordinal);

    internal TweenService(World world) => this.world = world;

    public int RunningCount => tweens.Count(t => t.IsRunning);

    /// <summary>Whether a tween that will end (not a looping one) is still running or waiting its delay on the object.</summary>
    public bool IsMoving(SceneObject target) => tweens.Exists(t => t.IsRunning && t.Target == target && t.Loop == LoopType.none);

    /// <summary>Moves the object's world x and y to <paramref name="position"/>; its z stays as it is.</summary>
    public Tween? MoveTo(SceneObject? target, Vector2 position, TweenOptions? options = null) =>
        CanTween(target) ? Start(new MoveTween(target, position, options ?? TweenOptions.Default, Frame)) : null;

    /// <summary>Scales the object's local scale to <paramref name="scale"/>.</summary>
    public Tween? ScaleTo(SceneObject? target, Vector3 scale, TweenOptions? options = null) =>
        CanTween(target) ? Start(new ScaleTween(target, scale, options ?? TweenOptions.Default, Frame)) : null;

    /// <summary>Turns the object about z by <paramref name="turns"/> whole turns (1 = 360 degrees added to its z angle).</summary>
    public Tween? RotateBy(SceneObject? target, float turns, TweenOptions? options = null) =>
        CanTween(target) ? Start(new RotateByTween(target, turns, options ?? TweenOptions.Default, Frame)) : null;

    /// <summary>Moves the object from where it stands along the path defined as <paramref name="pathName"/>.</summary>
    public Tween? MoveAlongPath(SceneObject? target, string? pathName, TweenOptions? options = null)
    {
        if (pathName is null || !paths.TryGetValue(pathName, out var points))
        {
            world.Log.Info($"Tween not started: no path named '{pathName}'");
            return null;
        }

        return CanTween(target) ? Start(new PathTween(target, points, options ?? TweenOptions.Default, Frame)) : null;
    }

    /// <summary>Defines (or redefines) a named path through world x and y points, for the scene data.</summary>
    public void DefinePath(string name, IEnumerable<Vector2> points)
    {
        var list = points.ToArray();
        if (string.IsNullOrEmpty(name) || list.Length == 0)
        {
            world.Log.Error($"Tween path '{name}' needs a name and at least one point");
            return;
        }

        paths[name] = list;
    }

    public bool HasPath(string name) => paths.ContainsKey(name);

    /// <summary>Stops every tween of the object where it is; none of them completes.</summary>
    public void StopAll(SceneObject? target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Stop();
        }
    }

    void IFrameSystem.Tick(World running, FramePhase phase)
    {
        var clock = running.Time;
        var ended = false;
        // Index loop: completion callbacks may start tweens, which first advance next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsRunning && tween.StartFrame != clock.FrameCount)
            {
                var target = tween.Target;
                if (target.IsDestroyed) tween.Stop();
                else if (target.ActiveInHierarchy) tween.Advance(clock.DeltaTime, running.Log);
            }

            ended |= !tween.IsRunning;
        }

        if (ended) tweens.RemoveAll(t => !t.IsRunning);
    }

    private long Frame => world.Time.FrameCount;

    private bool CanTween([NotNullWhen(true)] SceneObject? target)
    {
        if (target is not null && !target.IsDestroyed) return true;
        world.Log.Info($"Tween not started: the object is {(target is null ? "missing" : $"destroyed ('{target.Path}')")}");
        return false;
    }

    private Tween Start(Tween tween)
    {
        foreach (var running in tweens)
        {
            if (running.Target == tween.Target && running.Kind == tween.Kind) running.Stop();
        }

        tweens.Add(tween);
        tween.BeginIfNotDelayed();
        return tween;
    }
}
