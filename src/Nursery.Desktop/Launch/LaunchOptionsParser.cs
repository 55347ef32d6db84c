using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Nursery.Desktop.Launch;

/// <summary>Reads the command line. An unknown option or a bad value prints the usage and gives exit code 2.</summary>
public static class LaunchOptionsParser
{
    public const int UsageErrorExitCode = 2;

    /// <summary>Returns the options to run with, or null with the exit code to leave with (help, version, errors).</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error, out int exitCode)
    {
        var prefs = new Option<string>("--prefs") { Description = "Preferences file (default: $XDG_CONFIG_HOME/nursery/preferences.json)", HelpName = "FILE" };
        var windowed = new Option<WindowSize>("--windowed")
        {
            Description = "Window size in pixels",
            HelpName = "WxH",
            CustomParser = ParseWindowSize,
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start full screen (F11 toggles)" };
        var mute = new Option<bool>("--mute") { Description = "Start with the sound off" };
        var ads = new Option<string>("--ads") { Description = "Show the advertisement cards", HelpName = "on|off" };
        ads.AcceptOnlyFromAmong("on", "off");
        var emulateAndroid = new Option<bool>("--emulate-android") { Description = "Follow the Android rules (the back key's exit dialog)" };
        var scene = new Option<string>("--scene") { Description = "Start in this scene of the scene list", HelpName = "NAME" };
        var screenshot = new Option<string>("--screenshot") { Description = "Save a PNG of the window and quit", HelpName = "FILE" };
        var after = PositiveSeconds("--after", "Seconds to run before the screenshot (default 1)");
        var headless = new Option<bool>("--headless") { Description = "Run the game loop with no window or sound device" };
        var exitAfter = PositiveSeconds("--exit-after", "Quit after this many seconds");
        var frameStats = new Option<bool>("--frame-stats") { Description = "Print frame-time statistics at exit" };

        var root = new RootCommand("Nursery: look after a baby, play music, earn coins.")
        {
            prefs, windowed, fullScreen, mute, ads, emulateAndroid, scene, screenshot, after, headless, exitAfter, frameStats,
        };
        root.Validators.Add(result =>
        {
            if (result.GetResult(headless) is not null && result.GetResult(screenshot) is not null)
                result.AddError("--screenshot needs a window; it cannot be used with --headless");
            if (result.GetResult(after) is not null && result.GetResult(screenshot) is null)
                result.AddError("--after goes with --screenshot");
        });

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var problem in parsed.Errors) error.WriteLine(problem.Message);
            error.WriteLine();
            root.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = error });
            exitCode = UsageErrorExitCode;
            return null;
        }

        if (parsed.Action is not null)
        {
            exitCode = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }

        exitCode = 0;
        return new LaunchOptions
        {
            PreferencesFile = parsed.GetValue(prefs),
            WindowSize = parsed.GetResult(windowed) is null ? WindowSize.Default : parsed.GetValue(windowed),
            FullScreen = parsed.GetValue(fullScreen),
            Mute = parsed.GetValue(mute),
            AdsEnabled = parsed.GetValue(ads) != "off",
            EmulateAndroid = parsed.GetValue(emulateAndroid),
            Scene = parsed.GetValue(scene),
            ScreenshotFile = parsed.GetValue(screenshot),
            ScreenshotAfterSeconds = parsed.GetResult(after) is null ? 1 : parsed.GetValue(after),
            Headless = parsed.GetValue(headless),
            ExitAfterSeconds = parsed.GetResult(exitAfter) is null ? null : parsed.GetValue(exitAfter),
            FrameStats = parsed.GetValue(frameStats),
        };
    }

    private static WindowSize ParseWindowSize(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (WindowSize.TryParse(text, out var size)) return size;
        result.AddError($"--windowed takes WIDTHxHEIGHT with each side {WindowSize.Smallest} to {WindowSize.Largest} pixels, not '{text}'");
        return WindowSize.Default;
    }

    private static Option<double> PositiveSeconds(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "SECONDS",
        CustomParser = result =>
        {
            var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
            if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0 && double.IsFinite(seconds))
                return seconds;
            result.AddError($"{name} takes a number of seconds above 0, not '{text}'");
            return 0;
        },
    };
}
