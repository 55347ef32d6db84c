namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>No error reaches the log: the engine logs there every exception a behaviour throws.</summary>
public sealed class LoggedErrorCheck : IMonkeyCheck
{
    private const string ErrorPrefix = "error: ";
    private int read;

    public string Name => "logged error";

    public string? AfterFrame(MonkeyStage stage)
    {
        if (stage.World.Log is not MemoryLog log || log.Count == read) return null;
        var lines = log.LinesFrom(read);
        read += lines.Count;
        foreach (var line in lines)
        {
            if (!line.StartsWith(ErrorPrefix, StringComparison.Ordinal)) continue;
            var message = line[ErrorPrefix.Length..];
            if (!stage.IsExpectedError(message)) return FirstLines(message);
        }

        return null;
    }

    /// <summary>The message and the top of its stack trace, enough to find the throw.</summary>
    private static string FirstLines(string message) => string.Join('\n', message.Split('\n').Take(8));
}
