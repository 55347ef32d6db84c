using System.Diagnostics;

namespace Nursery.Desktop.Hosting;

/// <summary>Time since the process started, for the start-to-first-frame figure.</summary>
public static class StartupTimer
{
    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public static TimeSpan SinceProcessStart => DateTime.UtcNow - ProcessStart;
}
