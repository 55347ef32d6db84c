using Nursery.Desktop.Graphics;
using Nursery.Desktop.Launch;
using Nursery.Desktop.Platform;
using Nursery.Engine;

namespace Nursery.Desktop.Hosting;

/// <summary>
/// What a launch has ready before its first frame: the options, the log, the world and, for a window,
/// the renderer with the first screen's sprites under way. Without options or a world the launch
/// leaves with <see cref="ExitCode"/> (help, a usage error, missing assets).
/// </summary>
public sealed record GameStart(LaunchOptions? Options, ConsoleLog? Log, World? World, DrawListRenderer? Renderer, int ExitCode)
{
    public static GameStart Prepare(IReadOnlyList<string> args)
    {
        var options = LaunchOptionsParser.Parse(args, Console.Out, Console.Error, out var exitCode);
        if (options is null) return new GameStart(null, null, null, null, exitCode);

        var log = new ConsoleLog(options.Verbose);
        var world = GameWorld.Create(options, log, Console.Error, out exitCode);
        if (world is null) return new GameStart(options, log, null, null, exitCode);

        var renderer = options.Headless ? null : DesktopLoop.Prepare(options, world, log);
        return new GameStart(options, log, world, renderer, 0);
    }
}
