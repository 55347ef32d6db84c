/*
 * Checks what the stored coin balance looks like after a world's first frame, for empty
 * preferences and for preferences that already hold a balance. Both tests go through StartIn,
 * which builds a world on the given preferences, loads one scene and runs one frame.
 */
using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;

namespace Nursery.Game.Tests.Shell;

public class StartBalanceTests
{
    [Theory]
    [InlineData("GameScene")]
    [InlineData("piano Scene")]
    [InlineData("PianoScene")]
    public void A_first_start_has_the_start_balance_whichever_scene_comes_first(string firstScene)
    {
        var world = StartIn(firstScene, new MemoryPreferences());

        Assert.Equal(50, world.Preferences.GetInt("Coins"));
    }

    [Theory]
    [InlineData(-40, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(120, 120, false)]
    public void A_negative_stored_balance_starts_as_zero_with_a_log_line(int stored, int expected, bool logged)
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("Coins", stored);
        // An unrelated key is stored as well, to show that correcting the balance leaves other
        // saved progress alone.
        preferences.SetInt("OutdoorPlay", 1);

        var world = StartIn("piano Scene", preferences);

        Assert.Equal(expected, preferences.GetInt("Coins"));
        Assert.Equal(1, preferences.GetInt("OutdoorPlay"));
        // The comparison works both ways: -40 must log a line with "negative", while 0 and 120
        // must not.
        Assert.Equal(logged, ((MemoryLog)world.Log).Lines.Any(line => line.Contains("negative")));
    }

    private static World StartIn(string scene, IPreferences preferences)
    {
        var world = new World(preferences: preferences, randomSeed: 3)
        {
            Application = new RecordingApplication(),
            Advertising = new RecordingAdvertising(),
        };
        world.Screen.SetSize(960, 640);
        GameSetup.RegisterScenes(world);
        world.Scenes.LoadImmediately(scene);
        new PlayDriver(world).Frame();
        return world;
    }
}
