/*
 * Checks what creating the game world does to the preferences file, the error text and the exit
 * code, for a good start and two failing ones. Each test works in its own temporary folder,
 * deleted afterwards, so the file does not exist until Create writes it.
 */
using Nursery.Desktop.Hosting;
using Nursery.Desktop.Launch;
using Nursery.Engine;

namespace Nursery.Desktop.Tests;

public sealed class GameWorldTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nursery-world-").FullName;
    private readonly MemoryLog log = new();
    private readonly StringWriter error = new();

    private string PreferencesFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_first_start_in_a_mini_game_writes_the_start_balance_to_the_file()
    {
        var world = GameWorld.Create(new LaunchOptions { PreferencesFile = PreferencesFile, Scene = "piano Scene" }, log, error, out _);

        Assert.NotNull(world);
        // Read straight after Create, with no step or shutdown between, so the balance must be on
        // disk by the time Create returns.
        Assert.Contains("\"Coins\": 50", File.ReadAllText(PreferencesFile));
    }

    [Fact]
    public void Missing_assets_stop_the_start_with_a_message_naming_the_folder_and_write_nothing()
    {
        var assets = Path.Combine(folder, "gone", "assets");

        var world = GameWorld.Create(new LaunchOptions { PreferencesFile = PreferencesFile }, log, error, out var exitCode, assetsRoot: assets);

        Assert.Null(world);
        Assert.NotEqual(0, exitCode);
        // The message must name the sprites folder inside the assets root that was passed in, not
        // just the root.
        Assert.Contains(Path.Combine(assets, "sprites"), error.ToString());
        // A start that fails must not leave a preferences file behind.
        Assert.False(File.Exists(PreferencesFile));
    }

    [Fact]
    public void An_unknown_scene_is_a_usage_error()
    {
        var world = GameWorld.Create(new LaunchOptions { PreferencesFile = PreferencesFile, Scene = "Nowhere" }, log, error, out var exitCode);

        Assert.Null(world);
        Assert.Equal(LaunchOptionsParser.UsageErrorExitCode, exitCode);
        Assert.Contains("Unknown scene 'Nowhere'", error.ToString());
    }
}
