using System.Text.Json;

namespace Nursery.Engine.Storage;

/// <summary>
/// The preferences store as one JSON object of integers (<c>{"Coins": 50, ...}</c>).
/// Every change is written at once and atomically: a temporary file is written and flushed to
/// disk, then renamed over the old one, so a crash or power cut leaves either the old or the new
/// file, never half of one. A file that cannot be read as integers is renamed aside and the store
/// starts empty; a whole number outside the 32-bit range is clamped.
/// </summary>
public sealed class JsonFilePreferences : IPreferences
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    private readonly IDebugLog log;
    private readonly TimeProvider clock;
    private readonly Action<string>? beforeReplace;

    public JsonFilePreferences(string path, IDebugLog log, TimeProvider? clock = null)
        : this(path, log, clock, beforeReplace: null)
    {
    }

    /// <param name="beforeReplace">Runs after the temporary file is on disk and before the rename; tests use it to simulate a crash.</param>
    internal JsonFilePreferences(string path, IDebugLog log, TimeProvider? clock, Action<string>? beforeReplace)
    {
        FilePath = Path.GetFullPath(path);
        this.log = log;
        this.clock = clock ?? TimeProvider.System;
        this.beforeReplace = beforeReplace;
        Load();
    }

    public string FilePath { get; }

    private string TempPath => FilePath + ".tmp";

    public int GetInt(string key) => values.GetValueOrDefault(key);

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        string text;
        try
        {
            text = File.ReadAllText(FilePath);
        }
        catch (IOException e)
        {
            log.Error($"Preferences file {FilePath} could not be read ({e.Message}); starting empty");
            return;
        }
        catch (UnauthorizedAccessException e)
        {
            log.Error($"Preferences file {FilePath} could not be read ({e.Message}); starting empty");
            return;
        }

        if (!TryParse(text, out var parsed, out var problem))
        {
            SetAside(problem);
            return;
        }

        foreach (var (key, value) in parsed) values[key] = value;
    }

    private bool TryParse(string text, out Dictionary<string, int> parsed, out string problem)
    {
        parsed = new Dictionary<string, int>(StringComparer.Ordinal);
        problem = "";
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "it is not a JSON object";
                return false;
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!TryReadInteger(property.Value, out var value))
                {
                    problem = $"\"{property.Name}\" is not a whole number";
                    return false;
                }

                if (value is > int.MaxValue or < int.MinValue)
                {
                    log.Error($"Preferences key \"{property.Name}\" holds {value}, outside the 32-bit range; clamped");
                }

                parsed[property.Name] = (int)Math.Clamp(value, int.MinValue, int.MaxValue);
            }

            return true;
        }
        catch (JsonException e)
        {
            problem = $"it is not valid JSON ({e.Message})";
            return false;
        }
    }

    private static bool TryReadInteger(JsonElement element, out double value)
    {
        value = 0;
        if (element.ValueKind != JsonValueKind.Number) return false;
        if (element.TryGetInt64(out var whole))
        {
            value = whole;
            return true;
        }

        value = element.GetDouble();
        return double.IsFinite(value) && Math.Floor(value) == value;
    }

    private void SetAside(string problem)
    {
        var stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.corrupt-{stamp}";
        try
        {
            File.Move(FilePath, aside, overwrite: true);
            log.Error($"Preferences file {FilePath} is unreadable because {problem}; kept as {aside}, starting empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences file {FilePath} is unreadable because {problem} and could not be set aside ({e.Message}); starting empty");
        }
    }

    private void Save()
    {
        try
        {
            var directory = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    writer.WriteStartObject();
                    foreach (var (key, value) in values) writer.WriteNumber(key, value);
                    writer.WriteEndObject();
                }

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
