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
    public const int MissingAssetsExitCode = 1;

    /// <summary>
    /// The world in its first scene or screen, or null with the reason written to <paramref name="error"/> and the
    /// code to exit with: an unknown scene or a screen not built is a usage error; missing assets are a broken install.
    /// </summary>
    /// <param name="assetsRoot">The assets folder to use instead of the one found beside the program; for tests.</param>
    public static World? Create(LaunchOptions options, IDebugLog log, TextWriter error, out int exitCode, string? assetsRoot = null)
    {
        exitCode = LaunchOptionsParser.UsageErrorExitCode;
        var preferences = new JsonFilePreferences(options.PreferencesFile ?? PreferencesLocation.ForThisUser(), log);
        var world = new World(log, preferences, options.Seed);
        if (assetsRoot is not null) world.Assets.Root = assetsRoot;

        // Without its pictures the game would open a window with nothing on it to tap.
        if (!Directory.Exists(world.Assets.SpritesFolder))
        {
            error.WriteLine($"The game's pictures are missing: there is no folder {world.Assets.SpritesFolder}. Reinstall the game, or put its assets folder beside the program.");
            exitCode = MissingAssetsExitCode;
            return null;
        }

        world.Audio.Muted = options.Mute;
        world.Store = new SystemOpener(log);
        world.Pictures = new PictureFolder(options.PicturesFolder ?? PicturesLocation.ForThisUser(), log);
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
