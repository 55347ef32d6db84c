/*
 * Measures one world step over a scene whose load stays constant from frame to frame. Setup builds
 * the object tree, starts sequences, repeating calls and tweens on it, and runs two seconds of
 * game time before checking the counts. Everything started there loops or repeats, so measured
 * frames do not run out of work. Ticker supplies the behaviours' frame work, the sequence script
 * and the method called repeatedly.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Engine;
using Nursery.Engine.Tweening;

namespace Nursery.Benchmarks;

/// <summary>
/// Engine frame cost for a busy screen: 2,000 scene objects, 400 behaviours with frame work,
/// 100 running timed sequences, 50 repeating delayed calls and 300 running tweens (moves, path moves,
/// pulses and spins). The target is under 1 ms per frame.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    /// <summary>
    /// 20 screens, 180 groups and 1,800 items make the 2,000 scene objects.
    /// </summary>
    private const int Screens = 20;
    private const int GroupsPerScreen = 9;
    private const int ItemsPerGroup = 10;
    private const float FrameDelta = 1f / 60f;

    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(randomSeed: 7);
        world.Tweens.DefinePath("ItemOut", [new Vector2(0, 0), new Vector2(2, 3), new Vector2(5, 3), new Vector2(6, 0)]);
        var items = new List<SceneObject>();
        var behaviours = new List<Ticker>();
        using (world.Building())
        {
            for (var s = 0; s < Screens; s++)
            {
                var screen = new SceneObject($"Screen{s}");
                for (var g = 0; g < GroupsPerScreen; g++)
                {
                    var group = new SceneObject($"Group{g}", screen) { LocalPosition = new Vector3(g - 4, s % 5, 0) };
                    behaviours.Add(group.AddComponent<Ticker>());
                    for (var i = 0; i < ItemsPerGroup; i++)
                    {
                        var item = new SceneObject($"Item{i}", group) { LocalPosition = new Vector3(i * 0.3f, 0, 0) };
                        items.Add(item);
                    }
                }
            }

            // The 180 group tickers and these 220 make 400. The stride of 7 gives each a different
            // item, the last being 219 * 7 + 3 = 1,536, within the 1,800.
            for (var i = 0; i < 220; i++) behaviours.Add(items[(i * 7) + 3].AddComponent<Ticker>());
        }

        world.Step(FrameDelta);
        // Behaviours 0 to 99 run sequences and 100 to 149 repeating calls, so none has both.
        // Pauses vary from 0.2 to 0.65 s, which spreads the wake-ups over different frames.
        for (var i = 0; i < 100; i++) behaviours[i].StartSequence(behaviours[i].Script(0.2f + (i % 10 * 0.05f)));
        for (var i = 0; i < 50; i++) behaviours[100 + i].CallRepeating(0.1f, 0.1f + (i % 5 * 0.1f), behaviours[100 + i].Count);

        StartTweens(items);
        for (var i = 0; i < 120; i++) world.Step(FrameDelta);
        // Fails the setup when the load differs from the stated one, for example if a tween ended
        // during the warm-up; otherwise the timing would describe a lighter scene.
        if (world.RunningSequenceCount != 100 || world.Tweens.RunningCount != 300 || behaviours.Count != 400)
        {
            throw new InvalidOperationException($"scene not as described: {world.RunningSequenceCount} sequences, {world.Tweens.RunningCount} tweens, {behaviours.Count} behaviours");
        }
    }

    [Benchmark]
    public void Frame() => world.Step(FrameDelta);

    private void StartTweens(List<SceneObject> items)
    {
        var moves = new TweenOptions { Speed = 4, Ease = EaseType.easeInOutBack, Loop = LoopType.pingPong };
        var pulses = new TweenOptions { Speed = 5.6f, Ease = EaseType.easeInOutCubic, Loop = LoopType.pingPong };
        var spins = new TweenOptions { Time = 0.54f, Loop = LoopType.loop };
        var paths = new TweenOptions { Speed = 6, Ease = EaseType.easeOutBounce, Loop = LoopType.pingPong };
        // Each kind of tween takes its own remainder of the index by 5: moves and path moves 0
        // (items 0 to 395, then 400 to 495), pulses 1 and spins 2. No item gets two tweens, so
        // none can displace another.
        for (var i = 0; i < 80; i++) world.Tweens.MoveTo(items[i * 5], new Vector2(3, i % 4), moves);
        for (var i = 0; i < 20; i++) world.Tweens.MoveAlongPath(items[(i * 5) + 400], "ItemOut", paths);
        for (var i = 0; i < 100; i++) world.Tweens.ScaleTo(items[(i * 5) + 1], new Vector3(0.85f, 0.85f, 0), pulses);
        for (var i = 0; i < 100; i++) world.Tweens.RotateBy(items[(i * 5) + 2], 1, spins);
    }

    /// <summary>A behaviour with the light frame work typical of a screen: reading the clock, keeping a count.</summary>
    public sealed class Ticker : Behaviour
    {
        private float elapsed;
        private int count;

        public void Count() => count++;

        public IEnumerable<Wait> Script(float pause)
        {
            // The script never ends, which keeps the number of running sequences at 100.
            while (true)
            {
                count++;
                yield return Wait.ForSeconds(pause);
                yield return Wait.NextFrame;
            }
        }

        protected override void EveryFrame()
        {
            elapsed += Time.DeltaTime;
            if (elapsed < 1f) return;
            // Subtracting the second instead of zeroing keeps the remainder: 1.01 becomes 0.01, so
            // the count does not fall behind the clock.
            elapsed -= 1f;
            count++;
        }
    }
}
