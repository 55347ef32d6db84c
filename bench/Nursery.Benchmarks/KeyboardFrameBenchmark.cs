using Nursery.Game;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Engine;
using Nursery.Engine.Input;
using Nursery.Game.MiniGames;
using Nursery.Game.MiniGames.Keyboard;

namespace Nursery.Benchmarks;

/// <summary>
/// The 88-key keyboard's frame at 1920 x 1080 with ten fingers down: touch handling (strikes, the ten
/// finger slots, releases) and the interface pass (header, sliders, 88 keys), plus the draw list. Sound
/// is mixed on the audio thread, so the mixer is detached here. The target is under 0.3 ms.
/// </summary>
[MemoryDiagnoser]
public class KeyboardFrameBenchmark
{
    private const float FrameDelta = 1f / 60f;

    private readonly TouchPoint[] onKeys = new TouchPoint[10];
    private readonly TouchPoint[] nextKeys = new TouchPoint[10];
    private readonly TouchPoint[] nudged = new TouchPoint[10];
    private World world = null!;
    private bool flip;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(new SilentLog(), randomSeed: 1);
        world.Screen.SetSize(1920, 1080);
        world.Audio.AttachOutput();
        GameSetup.RegisterScenes(world);
        world.Scenes.LoadImmediately(KeyboardSceneBuilder.SceneName);
        world.Step(FrameDelta);

        var keyboard = world.FindComponent<PianoTouchScript>()!;
        for (var finger = 0; finger < 10; finger++)
        {
            var key = keyboard.playRects[21 + finger];
            var x = key.X + (key.Width * 0.5f);
            onKeys[finger] = new TouchPoint(finger, new Vector2(x, 200));
            nextKeys[finger] = new TouchPoint(finger, new Vector2(x + key.Width, 200));
            nudged[finger] = new TouchPoint(finger, new Vector2(x + 3, 200));
        }

        world.Input.SetTouches(onKeys);
        world.Step(FrameDelta);
    }

    /// <summary>Ten fingers wobbling on their keys: every touch moves, nothing new is struck.</summary>
    [Benchmark(Baseline = true)]
    public int TenFingersHolding()
    {
        flip = !flip;
        world.Input.SetTouches(flip ? nudged : onKeys);
        world.Step(FrameDelta);
        return world.BuildDrawList().Count;
    }

    /// <summary>Ten fingers sliding onto the next key and back every frame: ten strikes and ten releases a frame.</summary>
    [Benchmark]
    public int TenFingersGlissando()
    {
        flip = !flip;
        world.Input.SetTouches(flip ? nextKeys : onKeys);
        world.Step(FrameDelta);
        return world.BuildDrawList().Count;
    }

    private sealed class SilentLog : IDebugLog
    {
        public void Verbose(string message)
        {
        }

        public void Info(string message)
        {
        }

        public void Error(string message)
        {
        }
    }
}
