using Nursery.Game;
using Nursery.Desktop.Graphics;
using Nursery.Desktop.Hosting;
using Nursery.Desktop.Launch;
using Nursery.Desktop.Platform;

namespace Nursery.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        SvgWarmUp.Start();
        GameSetup.ExpectBackgroundPreparation();
        var options = LaunchOptionsParser.Parse(args, Console.Out, Console.Error, out var exitCode);
        if (options is null) return exitCode;

        var log = new ConsoleLog(options.Verbose);
        var world = GameWorld.Create(options, log, Console.Error, out exitCode);
        if (world is null) return exitCode;

        try
        {
            return options.Headless ? HeadlessLoop.Run(options, world, log) : DesktopLoop.Run(options, world, log);
        }
        catch (Exception e)
        {
            // The engine already contains failures of game code; this is the last line of defence.
            log.Error($"The game stopped unexpectedly: {e}");
            return 1;
        }
    }
}
