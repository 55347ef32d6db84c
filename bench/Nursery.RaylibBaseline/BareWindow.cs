/*
 * Opens an empty window either to time its first frame or to hold it for a while and print the
 * process's memory. Both ways share the same window settings and return 0 as the exit code.
 */
using System.Diagnostics;
using Nursery.Desktop.Hosting;
using Nursery.Desktop.Launch;
using Raylib_cs;

namespace Nursery.RaylibBaseline;

/// <summary>A window with nothing in it: the least a Raylib-cs program starts in and holds.</summary>
public static class BareWindow
{
    public static int Start()
    {
        Open(WindowSize.Default);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.RayWhite);
        Raylib.EndDrawing();
        // Read after EndDrawing, so the figure includes presenting the frame.
        Console.Out.WriteLine($"bare window: first frame shown {StartupTimer.SinceProcessStart.TotalMilliseconds:0} ms after the process started");
        Raylib.CloseWindow();
        return 0;
    }

    public static int Idle(double seconds, WindowSize size)
    {
        Open(size);
        // The clock starts once the window is open, so opening it does not shorten the idle time.
        var clock = Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.RayWhite);
            Raylib.EndDrawing();
        }

        Console.Out.WriteLine(ProcessMemory.Now());
        Raylib.CloseWindow();
        return 0;
    }

    private static void Open(WindowSize size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Raylib reads this flag when the window is created, so it must be set before InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(size.Width, size.Height, "baseline");
        Raylib.SetTargetFPS(60);
    }
}
