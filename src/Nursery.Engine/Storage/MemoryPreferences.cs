namespace Nursery.Engine.Storage;

/// <summary>A preferences store that lives only as long as the process; for tests and headless runs.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, int> Values => values;

    public int GetInt(string key) => values.GetValueOrDefault(key);

    public void SetInt(string key, int value) => values[key] = value;

    public bool HasKey(string key) => values.ContainsKey(key);

    public IReadOnlyList<string> Keys() => [.. values.Keys];

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();
}
