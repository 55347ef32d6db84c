using System.Diagnostics;

namespace Nursery.Desktop.Tests;

/// <summary>A private X server (Xvfb) for a test, on a free display it picks itself; null when Xvfb is not installed.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    public string Name { get; }

    public static VirtualDisplay? TryStart()
    {
        var xvfb = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, "Xvfb")).FirstOrDefault(File.Exists);
        if (xvfb is null) return null;
        // The server picks a free display itself and says which: two test runs at once never share one.
        var server = Process.Start(new ProcessStartInfo(xvfb, ["-displayfd", "1", "-screen", "0", "1280x800x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        server.BeginErrorReadLine();
        var reading = server.StandardOutput.ReadLineAsync();
        if (!reading.Wait(TimeSpan.FromSeconds(10)) || !int.TryParse(reading.Result, out var number))
        {
            if (!server.HasExited) server.Kill();
            server.Dispose();
            return null;
        }

        var name = $":{number}";
        for (var wait = Stopwatch.StartNew(); wait.Elapsed < TimeSpan.FromSeconds(10) && !server.HasExited; Thread.Sleep(50))
        {
            if (X11CloseRequest.CanConnect(name)) return new VirtualDisplay(server, name);
        }

        if (!server.HasExited) server.Kill();
        server.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
