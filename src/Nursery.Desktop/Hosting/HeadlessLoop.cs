using System.Diagnostics;
using Nursery.Desktop.Launch;
using Nursery.Engine;
using Nursery.Game;

namespace Nursery.Desktop.Hosting;

/// <summary>
/// Runs the game with no window and no sound device, in real time at 60 frames a second: each
/// frame steps the world and builds its draw list, and the mixer renders as it does in tests.
/// </summary>
public static class HeadlessLoop
{
    private const float FrameDelta = 1f / 60f;

    public static int Run(LaunchOptions options, World world, IDebugLog log)
    {
        var stats = new FrameStats();
        var clock = Stopwatch.StartNew();
        var frames = 0L;
        log.Info($"Running headless{(options.ExitAfterSeconds is { } s ? $" for {s} s" : "")}");
        GameSetup.PrepareInBackground();
        using var signals = new QuitSignals();
        while (!signals.Requested && (options.ExitAfterSeconds is not { } limit || clock.Elapsed.TotalSeconds < limit))
        {
            var started = Stopwatch.GetTimestamp();
            world.Step(FrameDelta);
            world.BuildDrawList();
            if (options.FrameStats)
            {
                var took = Stopwatch.GetElapsedTime(started);
                stats.Add(took, took);
            }

            frames++;
            var due = TimeSpan.FromSeconds(frames * FrameDelta) - clock.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }

        ExitSave.Write(world, log);
        if (options.FrameStats) Console.Out.WriteLine($"headless {stats.Summary()}");
        return 0;
    }
}
