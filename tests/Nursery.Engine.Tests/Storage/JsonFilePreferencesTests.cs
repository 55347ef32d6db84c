/*
 * Checks a preferences store that keeps whole numbers in a JSON file, using real files in a
 * temporary folder. xUnit makes a new instance for every test case, so no folder or log is shared,
 * and Dispose removes the folder afterwards. Persistence is proved by opening a second store on
 * the same path, because the first one could answer from memory. Faults are planted as bad file
 * text or through the constructor's clock, beforeReplace and readText arguments.
 */
using Nursery.Engine.Storage;

namespace Nursery.Engine.Tests.Storage;

public sealed class JsonFilePreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nursery-prefs-").FullName;
    private readonly MemoryLog log = new();

    /// <summary>
    /// The two inner folders do not exist at first, so a store's first write has to create them; a
    /// test that plants a file creates them itself.
    /// </summary>
    private string FilePath => Path.Combine(folder, "config", "nursery", "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_are_written_at_once_and_read_back_by_a_new_store()
    {
        var store = new JsonFilePreferences(FilePath, log);
        Assert.Equal(0, store.GetInt("Coins"));
        Assert.False(store.HasKey("Coins"));

        store.SetInt("Coins", 50);
        store.SetInt("OutdoorPlay", 1);

        var reopened = new JsonFilePreferences(FilePath, log);
        Assert.Equal(50, reopened.GetInt("Coins"));
        Assert.Equal(1, reopened.GetInt("OutdoorPlay"));
        // Looks at the raw text too, so the key's spelling and the space after the colon are part
        // of what is pinned.
        Assert.Contains("\"Coins\": 50", File.ReadAllText(FilePath));

        reopened.DeleteAll();
        Assert.False(new JsonFilePreferences(FilePath, log).HasKey("Coins"));
    }

    [Fact]
    public void A_deleted_key_is_gone_from_the_file_at_once_and_every_other_key_stays()
    {
        var store = new JsonFilePreferences(FilePath, log);
        store.SetInt("Coins", 50);
        store.SetInt("Letters.A", 1);
        store.SetInt("Letters.B", 1);

        // Where is lazy, so keys are deleted while Keys() is still being enumerated; its result
        // has to survive that.
        foreach (var key in store.Keys().Where(k => k.StartsWith("Letters.", StringComparison.Ordinal))) store.DeleteKey(key);
        // Deleting a key that was not stored must neither throw nor disturb the rest.
        store.DeleteKey("Missing");

        var reopened = new JsonFilePreferences(FilePath, log);
        Assert.Equal(["Coins"], reopened.Keys());
        Assert.Equal(50, reopened.GetInt("Coins"));
        // The temporary file beside the real one must be gone once a write has finished.
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void A_delete_interrupted_before_the_rename_leaves_the_previous_file_intact()
    {
        new JsonFilePreferences(FilePath, log).SetInt("Letters.A", 1);
        // The hook throws just before the new file would replace the old one. The delete below has
        // no Assert.Throws around it, so the store must catch the exception itself.
        var crashing = new JsonFilePreferences(FilePath, log, clock: null, beforeReplace: _ => throw new IOException("power cut"));

        crashing.DeleteKey("Letters.A");

        Assert.Equal(1, new JsonFilePreferences(FilePath, log).GetInt("Letters.A"));
    }

    [Fact]
    public void A_write_interrupted_before_the_rename_leaves_the_previous_file_intact()
    {
        new JsonFilePreferences(FilePath, log).SetInt("Coins", 50);
        var crashing = new JsonFilePreferences(FilePath, log, clock: null, beforeReplace: _ => throw new IOException("power cut"));

        crashing.SetInt("Coins", 999);

        var reopened = new JsonFilePreferences(FilePath, log);
        Assert.Equal(50, reopened.GetInt("Coins"));
        // The old file must still parse as well as exist: a damaged one would have been set aside
        // when it was reopened.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "*.corrupt-*"));
    }

    /// <summary>
    /// The cases are cut-off JSON, a root that is not an object, a text value and a fraction. The
    /// last two are valid JSON, but their single value is not a whole number, so nothing is left to
    /// keep.
    /// </summary>
    [Theory]
    [InlineData("{\"Coins\": 5")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Coins\": \"lots\"}")]
    [InlineData("{\"Coins\": 2.5}")]
    public void A_corrupt_file_is_set_aside_and_the_store_starts_empty(string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, content);
        // A fixed UTC time makes the suffix predictable: year, month and day, a dash, then hours,
        // minutes and seconds.
        var clock = new FixedClock(new DateTimeOffset(2026, 12, 23, 1, 2, 3, TimeSpan.Zero));

        var store = new JsonFilePreferences(FilePath, log, clock);

        Assert.False(store.HasKey("Coins"));
        var aside = FilePath + ".corrupt-20261223-010203";
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.True(log.Contains(aside));
        // The store must stay usable after the bad file has been moved out of the way, and save to
        // the normal path again.
        store.SetInt("Coins", 50);
        Assert.Equal(50, new JsonFilePreferences(FilePath, log).GetInt("Coins"));
    }

    [Fact]
    public void Corrupt_files_set_aside_within_the_same_second_each_keep_their_own_copy()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        var clock = new FixedClock(new DateTimeOffset(2026, 12, 23, 1, 2, 3, TimeSpan.Zero));

        File.WriteAllText(FilePath, "first");
        // Constructing the store is enough to read the file and set it aside, so the instance is
        // discarded.
        _ = new JsonFilePreferences(FilePath, log, clock);
        File.WriteAllText(FilePath, "second");
        _ = new JsonFilePreferences(FilePath, log, clock);

        var stem = FilePath + ".corrupt-20261223-010203";
        Assert.Equal("first", File.ReadAllText(stem));
        // The clock stands still, so the second copy meets a taken name and gets "-2" instead of
        // overwriting the first.
        Assert.Equal("second", File.ReadAllText(stem + "-2"));
    }

    [Fact]
    public void A_bad_value_is_dropped_and_every_other_key_kept_with_the_original_aside()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        const string content = "{\"Coins\": \"lots\", \"OutdoorPlay\": 1, \"BreakFast\": 1}";
        File.WriteAllText(FilePath, content);

        var store = new JsonFilePreferences(FilePath, log);

        Assert.False(store.HasKey("Coins"));
        Assert.Equal(1, store.GetInt("OutdoorPlay"));
        Assert.Equal(1, store.GetInt("BreakFast"));
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "*.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(log.Lines, line => line.Contains("\"Coins\"") && line.Contains(aside));

        // Opening again adds no second copy, which shows that the first open already replaced the
        // bad file with a readable one.
        var reopened = new JsonFilePreferences(FilePath, log);
        Assert.Equal(1, reopened.GetInt("OutdoorPlay"));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "*.corrupt-*"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_that_cannot_be_read_is_left_untouched_and_the_session_lives_in_memory(bool folderInItsPlace)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        const string content = "{\"Coins\": 900, \"Sleeping\": 1}";
        if (folderInItsPlace) Directory.CreateDirectory(FilePath);
        else File.WriteAllText(FilePath, content);
        // Refusing through the hook gives the same failure whichever user runs the tests, without
        // changing file permissions.
        Func<string, string> denied = _ => throw new UnauthorizedAccessException("Access to the path is denied.");

        var store = new JsonFilePreferences(FilePath, log, clock: null, beforeReplace: null, readText: denied);
        store.SetInt("Coins", 50);
        store.SetInt("Coins", 51);

        Assert.True(store.IsSessionOnly);
        Assert.Equal(51, store.GetInt("Coins"));
        // Two writes follow the failed read, yet one log line is expected in all, so session-only
        // writes must be silent.
        Assert.Single(log.Lines);
        Assert.Contains("left untouched", log.Lines[0]);
        if (folderInItsPlace) Assert.Empty(Directory.GetFileSystemEntries(FilePath));
        else Assert.Equal(content, File.ReadAllText(FilePath));
        // A single entry means that neither a temporary file nor a set-aside copy was left beside
        // the original.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(FilePath)!));
    }

    [Fact]
    public void A_whole_number_outside_the_32_bit_range_is_clamped_with_a_log_line()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // Both large numbers lie beyond the limits of int, about 2.1 billion either way. They are
        // whole, so they are clamped rather than dropped as 2.5 is.
        File.WriteAllText(FilePath, "{\"Coins\": 99999999999, \"Debt\": -99999999999, \"Sleeping\": 1}");

        var store = new JsonFilePreferences(FilePath, log);

        Assert.Equal(int.MaxValue, store.GetInt("Coins"));
        Assert.Equal(int.MinValue, store.GetInt("Debt"));
        Assert.Equal(1, store.GetInt("Sleeping"));
        Assert.True(log.Contains("clamped"));
    }

    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
