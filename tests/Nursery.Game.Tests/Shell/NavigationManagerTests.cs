/*
 * Drives NavigationManager in a small GameScene of three bare screens, each with one button that
 * leads to another. Taps and back presses go through PlayDriver, and the tests then read the
 * running screen and the navigation stack. The constructor loads the scene and runs one frame, so
 * each test begins on MainMenuCanvas. The manager field is set again whenever the scene is built,
 * and so follows a reload.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.TestKit;
using Nursery.Engine.UI;
using Nursery.Game.Scenery;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Shell;

public class NavigationManagerTests
{
    private readonly World world = new(randomSeed: 3);
    private readonly PlayDriver driver;
    private NavigationManager manager = null!;

    public NavigationManagerTests()
    {
        // The button actions read the manager field when they are clicked, not when the templates
        // are made, so after a reload they reach the new manager.
        world.Scenes.Register(new SceneDefinition("GameScene", _ =>
        {
            manager = new SceneObject("NavigationManager").AddComponent<NavigationManager>();
            manager.MainMenu = Screen("MainMenuCanvas", "Play", () => manager.SetGameScene(GameScene.SELECTION));
            manager.Selection = Screen("SelectionCanvas", "BathTime", () => manager.SetGameScene(GameScene.BATHING));
            manager.Bathing = Screen("BathingSceneCanvas", "NextButton", () => manager.ReplaceScene(GameScene.SELECTION));
        }));
        world.Scenes.LoadImmediately("GameScene");
        driver = new PlayDriver(world);
        driver.Frame();
    }

    private static Template Screen(string name, string buttonName, Action onClick) => new(name, root =>
    {
        Ui.Screen(root);
        Ui.Button(root, buttonName, "common/next-button", Vector2.Zero, onClick, new Vector2(120, 120));
    });

    private string Showing => manager.runningScene!.Name;

    [Fact]
    public void Back_goes_from_an_activity_to_the_selection_and_from_there_to_the_menu()
    {
        Assert.Equal("MainMenuCanvas", Showing);
        // The menu is the last stop, so a back press here must leave it showing.
        driver.HoldBackKey();
        Assert.Equal("MainMenuCanvas", Showing);

        driver.Tap("Play");
        driver.Tap("BathTime");
        Assert.Equal("BathingSceneCanvas", Showing);

        driver.HoldBackKey();
        driver.Frame();
        Assert.Equal("SelectionCanvas", Showing);
        driver.HoldBackKey();
        driver.Frame();
        Assert.Equal("MainMenuCanvas", Showing);
        // The screens left behind must be gone from the roots, not just covered by the menu.
        Assert.Single(world.Roots, r => r.Name.EndsWith("Canvas", StringComparison.Ordinal));
    }

    [Fact]
    public void After_three_activities_one_back_press_from_the_selection_shows_the_menu()
    {
        driver.Tap("Play");
        for (var i = 0; i < 3; i++)
        {
            driver.Tap("BathTime");
            driver.Tap("NextButton");
        }

        Assert.Equal(GameScene.SELECTION, manager.navigationStack.Peek());
        // The launch screen and the first selection make 2 entries, and each of the three rounds
        // adds a bathing and a selection entry: 2 + 3 * 2 = 8. One back press must still lead to
        // the menu, past all the older rounds.
        Assert.Equal(8, manager.navigationStack.Count);
        driver.HoldBackKey();
        Assert.Equal("MainMenuCanvas", Showing);
    }

    [Fact]
    public void Every_visit_is_a_fresh_copy_that_bears_the_template_name()
    {
        driver.Tap("Play");
        driver.Tap("BathTime");
        var first = manager.runningScene!;
        // Moves the button in the first copy, so that a reused screen or a changed template would
        // show the shift of 50 on the second visit.
        first.FindChild("NextButton")!.LocalPosition += new Vector3(50, 0, 0);
        driver.Tap("NextButton");
        driver.Tap("BathTime");
        var second = manager.runningScene!;

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, second);
        Assert.Equal("BathingSceneCanvas", second.Name);
        // Z is set to 0 before comparing, so only the place on the screen plane counts.
        Assert.Equal(Vector3.Zero, second.FindChild("NextButton")!.LocalPosition with { Z = 0 });
    }

    [Fact]
    public void A_value_outside_the_screens_is_pushed_but_shows_nothing_new_and_a_missing_template_keeps_the_screen()
    {
        var menu = manager.runningScene;
        // No screen belongs to 42, yet the value still lands on the stack, so the top of the stack
        // and the running screen may differ.
        manager.SetGameScene((GameScene)42);
        Assert.Same(menu, manager.runningScene);
        Assert.Equal((GameScene)42, manager.navigationStack.Peek());

        // The scene above sets templates for three screens and none for FESTIVAL, so the menu must
        // stay alive as well as remain the running screen.
        manager.SetGameScene(GameScene.FESTIVAL);
        driver.Frame();
        Assert.Same(menu, manager.runningScene);
        Assert.False(menu!.IsDestroyed);
    }

    [Fact]
    public void Reloading_the_main_scene_starts_again_at_the_launch_screen_with_an_empty_stack()
    {
        driver.Tap("Play");
        world.Scenes.Load("GameScene");
        // The checks wait two frames after asking for the load, so that the scene is rebuilt and
        // its launch screen is up.
        driver.Frames(2);

        Assert.Equal("MainMenuCanvas", Showing);
        Assert.Equal([GameScene.MAINMENU], manager.navigationStack);
        Assert.Single(world.ComponentsOf<NavigationManager>());
    }

    /// <summary>
    /// The setting keeps the full factor, while the canvas gets at most 1: 0.951 is passed on as it
    /// is, but 1.675 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 0.866f, 0.866f)]
    [InlineData(960, 640, 0.951f, 0.951f)]
    [InlineData(1920, 1080, 1.675f, 1f)]
    public void Canvas_setting_matches_by_the_swapped_screen_size(int width, int height, float expected, float applied)
    {
        world.Screen.SetSize(width, height);
        var canvasObject = new SceneObject("Extra");
        var canvas = Ui.Screen(canvasObject);
        driver.Frame();

        var setting = canvasObject.GetComponent<CanvasSetting>()!;
        Assert.Equal(expected, setting.scaler, 3);
        Assert.Equal(applied, canvas.MatchFactor, 3);
        Assert.Equal((width, height), (setting.width, setting.height));
        Assert.True(((MemoryLog)world.Log).Contains($"{expected:0.000}"));
    }
}
