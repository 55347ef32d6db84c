/*
 * Checks that WindowBeforeOptions.SizeFor, which looks at the raw arguments before the full parse,
 * agrees with LaunchOptionsParser. A size it gives must be the one the parser reaches later.
 */
using Nursery.Desktop.Launch;

namespace Nursery.Desktop.Tests;

public class WindowBeforeOptionsTests
{
    /// <summary>
    /// Each row holds the arguments and the expected size, or null when no window may open early.
    /// In the last row "--help" is the value of "--prefs" and not a request for help.
    /// </summary>
    public static TheoryData<string[], string?> CommandLines => new()
    {
        { [], "960x640" },
        { ["--mute", "--prefs", "/tmp/p.json", "--exit-after", "0.5"], "960x640" },
        { ["--windowed", "1920x1080", "--frame-stats", "--dump-draw-list", "/tmp/d.json"], "1920x1080" },
        { ["--kiosk", "--scene", "Drum"], "960x640" },
        { ["--fullscreen", "--screen", "BATHING", "--seed", "3", "--screenshot", "s.png", "--after", "2"], "960x640" },
        { ["--help"], null },
        { ["-h"], null },
        { ["--version"], null },
        { ["--headless", "--exit-after", "1"], null },
        { ["--mute", "--headless"], null },
        { ["--prefs"], null },
        { ["--prefs=/tmp/p.json"], null },
        { ["--windowed", "big"], null },
        { ["--windowed"], null },
        { ["--volume", "3"], null },
        { ["--prefs", "--help"], "960x640" },
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void A_window_opens_early_only_for_a_command_line_that_ends_in_one_of_that_size(string[] args, string? expected)
    {
        var early = WindowBeforeOptions.SizeFor(args);

        Assert.Equal(expected, early is { } size ? $"{size.Width}x{size.Height}" : null);
        // Null makes no promise about the window, so there is nothing to compare with the parser.
        if (early is null) return;
        var options = LaunchOptionsParser.Parse(args, TextWriter.Null, TextWriter.Null, out _);
        if (options is null) return;
        Assert.False(options.Headless);
        Assert.Equal(early, options.WindowSize);
    }
}
