using Nursery.Engine;

namespace Nursery.Desktop.Platform;

/// <summary>The debug log on the desktop: one line per message on standard error.</summary>
public sealed class ConsoleLog : IDebugLog
{
    private readonly Lock gate = new();

    public void Info(string message) => Write("nursery: ", message);

    public void Error(string message) => Write("nursery: error: ", message);

    private void Write(string prefix, string message)
    {
        lock (gate) Console.Error.WriteLine(prefix + message);
    }
}
