using System.Diagnostics;

namespace Nursery.Desktop.Tests;

/// <summary>A private X server (Xvfb) for a test, on the first free display number from 140; null when Xvfb is not installed.</summary>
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
        var number = 140;
        while (File.Exists($"/tmp/.X{number}-lock")) number++;
        var server = Process.Start(new ProcessStartInfo(xvfb, [$":{number}", "-screen", "0", "1280x800x24"]) { RedirectStandardError = true, UseShellExecute = false })!;
        server.BeginErrorReadLine();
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
