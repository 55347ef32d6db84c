namespace Nursery.Engine.Storage;

/// <summary>The preferences store: persisted 32-bit integers by string key.</summary>
public interface IPreferences
{
    /// <summary>The stored value, or 0 when the key is missing.</summary>
    int GetInt(string key);

    /// <summary>Stores the value at once; there is no separate save.</summary>
    void SetInt(string key, int value);

    bool HasKey(string key);

    /// <summary>Every key held, in no particular order; a copy, so keys may be removed while walking it.</summary>
    IReadOnlyList<string> Keys();

    /// <summary>Removes one key, written at once like any change; a missing key is left as it is.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();
}
