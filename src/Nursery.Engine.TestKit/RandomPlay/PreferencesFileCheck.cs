/*
 * Compares the JSON preferences file on disk with the store in memory after a frame that wrote or
 * cleared something. The keys to compare come from the writes WatchedPreferences recorded, and the
 * first mismatch is returned as text.
 */
using System.Text.Json;
using Nursery.Engine.Storage;

namespace Nursery.Engine.TestKit.RandomPlay;

/// <summary>After every write, the preferences file reads back as integers holding what was written, and without the keys removed.</summary>
public sealed class PreferencesFileCheck : IMonkeyCheck
{
    public string Name => "preferences file";

    public string? AfterFrame(MonkeyStage stage)
    {
        if (stage.Preferences is not { Inner: JsonFilePreferences file } watched) return null;
        if (watched.Writes.Count == 0 && !watched.Cleared) return null;

        Dictionary<string, int>? stored;
        try
        {
            stored = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(file.FilePath));
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            return $"{file.FilePath} cannot be read back: {e.Message}";
        }

        foreach (var write in watched.Writes)
        {
            // A key removed and then set again within the frame belongs in the file, so the store
            // is asked first.
            if (write.Removed && !file.HasKey(write.Key) && stored?.ContainsKey(write.Key) == true) return $"{file.FilePath} still holds the removed key {write.Key}";
            var value = stored?.GetValueOrDefault(write.Key);
            // Checked against the store's current value, not write.New: after writes of 1 and then
            // 2 to one key, both entries expect 2.
            if (value != file.GetInt(write.Key)) return $"{file.FilePath} holds {write.Key} = {value}, the store {file.GetInt(write.Key)}";
        }

        return null;
    }
}
