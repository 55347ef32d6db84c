namespace Nursery.Engine;

/// <summary>The platform's debug log: diagnostic lines nobody depends on.</summary>
public interface IDebugLog
{
    /// <summary>Diagnostics that can come every frame (a held finger's phase); a host shows them only when asked to.</summary>
    void Verbose(string message);

    void Info(string message);

    void Error(string message);
}

/// <summary>Keeps every line in memory; the headless default, and what tests read.</summary>
public sealed class MemoryLog : IDebugLog
{
    private readonly List<string> lines = [];
    private readonly Lock gate = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate) return lines.ToArray();
        }
    }

    public void Verbose(string message)
    {
        lock (gate) lines.Add("verbose: " + message);
    }

    public int Count
    {
        get
        {
            lock (gate) return lines.Count;
        }
    }

    /// <summary>The lines from <paramref name="start"/> on, for a reader that follows the log as it grows.</summary>
    public IReadOnlyList<string> LinesFrom(int start)
    {
        lock (gate) return start >= lines.Count ? [] : lines.GetRange(start, lines.Count - start);
    }

    public void Info(string message)
    {
        lock (gate) lines.Add(message);
    }

    public void Error(string message)
    {
        lock (gate) lines.Add("error: " + message);
    }

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));
}
