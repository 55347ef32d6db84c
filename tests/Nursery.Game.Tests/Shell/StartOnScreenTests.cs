/*
 * Checks GameSetup.StartOnScreen, which opens a chosen screen without passing through the menu.
 * The scenes are registered first, then the screen is requested, and the frame that follows brings
 * it up for NavigationManager to report.
 */
using Nursery.Engine;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Shell;

public class StartOnScreenTests
{
    [Fact]
    public void A_screen_opened_directly_behaves_as_if_chosen_on_the_selection_and_writes_no_unlock_key()
    {
        var preferences = new MemoryPreferences();
        var world = new World(preferences: preferences, randomSeed: 2);
        GameSetup.RegisterScenes(world);

        Assert.True(GameSetup.StartOnScreen(world, GameScene.BATHING));
        var driver = new PlayDriver(world);
        driver.Frame();
        Assert.Equal("BathingSceneCanvas", NavigationManager.instance!.runningScene!.Name);
        // The whole key set is compared, so an unlock key written on the way in would fail here.
        Assert.Equal([GameKeys.Coins], preferences.Values.Keys);

        driver.HoldBackKey();
        driver.Frame();
        Assert.Equal("SelectionCanvas", NavigationManager.instance!.runningScene!.Name);
    }

    [Fact]
    public void A_value_with_no_template_is_refused_and_the_menu_stays_the_launch_screen()
    {
        var world = new World(randomSeed: 2);
        GameSetup.RegisterScenes(world);

        // C# lets any int be cast to an enum, so StartOnScreen has to refuse 42 itself.
        Assert.False(GameSetup.StartOnScreen(world, (GameScene)42));
        new PlayDriver(world).Frame();

        Assert.Equal("MainMenuCanvas", NavigationManager.instance!.runningScene!.Name);
    }
}
