using Nursery.Engine;

namespace Nursery.Desktop.Platform;

/// <summary>The debug log on the desktop: one line per message on standard error; verbose lines only with <c>--verbose</c>.</summary>
public sealed class ConsoleLog(bool verbose = false) : IDebugLog
{
    private readonly Lock gate = new();

    public void Verbose(string message)
    {
        if (verbose) Write("nursery: verbose: ", message);
    }

    public void Info(string message) => Write("nursery: ", message);

    public void Error(string message) => Write("nursery: error: ", message);

    private void Write(string prefix, string message)
    {
        lock (gate) Console.Error.WriteLine(prefix + message);
    }
}
