using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Shell;

/// <summary>The real main scene, headless, with recording platform services.</summary>
internal sealed class ShellFixture
{
    public ShellFixture(MemoryPreferences? preferences = null, PlatformKind platform = PlatformKind.Desktop, (int Width, int Height)? window = null)
    {
        World = new World(preferences: preferences ?? new MemoryPreferences(), randomSeed: 7);
        if (window is { } size) World.Screen.SetSize(size.Width, size.Height);
        World.Application = Application = new RecordingApplication { Platform = platform };
        World.Advertising = Ads = new RecordingAdvertising();
        World.Store = Store = new RecordingStore(World.Log);
        GameSetupForTests.Register(World);
        World.Scenes.LoadImmediately(GameSceneBuilder.SceneName);
        Driver = new PlayDriver(World);
        Driver.Frame();
    }

    public World World { get; }

    public PlayDriver Driver { get; }

    public RecordingApplication Application { get; }

    public RecordingAdvertising Ads { get; }

    public RecordingStore Store { get; }

    /// <summary>
    /// Relies on a world made without a log of its own using a MemoryLog; with another kind this
    /// cast would throw.
    /// </summary>
    public MemoryLog Log => (MemoryLog)World.Log;

    public NavigationManager Navigation => NavigationManager.instance!;

    public string Showing => Navigation.runningScene?.Name ?? "";

    public IPreferences Preferences => World.Preferences;
}

internal static class GameSetupForTests
{
    public static void Register(World world) => world.Scenes.Register(GameSceneBuilder.Scene());
}
