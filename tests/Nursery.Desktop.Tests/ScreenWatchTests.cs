/*
 * Runs a real game world without a window and checks when ScreenWatch.Changed reports a new screen
 * or scene. The watch remembers what it last saw, so each call also affects the next answer, and
 * the order of frames and calls matters.
 */
using Nursery.Desktop.Hosting;
using Nursery.Desktop.Launch;
using Nursery.Engine;
using Nursery.Game.Shell;

namespace Nursery.Desktop.Tests;

public sealed class ScreenWatchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nursery-watch-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_new_screen_or_scene_is_noticed_once_and_a_still_screen_never()
    {
        // The preferences file lies in the temporary folder, so the test does not touch the user's
        // own.
        var world = GameWorld.Create(new LaunchOptions { PreferencesFile = Path.Combine(folder, "preferences.json") }, new MemoryLog(), new StringWriter(), out _)!;
        var host = new HeadlessHost(world);
        var watch = new ScreenWatch();
        host.RunFrames(3);
        // The first look counts as a change.
        Assert.True(watch.Changed(world));

        host.RunFrames(30);
        Assert.False(watch.Changed(world));

        NavigationManager.instance!.SetGameScene(GameScene.SELECTION);
        host.RunFrames(1);
        Assert.True(watch.Changed(world));
        Assert.False(watch.Changed(world));

        world.Scenes.Load("Drum");
        host.RunFrames(2);
        Assert.True(watch.Changed(world));
        host.RunFrames(30);
        Assert.False(watch.Changed(world));
    }
}
