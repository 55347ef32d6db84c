using Nursery.Desktop.Launch;
using Nursery.Desktop.Platform;
using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.Storage;
using Nursery.Game;

namespace Nursery.Desktop.Hosting;

/// <summary>Makes the world the desktop runs: the preferences file, the game's scene list, the first scene.</summary>
public static class GameWorld
{
    /// <summary>The world in its first scene or screen, or null (with the reason written to <paramref name="error"/>) for an unknown scene or a screen not built.</summary>
    public static World? Create(LaunchOptions options, IDebugLog log, TextWriter error)
    {
        var preferences = new JsonFilePreferences(options.PreferencesFile ?? PreferencesLocation.ForThisUser(), log);
        var world = new World(log, preferences, options.Seed);
        world.Audio.Muted = options.Mute;
        world.Store = new SystemOpener(log);
        world.Application = new DesktopApplication(options.EmulateAndroid ? PlatformKind.AndroidEmulated : PlatformKind.Desktop);
        world.Advertising = new LocalAdvertising(world.Time) { Enabled = options.AdsEnabled };
        GameSetup.RegisterScenes(world);

        var scenes = world.Scenes.Scenes;
        if (scenes.Count == 0)
        {
            error.WriteLine("The game registered no scenes");
            return null;
        }

        var first = options.Scene ?? scenes[0].Name;
        if (!world.Scenes.Contains(first))
        {
            error.WriteLine($"Unknown scene '{first}'; the scenes are: {string.Join(", ", scenes.Select(s => s.Name))}");
            error.WriteLine();
            LaunchOptionsParser.WriteUsage(error);
            return null;
        }

        world.Screen.SetSize(options.WindowSize.Width, options.WindowSize.Height);
        if (options.Screen is not { } screen)
        {
            world.Scenes.LoadImmediately(first);
        }
        else if (!GameSetup.StartOnScreen(world, screen))
        {
            error.WriteLine($"The screen {screen} is not built yet");
            error.WriteLine();
            LaunchOptionsParser.WriteUsage(error);
            return null;
        }

        return world;
    }
}
