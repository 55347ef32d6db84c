using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit.RandomPlay;
using Nursery.Game.Activities.Common;
using Nursery.Game.Activities.Common.Baby;
using Nursery.Game.Bench;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// One place of the game to start random play in: the whole game with its scene list, a fresh
/// preferences file and the world's random seeded by the run, opened by <see cref="Open"/>.
/// </summary>
internal sealed record GameStage(string Name, Action<World> Open)
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "nursery-monkey-" + Environment.ProcessId);

    /// <summary>Scenes for the developer, opened only with --scene, that are meant to be left by closing the window.</summary>
    private static readonly string[] DeveloperScenes = [BenchScene.Name, BabyGalleryScene.SceneName];

    public MonkeyStage Make(int seed)
    {
        Directory.CreateDirectory(Folder);
        var file = Path.Combine(Folder, $"{Environment.CurrentManagedThreadId}.json");
        File.Delete(file);
        var log = new MemoryLog();
        var world = new World(log, new WatchedPreferences(new JsonFilePreferences(file, log)), seed);
        world.Application = new RecordingApplication();
        world.Advertising = new RecordingAdvertising();
        world.Store = new RecordingStore(log);
        GameSetup.RegisterScenes(world);
        Open(world);
        return new MonkeyStage(Name, world)
        {
            ScreenKey = () => ScreenKey(world),
            ScreenObject = () => ScreenObject(world),
            Hints = () => HintHands(world),
            Progress = new ActivityProgress(world).Note,
            WaysOut = ["HomeButton", "BackButton", "Cross", "CrossGames"],
            Checks = [new CoinChangeCheck(), new UnlockKeyCheck(), new OneScreenCheck(), new LoopSoundCheck(), new OnScreenCheck()],
            IsExpectedError = IsSceneNotBuilt,
            HasWayOut = !DeveloperScenes.Contains(world.Scenes.ActiveName),
        };
    }

    /// <summary>The scene, and in the main scene the screen with the coin shop or a mini-game over it.</summary>
    public static string ScreenKey(World world)
    {
        var scene = world.Scenes.ActiveName;
        if (NavigationManager.instance is not { runningScene: { } running }) return scene;
        var key = $"{scene}/{running.Name}";
        if (GameManager1.instance is not { } manager) return key;
        if (manager.IsPopupOpen) key += "+shop";
        if (manager.MiniGameParent is { } games)
        {
            foreach (var game in games.Children) key += "+" + game.Name;
        }

        return key;
    }

    /// <summary>The screen copy on show, or the scene's first root; null while the shop or a mini-game lies over a played screen.</summary>
    public static object? ScreenObject(World world)
    {
        if (NavigationManager.instance is not { runningScene: { } running }) return world.Roots.FirstOrDefault(r => !r.KeptAcrossLoads);
        var layered = GameManager1.instance is { } manager && (manager.IsPopupOpen || manager.MiniGameParent?.ChildCount > 0);
        return layered ? null : running;
    }

    /// <summary>Where the hint hands on show point: each hand's origin is its fingertip, on the object of the next step.</summary>
    public static IReadOnlyList<Vector2> HintHands(World world)
    {
        if (NavigationManager.instance is not { runningScene: { ActiveInHierarchy: true } running }) return [];
        return running.Descendants()
            .Where(o => o.ActiveInHierarchy && IsHintHand(o))
            .Select(o => world.MainCamera.WorldToScreen(o.Position))
            .ToList();
    }

    public static bool IsHintHand(SceneObject node) =>
        node.Name.EndsWith("Hand", StringComparison.Ordinal) && node.FindChild(HintHandBuilder.GloveName) is not null;

    /// <summary>Buttons of scenes not built yet log that they lead nowhere and keep the child where they are.</summary>
    private static bool IsSceneNotBuilt(string error) =>
        error.Contains("is not in the scene list", StringComparison.Ordinal) || error.Contains("is not built yet", StringComparison.Ordinal);
}
