/*
 * Turns the command line into a LaunchOptions, or into null with the exit code to leave with. The
 * static Option objects are gathered in All, and BuildCommand registers them on a command together
 * with the rules that span several options. Parse runs that command and deals first with errors,
 * then with help or version, and only then reads the values. The public name sets come from the
 * same list, so WindowBeforeOptions can judge plain arguments without a full parse.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Nursery.Game.Shell;

namespace Nursery.Desktop.Launch;

/// <summary>Reads the command line. An unknown option or a bad value prints the usage and gives exit code 2.</summary>
public static class LaunchOptionsParser
{
    public const int UsageErrorExitCode = 2;

    /// <summary>
    /// These objects are also the keys by which Parse and the validators look up values. A new
    /// option must be added to All as well, or its name is rejected as unknown.
    /// </summary>
    private static readonly Option<string> Pictures = new("--pictures") { Description = "Folder for saved paintings (default: $XDG_PICTURES_DIR/Nursery, else ~/Pictures/Nursery)", HelpName = "DIR" };
    private static readonly Option<string> Prefs = new("--prefs") { Description = "Preferences file (default: $XDG_CONFIG_HOME/nursery/preferences.json)", HelpName = "FILE" };
    private static readonly Option<WindowSize> Windowed = new("--windowed") { Description = "Window size in pixels (default 960x640)", HelpName = "WxH", CustomParser = ParseWindowSize };
    private static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Start full screen (F11 toggles)" };
    /// <summary>
    /// Parse sets FullScreen whenever this is given, so --kiosk alone is enough.
    /// </summary>
    private static readonly Option<bool> Kiosk = new("--kiosk") { Description = "Toddler-safe full screen: a big pointer; Escape acts only when held for 2 s; other keys, F11 and Ctrl+Q only make stars; a grown-up leaves by holding Escape or with the window manager's close (Alt+F4)" };
    private static readonly Option<bool> Mute = new("--mute") { Description = "Start with the sound off" };
    /// <summary>
    /// Any word but on or off is a parse error, so Parse only has to compare with "on"; an absent
    /// option compares false and leaves the card off.
    /// </summary>
    private static readonly Option<string> Ads = new Option<string>("--ads") { Description = "Show a card of the game's own activities where an advertisement is asked for (default off)", HelpName = "on|off" }.AcceptOnlyFromAmong("on", "off");
    private static readonly Option<bool> EmulateAndroid = new("--emulate-android") { Description = "Follow the Android rules (the back key's exit dialog)" };
    private static readonly Option<string> Scene = new("--scene") { Description = "Start in this scene of the scene list", HelpName = "NAME" };
    /// <summary>
    /// Nullable, so that an absent option reads as null and not as the enum's zero value.
    /// </summary>
    private static readonly Option<GameScene?> Screen = new("--screen") { Description = $"Open this screen of the main scene, as if chosen on the selection ({string.Join(", ", Enum.GetNames<GameScene>())})", HelpName = "NAME", CustomParser = ParseScreen };
    /// <summary>
    /// Nullable, so that --seed 0 stays distinct from no seed at all.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed") { Description = "Fix the game's random for this run", HelpName = "N" };
    private static readonly Option<string> Screenshot = new("--screenshot") { Description = "Save a PNG of the window, then quit", HelpName = "FILE" };
    private static readonly Option<double> After = PositiveSeconds("--after", "Seconds to run before the screenshot (default 1)");
    private static readonly Option<bool> Headless = new("--headless") { Description = "Run the game loop with no window or sound device" };
    private static readonly Option<double> ExitAfter = PositiveSeconds("--exit-after", "Quit after this many seconds");
    private static readonly Option<bool> FrameStats = new("--frame-stats") { Description = "Run uncapped and print frame-time statistics at exit" };
    private static readonly Option<string> DumpDrawList = new("--dump-draw-list") { Description = "Write the last frame's visible draw items to a JSON file at exit (for bench/compare)", HelpName = "FILE" };
    private static readonly Option<double> Tour = PositiveSeconds("--tour", "Show every screen and scene in turn for this many seconds each, print each switch's time and the memory, then quit");
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Also log the per-frame diagnostics (the keyboard's held fingers)" };

    /// <summary>Returns the options to run with, or null with the exit code to leave with (help, version, errors).</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error, out int exitCode)
    {
        var parsed = BuildCommand().Parse(args);
        // Syntax errors, custom parser errors and validator errors all arrive in this list. It is
        // checked before the action, so a bad command line gives exit code 2 whatever action the
        // library attached to the result.
        if (parsed.Errors.Count > 0)
        {
            foreach (var problem in parsed.Errors) error.WriteLine(problem.Message);
            error.WriteLine();
            WriteUsage(error);
            exitCode = UsageErrorExitCode;
            return null;
        }

        // BuildCommand sets no action of its own, so one found here comes from the library's
        // built-in help or version option. Invoking it prints to the given writers and supplies
        // the exit code.
        if (parsed.Action is not null)
        {
            exitCode = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }

        exitCode = 0;
        // GetValue gives the type's default for an absent option, which would mean a 0x0 window or
        // 0 seconds. GetResult is null only when the option is absent, so it picks the fallback:
        // without --after the delay is 1, with --after 2.5 it is 2.5, and without --tour
        // TourSeconds is null.
        return new LaunchOptions
        {
            PreferencesFile = parsed.GetValue(Prefs),
            PicturesFolder = parsed.GetValue(Pictures),
            WindowSize = parsed.GetResult(Windowed) is null ? WindowSize.Default : parsed.GetValue(Windowed),
            FullScreen = parsed.GetValue(FullScreen) || parsed.GetValue(Kiosk),
            Kiosk = parsed.GetValue(Kiosk),
            Mute = parsed.GetValue(Mute),
            AdsEnabled = parsed.GetValue(Ads) == "on",
            EmulateAndroid = parsed.GetValue(EmulateAndroid),
            Scene = parsed.GetValue(Scene),
            Screen = parsed.GetValue(Screen),
            Seed = parsed.GetValue(Seed),
            ScreenshotFile = parsed.GetValue(Screenshot),
            ScreenshotAfterSeconds = parsed.GetResult(After) is null ? 1 : parsed.GetValue(After),
            Headless = parsed.GetValue(Headless),
            ExitAfterSeconds = parsed.GetResult(ExitAfter) is null ? null : parsed.GetValue(ExitAfter),
            FrameStats = parsed.GetValue(FrameStats),
            DrawListDumpFile = parsed.GetValue(DumpDrawList),
            TourSeconds = parsed.GetResult(Tour) is null ? null : parsed.GetValue(Tour),
            Verbose = parsed.GetValue(Verbose),
        };
    }

    /// <summary>
    /// Parses a lone --help on a new command, so the library's help text is printed whatever the
    /// user typed.
    /// </summary>
    public static void WriteUsage(TextWriter writer) => BuildCommand().Parse(["--help"]).Invoke(new InvocationConfiguration { Output = writer });

    /// <summary>
    /// Must stay below the option fields and above the two sets: static initialisers run in textual
    /// order, so an option declared further down would still be null here. The sets sort options by
    /// value type, so a new bool option counts as a switch that still opens a window unless it is
    /// excluded there as Headless is.
    /// </summary>
    private static readonly Option[] All =
        [Prefs, Pictures, Windowed, FullScreen, Kiosk, Mute, Ads, EmulateAndroid, Scene, Screen, Seed, Screenshot, After, Headless, ExitAfter, FrameStats, DumpDrawList, Tour, Verbose];

    /// <summary>The options that neither take a value nor keep the window closed (every switch but --headless).</summary>
    public static IReadOnlySet<string> WindowedSwitches { get; } =
        All.Where(o => o.ValueType == typeof(bool) && o != Headless).Select(o => o.Name).ToHashSet();

    /// <summary>The options followed by a value, but for --windowed, whose value is the window's size.</summary>
    public static IReadOnlySet<string> ValueOptions { get; } =
        All.Where(o => o.ValueType != typeof(bool) && o != Windowed).Select(o => o.Name).ToHashSet();

    /// <summary>
    /// Left out of both sets because WindowBeforeOptions has to read this option's value, not just
    /// skip it.
    /// </summary>
    public static string WindowedName => Windowed.Name;

    private static RootCommand BuildCommand()
    {
        var root = new RootCommand("Nursery: look after a baby, play music, earn coins.");
        foreach (var option in All) root.Options.Add(option);
        // Checks that concern the command as a whole. Each broken rule adds its own error instead
        // of throwing, so one run can report several.
        root.Validators.Add(result =>
        {
            // Presence is tested first: an absent option is fine and leaves the folder null, while
            // a blank name given explicitly is refused.
            if (result.GetResult(Pictures) is not null && string.IsNullOrWhiteSpace(result.GetValue(Pictures)))
                result.AddError("--pictures takes the path of a folder, not an empty name");
            if (result.GetResult(Prefs) is not null && string.IsNullOrWhiteSpace(result.GetValue(Prefs)))
                result.AddError("--prefs takes the path of a file, not an empty name");
            if (result.GetResult(Headless) is not null && result.GetResult(Screenshot) is not null)
                result.AddError("--screenshot needs a window; it cannot be used with --headless");
            if (result.GetResult(Headless) is not null && result.GetResult(Kiosk) is not null)
                result.AddError("--kiosk is a full-screen window; it cannot be used with --headless");
            // Looks at whether --after was given, not at its value, since the default of 1 second
            // is only filled in later by Parse.
            if (result.GetResult(After) is not null && result.GetResult(Screenshot) is null)
                result.AddError("--after goes with --screenshot");
            if (result.GetResult(Screen) is not null && result.GetResult(Scene) is not null)
                result.AddError("--screen opens a screen of the main scene; it cannot go with --scene");
        });
        return root;
    }

    /// <summary>
    /// Matches names without regard to case. The name list is checked before Enum.Parse because
    /// that method also accepts numbers, so "0" is refused here instead of becoming a screen.
    /// </summary>
    private static GameScene? ParseScreen(ArgumentResult result)
    {
        // Anything but exactly one token becomes an empty text, which then fails the name check
        // and is reported like any other bad value.
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (Enum.GetNames<GameScene>().Contains(text, StringComparer.OrdinalIgnoreCase)) return Enum.Parse<GameScene>(text, ignoreCase: true);
        result.AddError($"--screen takes one of {string.Join(", ", Enum.GetNames<GameScene>())}, not '{text}'");
        // Never reaches the game: the error just added makes Parse return before it reads values.
        return null;
    }

    private static WindowSize ParseWindowSize(ArgumentResult result)
    {
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        if (WindowSize.TryParse(text, out var size)) return size;
        result.AddError($"--windowed takes WIDTHxHEIGHT with each side {WindowSize.Smallest} to {WindowSize.Largest} pixels, not '{text}'");
        return WindowSize.Default;
    }

    /// <summary>
    /// Builds the options that take a duration, with the option's own name in the error text.
    /// </summary>
    private static Option<double> PositiveSeconds(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "SECONDS",
        CustomParser = result =>
        {
            var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
            // The invariant culture makes "0.5" work under every locale, and "1,5" is refused. NaN
            // fails the comparison with 0, and IsFinite stops infinity, which "1e400" parses to.
            if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0 && double.IsFinite(seconds))
                return seconds;
            result.AddError($"{name} takes a number of seconds above 0, not '{text}'");
            return 0;
        },
    };
}
