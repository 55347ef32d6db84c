using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nursery.Desktop.Tests;

/// <summary>The desktop program started as a parent would start it, with its log lines collected.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();

    public GameProcess(IEnumerable<string> arguments, string? display)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProgramPath());
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;

        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => { if (e.Data is { } line) lines.Enqueue(line); };
        process.ErrorDataReceived += (_, e) => { if (e.Data is { } line) lines.Enqueue(line); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public string Log => string.Join('\n', lines);

    public bool WaitForLine(string part, TimeSpan timeout)
    {
        var until = Stopwatch.StartNew();
        while (until.Elapsed < timeout && !process.HasExited)
        {
            if (lines.Any(line => line.Contains(part, StringComparison.Ordinal))) return true;
            Thread.Sleep(50);
        }

        // An exited program's last lines may still be on their way: wait for the end of its output.
        if (process.HasExited) process.WaitForExit();
        return lines.Any(line => line.Contains(part, StringComparison.Ordinal));
    }

    /// <summary>The exit code, or null when the program is still running after <paramref name="timeout"/>.</summary>
    public int? WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout)) return null;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// The desktop project's own build output of this configuration, which carries its native
    /// libraries beside it (this test's folder has only the managed part).
    /// </summary>
    private static string ProgramPath()
    {
        var here = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var configuration = here.Parent!.Name;
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Nursery.slnx"))) root = root.Parent;
        var output = Path.Combine(root?.FullName ?? "", "src", "Nursery.Desktop", "bin", configuration, "net10.0");
        return new[] { Path.Combine(output, RuntimeInformation.RuntimeIdentifier), output }
            .Select(folder => Path.Combine(folder, "Nursery.Desktop.dll"))
            .FirstOrDefault(File.Exists) ?? throw new FileNotFoundException($"The desktop program is not built under {output}");
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
