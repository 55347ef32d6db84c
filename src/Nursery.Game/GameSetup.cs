using Nursery.Engine;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Bench;
using Nursery.Game.MiniGames.Drums;
using Nursery.Game.MiniGames.Guitar;
using Nursery.Game.MiniGames.Keyboard;
using Nursery.Game.MiniGames.Letters;
using Nursery.Game.MiniGames.MusicRoom;
using Nursery.Game.MiniGames.MoreApps;
using Nursery.Game.MiniGames.Painting;
using Nursery.Game.MiniGames.Piano;
using Nursery.Game.MiniGames.Road;
using Nursery.Game.MiniGames.Xylophone;
using Nursery.Game.Shell;

namespace Nursery.Game;

/// <summary>The game's single entry point: the scene list the host loads from.</summary>
public static class GameSetup
{
    /// <summary>
    /// The scene list. Scenes are loaded by name, except "GameScene" (index 0, the back key of the
    /// keyboard) and index 9 ("Painting", which the selection's paint button opens), so every
    /// scene has a fixed place; the places of scenes not built yet stay empty until they are.
    /// "PianoScene", which the selection's piano button opens, is the toy piano under a second name;
    /// its button opens the keyboard.
    /// <code>
    /// 0 GameScene     1 Drum         2 Guitar       3 MusicRoom    4 XlyoPhone
    /// 5 piano Scene   6 Road Scene   7 more game scene              8 Main (the letter book)
    /// 9 Painting      10 Road Scene 2 .. 12 Road Scene 4
    /// 13 Bench (the frame benchmark)       14 BabyGallery (every pose, face and outfit of the baby)
    /// 15 Road Scene 1    16 moreAPPs (the more-apps page, opened by the main menu's more-apps button)
    /// 17 PianoKeyboard (the 88-key keyboard, opened from the toy piano)
    /// 18 PianoScene (the toy piano, from the selection's piano button)
    /// </code>
    /// </summary>
    public static void RegisterScenes(World world)
    {
        var scenes = world.Scenes;
        scenes.Register(0, GameSceneBuilder.Scene());
        scenes.Register(1, DrumSceneBuilder.Scene());
        scenes.Register(2, GuitarSceneBuilder.Scene());
        scenes.Register(3, MusicRoomSceneBuilder.Scene());
        scenes.Register(4, XylophoneSceneBuilder.Scene());
        scenes.Register(5, PianoSceneBuilder.Scene());
        scenes.Register(8, LettersSceneBuilder.Scene());
        scenes.Register(9, PaintingSceneBuilder.Scene());
        scenes.Register(18, PianoSceneBuilder.Scene(PianoSceneBuilder.SelectionSceneName));
        RegisterRoadLevels(scenes);
        scenes.Register(7, MoreAppsSceneBuilder.SecondPage());
        scenes.Register(16, MoreAppsSceneBuilder.FirstPage());
        scenes.Register(13, new SceneDefinition(BenchScene.Name, BenchScene.Build));
        scenes.Register(14, BabyGalleryScene.Scene());
        scenes.Register(17, KeyboardSceneBuilder.Scene());
        PrepareBalance(world);
    }

    /// <summary>"Road Scene" at 6, "Road Scene 2" to "Road Scene 4" at 10 to 12, "Road Scene 1" at 15.</summary>
    private static void RegisterRoadLevels(SceneManager scenes)
    {
        int[] places = [6, 15, 10, 11, 12];
        for (var level = 0; level < places.Length; level++) scenes.Register(places[level], RoadSceneBuilder.Scene(RoadLevels.All[level]));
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

    /// <summary>
    /// Opens a named destination (a scene, or a screen of the main scene as <see cref="Destinations"/> names
    /// it) in a world that has the scene list, as the game would show it; false when there is no such place.
    /// </summary>
    public static bool OpenDestination(World world, string destination)
    {
        if (destination.StartsWith(Destinations.ScreenPrefix, StringComparison.Ordinal))
        {
            return Enum.TryParse<GameScene>(destination[Destinations.ScreenPrefix.Length..], out var screen) && Enum.IsDefined(screen) && StartOnScreen(world, screen);
        }

        if (!world.Scenes.Contains(destination)) return false;
        world.Scenes.LoadImmediately(destination);
        return true;
    }

    /// <summary>Called by a host before the first scene: sounds will be made off the main thread, so nothing waits for them.</summary>
    public static void ExpectBackgroundPreparation() => Sounds.GameSounds.ExpectBackgroundPreparation();

    /// <summary>
    /// Called by a host once its first frame is shown: makes the sounds on worker threads, then hands
    /// the synthesis scratch memory back in one collection, once the music scenes' notes are made too.
    /// </summary>
    public static void PrepareInBackground() =>
        Sounds.GameSounds.PrepareInBackground().ContinueWith(_ => PrepareMusic(), TaskScheduler.Default);

    // Each music scene's notes take tens of milliseconds to make; made ahead, opening the scene does not wait for them.
    private static void PrepareMusic()
    {
        BandLoops.Prepare();
        DrumSounds.Prepare();
        GuitarSounds.Prepare();
        XylophoneSounds.Prepare();
        ToyPianoSounds.Prepare();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
