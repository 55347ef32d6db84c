using Nursery.Engine;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Bench;
using Nursery.Game.MiniGames.Keyboard;
using Nursery.Game.MiniGames.Painting;
using Nursery.Game.MiniGames.Piano;
using Nursery.Game.Shell;

namespace Nursery.Game;

/// <summary>The game's single entry point: the scene list the host loads from.</summary>
public static class GameSetup
{
    /// <summary>
    /// The scene list. Scenes are loaded by name, except "GameScene" (index 0, the back key of the
    /// keyboard) and index 9 ("Painting", which the selection's paint button opens), so every
    /// scene has a fixed place; the places of scenes not built yet stay empty until they are.
    /// <code>
    /// 0 GameScene     1 Drum         2 Guitar       3 MusicRoom    4 XlyoPhone
    /// 5 piano Scene   6 Road Scene   7 more game scene              8 Main
    /// 9 Painting      10 Road Scene 2 .. 12 Road Scene 4
    /// 13 Bench (the frame benchmark)       14 BabyGallery (every pose, face and outfit of the baby)
    /// 15 PianoScene (the selection's piano button)
    /// </code>
    /// </summary>
    public static void RegisterScenes(World world)
    {
        var scenes = world.Scenes;
        scenes.Register(0, GameSceneBuilder.Scene());
        scenes.Register(5, PianoSceneBuilder.Scene());
        scenes.Register(9, PaintingSceneBuilder.Scene());
        scenes.Register(13, new SceneDefinition(BenchScene.Name, BenchScene.Build));
        scenes.Register(14, BabyGalleryScene.Scene());
        scenes.Register(15, KeyboardSceneBuilder.Scene());
        PrepareBalance(world);
    }

    /// <summary>
    /// The balance is settled before any scene starts, so the start balance is there whichever scene
    /// a host opens first, not only when the main scene's manager starts.
    /// </summary>
    private static void PrepareBalance(World world)
    {
        CoinBank.RepairNegativeBalance(world.Preferences, world.Log);
        CoinBank.EnsureStartBalance(world.Preferences);
    }

    /// <summary>
    /// Loads the main scene showing <paramref name="screen"/> first, as if the child had chosen it on
    /// the selection: the back key leads to the selection, and no unlock key is written. False (and
    /// nothing loaded) when the screen is not built yet.
    /// </summary>
    public static bool StartOnScreen(World world, GameScene screen)
    {
        world.Scenes.LoadImmediately(GameSceneBuilder.SceneName);
        var navigation = world.ComponentsOf<NavigationManager>().FirstOrDefault();
        if (navigation?.TemplateFor(screen) is null) return false;
        navigation.launchScene = screen;
        return true;
    }

    /// <summary>Called by a host before the first scene: sounds will be made off the main thread, so nothing waits for them.</summary>
    public static void ExpectBackgroundPreparation() => Sounds.GameSounds.ExpectBackgroundPreparation();

    /// <summary>Called by a host once its first frame is shown: makes the sounds on worker threads.</summary>
    public static void PrepareInBackground() => Sounds.GameSounds.PrepareInBackground();
}
