using Nursery.Game;
using Nursery.Desktop.Graphics;
using Nursery.Desktop.Hosting;
using Nursery.Desktop.Launch;
using Nursery.Desktop.Window;

namespace Nursery.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        SvgWarmUp.Start();
        GameSetup.ExpectBackgroundPreparation();

        // Opening the window takes longest, so this thread does it while a worker reads the options,
        // makes the world and starts on its first pictures.
        var starting = Task.Run(() => GameStart.Prepare(args));
        var window = WindowBeforeOptions.SizeFor(args) is { } size ? GameWindow.TryOpenHidden(size) : null;

        var start = starting.GetAwaiter().GetResult();
        if (start is not { Options: { } options, World: { } world, Log: { } log })
        {
            window?.Dispose();
            return start.ExitCode;
        }

        try
        {
            return options.Headless ? HeadlessLoop.Run(options, world, log) : DesktopLoop.Run(options, world, log, start.Renderer!, window);
        }
        catch (Exception e)
        {
            // The engine already contains failures of game code; this is the last line of defence.
            log.Error($"The game stopped unexpectedly: {e}");
            return 1;
        }
    }
}
