using BenchmarkDotNet.Attributes;
using Nursery.Engine;
using Nursery.Game;
using Nursery.Game.Shell;

namespace Nursery.Benchmarks;

/// <summary>
/// A frame of the bubble game at 1920 x 1080 with its bubbles on screen: their drift, the spawning
/// and the draw list. Sound is mixed on the audio thread, so the mixer is detached. The target is
/// under 1 ms, like every screen's.
/// </summary>
[MemoryDiagnoser]
public class CoinGameFrameBenchmark
{
    private const float FrameDelta = 1f / 60f;

    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(new MemoryLog(), randomSeed: 1);
        world.Screen.SetSize(1920, 1080);
        world.Audio.AttachOutput();
        GameSetup.RegisterScenes(world);
        world.Scenes.LoadImmediately(GameSceneBuilder.SceneName);
        world.Step(FrameDelta);
        // The game stays only while the screen that opened it does.
        var manager = GameManager1.instance!;
        manager.Canvas = new SceneObject("ActivityStandIn");
        manager.OnMiniGames(0);
        for (var i = 0; i < 600; i++) world.Step(FrameDelta);
        if (world.FindComponent<Nursery.Game.Shell.CoinGames.BubblePopGame>() is not { Items.Count: > 3 }) throw new InvalidOperationException("The bubble game has no bubbles to drift");
    }

    [Benchmark]
    public int BubbleGameFrame()
    {
        world.Step(FrameDelta);
        return world.BuildDrawList().Count;
    }
}
