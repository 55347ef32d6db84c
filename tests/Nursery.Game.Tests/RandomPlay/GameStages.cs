using Nursery.Engine;
using Nursery.Engine.TestKit;
using Nursery.Game.Activities.Common;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.RandomPlay;

/// <summary>
/// Every place random play starts in, found from the game itself so that a new scene or screen is
/// covered as soon as it is registered: each scene of the scene list; each built screen of the main
/// scene, opened as if from the selection; each activity sold whole opened once more with it bought;
/// the coin shop over each activity that sells something; and each coin mini-game opened from a shop.
/// </summary>
internal static class GameStages
{
    public static IReadOnlyList<GameStage> All()
    {
        var stages = Probe(_ => { }).Scenes.Scenes.Select(s => new GameStage("scene " + s.Name, w => w.Scenes.LoadImmediately(s.Name))).ToList();

        var screens = Enum.GetValues<GameScene>().Where(s => s != GameScene.MAINMENU && IsBuilt(s)).ToList();
        stages.AddRange(screens.Select(s => new GameStage("screen " + s, w => GameSetup.StartOnScreen(w, s))));
        foreach (var screen in screens)
        {
            if (LockKey(screen) is not { } key) continue;
            stages.Add(new GameStage($"screen {screen} bought", w => OpenBought(w, screen, key)));
        }

        var shops = screens.Where(OpensShop).ToList();
        stages.AddRange(shops.Select(s => new GameStage($"shop over {s}", w => OpenShop(w, s))));
        if (shops.Count == 0) return stages;

        Probe(w => w.Scenes.LoadImmediately(GameSceneBuilder.SceneName));
        var games = GameManager1.instance?.MiniGames ?? [];
        for (var game = 0; game < games.Length; game++)
        {
            if (games[game] is null) continue;
            var number = game;
            stages.Add(new GameStage($"coin game {number} over {shops[0]}", w => OpenMiniGame(w, shops[0], number)));
        }

        return stages;
    }

    private static bool IsBuilt(GameScene screen) => GameSetup.StartOnScreen(Probe(_ => { }), screen);

    /// <summary>The full-unlock key of the overlay that locks the whole screen when it opens without it; the overlay is named after it.</summary>
    private static string? LockKey(GameScene screen)
    {
        var world = Probe(w => GameSetup.StartOnScreen(w, screen));
        new PlayDriver(world).Frames(2);
        return world.FindComponent<ActivityView>() is { Lock: { ActiveInHierarchy: true } overlay } ? overlay.Name : null;
    }

    private static void OpenBought(World world, GameScene screen, string key)
    {
        world.Preferences.SetInt(key, 1);
        GameSetup.StartOnScreen(world, screen);
    }

    private static bool OpensShop(GameScene screen)
    {
        Probe(w => OpenShop(w, screen));
        return GameManager1.instance?.IsPopupOpen == true;
    }

    /// <summary>A world opened only to see what the game holds; the managers found next are its own.</summary>
    private static World Probe(Action<World> open) => new GameStage("probe", open).Make(0).World;

    /// <summary>Opens the shop over the screen for the first thing with a price tag, hidden or not, as tapping its tag does.</summary>
    private static void OpenShop(World world, GameScene screen)
    {
        GameSetup.StartOnScreen(world, screen);
        var driver = new PlayDriver(world);
        driver.Frames(2);
        if (world.FindComponent<ActivityView>() is not { Background: { } background } view) return;
        if (background.Descendants().FirstOrDefault(o => o.Name == PriceTagBuilder.TagName)?.Parent is not { } thing) return;
        view.OpenShop(thing);
        driver.Frame();
    }

    private static void OpenMiniGame(World world, GameScene screen, int number)
    {
        OpenShop(world, screen);
        GameManager1.instance?.OnMiniGames(number);
        new PlayDriver(world).Frame();
    }
}
