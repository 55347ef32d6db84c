using Nursery.Engine.Storage;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>A preferences store that passes everything on and remembers the writes of the current frame.</summary>
public sealed class WatchedPreferences(IPreferences inner) : IPreferences
{
    private readonly List<PreferenceWrite> writes = [];

    public IPreferences Inner { get; } = inner;

    /// <summary>Writes since <see cref="ForgetWrites"/>, in order, with the value each replaced.</summary>
    public IReadOnlyList<PreferenceWrite> Writes => writes;

    /// <summary>Whether <see cref="DeleteAll"/> was called since <see cref="ForgetWrites"/>.</summary>
    public bool Cleared { get; private set; }

    public int GetInt(string key) => Inner.GetInt(key);

    public bool HasKey(string key) => Inner.HasKey(key);

    public void SetInt(string key, int value)
    {
        writes.Add(new PreferenceWrite(key, Inner.GetInt(key), value, Inner.HasKey(key)));
        Inner.SetInt(key, value);
    }

    public IReadOnlyList<string> Keys() => Inner.Keys();

    /// <summary>Remembered as a write of 0 marked <see cref="PreferenceWrite.Removed"/>.</summary>
    public void DeleteKey(string key)
    {
        if (!Inner.HasKey(key)) return;
        writes.Add(new PreferenceWrite(key, Inner.GetInt(key), 0, HadKey: true, Removed: true));
        Inner.DeleteKey(key);
    }

    public void DeleteAll()
    {
        Cleared = true;
        Inner.DeleteAll();
    }

    public void ForgetWrites()
    {
        writes.Clear();
        Cleared = false;
    }
}

/// <summary>One write: the value it replaced (0 when the key was missing) and the new one; <see cref="Removed"/> when the key was deleted.</summary>
public readonly record struct PreferenceWrite(string Key, int Old, int New, bool HadKey, bool Removed = false);
