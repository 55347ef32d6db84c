/*
 * Runs command lines through the parser and checks the options, the exit code and the text
 * printed. A null result means the program should not go on, and the exit code tells why: 0 after
 * help, 2 after a bad command line. Most tests go through the Parse helper, which captures the
 * error text; the help test calls the parser itself because its usage goes to the normal output.
 */
using Nursery.Desktop.Launch;

namespace Nursery.Desktop.Tests;

public class LaunchOptionsParserTests
{
    [Fact]
    public void No_arguments_give_a_960_by_640_window_with_sound_and_no_ad_cards()
    {
        var options = Parse([], out var exitCode, out _);

        Assert.Equal(0, exitCode);
        Assert.NotNull(options);
        Assert.Equal(new WindowSize(960, 640), options.WindowSize);
        // The flags are joined with "or", so one that is on by default fails the test, though
        // without saying which.
        Assert.False(options.FullScreen || options.Mute || options.Headless || options.EmulateAndroid || options.FrameStats || options.Verbose || options.AdsEnabled);
        Assert.Null(options.PreferencesFile);
        Assert.Null(options.ExitAfterSeconds);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var options = Parse(
            ["--prefs", "/tmp/p.json", "--windowed", "1920x1080", "--fullscreen", "--mute", "--ads", "on", "--emulate-android",
             "--scene", "Drum", "--screenshot", "out/shot.png", "--after", "2.5", "--exit-after", "3", "--frame-stats", "--verbose"],
            out var exitCode,
            out _);

        Assert.Equal(0, exitCode);
        // Compares the options as a whole, so a value landing in the wrong property fails too. An
        // option added to the parser belongs in both the arguments and this object.
        Assert.Equal(
            new LaunchOptions
            {
                PreferencesFile = "/tmp/p.json",
                WindowSize = new WindowSize(1920, 1080),
                FullScreen = true,
                Mute = true,
                AdsEnabled = true,
                EmulateAndroid = true,
                Scene = "Drum",
                ScreenshotFile = "out/shot.png",
                ScreenshotAfterSeconds = 2.5,
                ExitAfterSeconds = 3,
                FrameStats = true,
                Verbose = true,
            },
            options);
    }

    [Fact]
    public void A_screen_of_the_main_scene_and_a_seed_are_read()
    {
        // The screen is typed in small letters but matches BATHING, so case does not matter here.
        var options = Parse(["--screen", "bathing", "--seed", "42"], out var exitCode, out _);

        Assert.Equal(0, exitCode);
        Assert.Equal(Game.Shell.GameScene.BATHING, options!.Screen);
        Assert.Equal(42, options.Seed);
        // Without the option the screen is null, which keeps "not asked for" apart from any real
        // screen.
        Assert.Null(Parse([], out _, out _)!.Screen);
    }

    [Fact]
    public void Headless_runs_take_an_exit_time()
    {
        var options = Parse(["--headless", "--exit-after", "2"], out _, out _);

        Assert.True(options!.Headless);
        Assert.Equal(2, options.ExitAfterSeconds);
    }

    [Fact]
    public void Kiosk_is_a_full_screen_window()
    {
        var options = Parse(["--kiosk"], out var exitCode, out _);

        Assert.Equal(0, exitCode);
        Assert.True(options!.Kiosk && options.FullScreen);
        // It holds one way only: kiosk turns full screen on, but full screen alone does not turn
        // kiosk on.
        Assert.False(Parse(["--fullscreen"], out _, out _)!.Kiosk);
    }

    /// <summary>
    /// The rows cover unknown or stray words, missing or blank values, numbers that are malformed
    /// or out of range, and options that clash or lack a partner. For example, "--after 2" is
    /// refused because there is no screenshot to delay, and "--screen" with "--scene" because both
    /// choose where to start.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--kiosk", "--headless")]
    [InlineData("--windowed", "960")]
    [InlineData("--windowed", "0x640")]
    [InlineData("--windowed", "960x-5")]
    [InlineData("--windowed")]
    [InlineData("--ads", "maybe")]
    [InlineData("--exit-after", "soon")]
    [InlineData("--exit-after", "-1")]
    [InlineData("--screenshot", "a.png", "--after", "0")]
    [InlineData("--after", "2")]
    [InlineData("--headless", "--screenshot", "a.png")]
    [InlineData("stray")]
    [InlineData("--prefs", "")]
    [InlineData("--prefs", "  ")]
    [InlineData("--screen", "KITCHEN")]
    [InlineData("--screen")]
    [InlineData("--screen", "BATHING", "--scene", "Bench")]
    [InlineData("--seed", "seven")]
    public void A_bad_command_line_prints_the_usage_and_gives_exit_code_2(params string[] args)
    {
        var options = Parse(args, out var exitCode, out var error);

        Assert.Null(options);
        // Written as a plain number because scripts see it: changing the parser's constant should
        // fail here.
        Assert.Equal(2, exitCode);
        // The error output must carry the usage, recognised by one of its options, and not just a
        // complaint.
        Assert.Contains("--windowed", error);
        Assert.Contains("Usage", error);
    }

    [Fact]
    public void Help_prints_the_usage_and_succeeds()
    {
        using var output = new StringWriter();
        var options = LaunchOptionsParser.Parse(["--help"], output, TextWriter.Null, out var exitCode);

        Assert.Null(options);
        Assert.Equal(0, exitCode);
        Assert.Contains("--screenshot", output.ToString());
        Assert.Contains("--verbose", output.ToString());
        Assert.Contains("--screen", output.ToString());
        Assert.Contains("--seed", output.ToString());
        Assert.Contains("--kiosk", output.ToString());
    }

    /// <summary>
    /// Drops the normal output and hands back the error text, so a test for bad input sees only
    /// what went to the error writer.
    /// </summary>
    private static LaunchOptions? Parse(string[] args, out int exitCode, out string error)
    {
        using var errorWriter = new StringWriter();
        var options = LaunchOptionsParser.Parse(args, TextWriter.Null, errorWriter, out exitCode);
        error = errorWriter.ToString();
        return options;
    }
}
