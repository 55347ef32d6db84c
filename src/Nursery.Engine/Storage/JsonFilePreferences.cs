using System.Globalization;
using System.Text.Json;

namespace Nursery.Engine.Storage;

/// <summary>
/// The preferences store as one JSON object of integers (<c>{"Coins": 50, ...}</c>).
/// Every change is written at once and atomically: a temporary file is written and flushed to
/// disk, then renamed over the old one, so a crash or power cut leaves either the old or the new
/// file, never half of one.
/// </summary>
/// <remarks>
/// Nothing the child earned is thrown away on a bad file. A file that is not a JSON object is
/// renamed aside and the store starts empty; a file with some values that are not whole numbers
/// keeps every other key and a copy of the original is kept aside; each aside copy gets a name of
/// its own. A whole number outside the 32-bit range is clamped. A file that exists but cannot be
/// read (no permission, a folder in its place) is left untouched and the store keeps this
/// session's values in memory only.
/// </remarks>
public sealed class JsonFilePreferences : IPreferences
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly IDebugLog log;
    private readonly TimeProvider clock;
    private readonly Action<string>? beforeReplace;
    private readonly Func<string, string> readText;

    public JsonFilePreferences(string path, IDebugLog log, TimeProvider? clock = null)
        : this(path, log, clock, beforeReplace: null)
    {
    }

    /// <param name="beforeReplace">Runs after the temporary file is on disk and before the rename; tests use it to simulate a crash.</param>
    /// <param name="readText">Reads the file; tests use it to simulate a file the process may not read.</param>
    internal JsonFilePreferences(string path, IDebugLog log, TimeProvider? clock, Action<string>? beforeReplace, Func<string, string>? readText = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        FilePath = Path.GetFullPath(path);
        this.log = log;
        this.clock = clock ?? TimeProvider.System;
        this.beforeReplace = beforeReplace;
        this.readText = readText ?? File.ReadAllText;
        Load();
    }

    public string FilePath { get; }

    /// <summary>True when the file could not be read: changes live until the game closes and the file is never written.</summary>
    public bool IsSessionOnly { get; private set; }

    private string TempPath => FilePath + ".tmp";

    public int GetInt(string key) => values.GetValueOrDefault(key);

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        Save();
    }

    public IReadOnlyList<string> Keys() => [.. values.Keys];

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    /// <summary>Writes every value once more, as the game closes, so a write that failed earlier gets a last chance.</summary>
    public void Flush() => Save();

    private void Load()
    {
        if (Directory.Exists(FilePath))
        {
            KeepForThisSession("a folder stands at its place");
            return;
        }

        if (!File.Exists(FilePath)) return;
        string text;
        try
        {
            text = readText(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepForThisSession(e.Message);
            return;
        }

        var parsed = PreferencesJson.Parse(text, log);
        if (parsed.Unusable is { } whole)
        {
            SetAside(whole);
            return;
        }

        foreach (var (key, value) in parsed.Values) values[key] = value;
        if (parsed.BadKeys.Count == 0) return;

        var bad = string.Join(", ", parsed.BadKeys.Select(key => $"\"{key}\""));
        if (CopyAside() is { } aside)
        {
            log.Error($"Preferences file {FilePath}: {bad} {(parsed.BadKeys.Count == 1 ? "is" : "are")} not a whole number and {(parsed.BadKeys.Count == 1 ? "was" : "were")} dropped; every other key is kept; the original is kept as {aside}");
            Save();
        }
        else
        {
            // Without a copy aside, rewriting the file would lose the original: leave it as it is.
            log.Error($"Preferences file {FilePath}: {bad} not a whole number and the original could not be copied aside; it is left untouched and this session is not saved");
            IsSessionOnly = true;
        }
    }

    private void KeepForThisSession(string reason)
    {
        IsSessionOnly = true;
        log.Error($"Preferences file {FilePath} could not be read ({reason}); it is left untouched and this session's progress is not saved");
    }

    private void SetAside(string problem)
    {
        try
        {
            var aside = MoveToFreeAsideName((from, to) => File.Move(from, to, overwrite: false));
            log.Error($"Preferences file {FilePath} is unreadable because {problem}; kept as {aside}, starting empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences file {FilePath} is unreadable because {problem} and could not be set aside ({e.Message}); starting empty");
        }
    }

    private string? CopyAside()
    {
        try
        {
            return MoveToFreeAsideName((from, to) => File.Copy(from, to, overwrite: false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences file {FilePath} could not be copied aside ({e.Message})");
            return null;
        }
    }

    /// <summary>
    /// Puts the file at <c>preferences.json.corrupt-&lt;UTC time&gt;</c>, with "-2", "-3" ... after it when
    /// that name is taken, so a second bad file within the same second never replaces the first copy.
    /// </summary>
    private string MoveToFreeAsideName(Action<string, string> transfer)
    {
        var stem = $"{FilePath}.corrupt-{clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        for (var attempt = 1; ; attempt++)
        {
            var aside = attempt == 1 ? stem : $"{stem}-{attempt}";
            if (File.Exists(aside) || Directory.Exists(aside)) continue;
            try
            {
                transfer(FilePath, aside);
                return aside;
            }
            catch (IOException) when (File.Exists(aside) && attempt < 1000)
            {
                // Taken between the look and the move: try the next name.
            }
        }
    }

    private void Save()
    {
        if (IsSessionOnly) return;
        try
        {
            var directory = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                PreferencesJson.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }

            beforeReplace?.Invoke(TempPath);
            File.Move(TempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences could not be written to {FilePath} ({e.Message}); the value is kept for this session");
        }
    }
}
