/*
 * Starts the desktop program as a separate process with a preferences file of known values, asks
 * it to close, and checks the exit code, the log and the file afterwards. One test closes the
 * window on a virtual display, the other sends a stop signal to a headless run. Both wait for a
 * log line proving the program is running before they ask, since an earlier request would test the
 * start instead.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Xunit.Abstractions;

namespace Nursery.Desktop.Tests;

/// <summary>The real program, closed at a random moment of play the ways a grown-up closes it, keeps every value.</summary>
public sealed partial class CloseRequestTests(ITestOutputHelper output) : IDisposable
{
    private const int Sigterm = 15;
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(15);
    private readonly string folder = Directory.CreateTempSubdirectory("nursery-close-").FullName;

    private string PreferencesFile => Path.Combine(folder, "preferences.json");

    [Fact]
    public void The_window_close_button_saves_and_exits()
    {
        using var display = VirtualDisplay.TryStart();
        if (display is null)
        {
            // Without a virtual display the test passes with only this note, so a green run does
            // not prove the window path.
            output.WriteLine("Xvfb is not installed: the window's close request is not checked here");
            return;
        }

        WriteProgress();
        using var game = new GameProcess(["--prefs", PreferencesFile, "--windowed", "640x480", "--mute"], display.Name);
        Assert.True(game.WaitForLine("First frame shown", StartTimeout), game.Log);

        Assert.True(X11CloseRequest.Send(display.Name, "Nursery"), "no window titled Nursery");

        AssertSavedAndExited(game);
    }

    [Fact]
    public void A_stop_signal_saves_and_exits()
    {
        WriteProgress();
        using var game = new GameProcess(["--prefs", PreferencesFile, "--headless"], display: null);
        Assert.True(game.WaitForLine("Running headless", StartTimeout), game.Log);

        Assert.Equal(0, Kill(game.Id, Sigterm));

        AssertSavedAndExited(game);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void WriteProgress() => File.WriteAllText(PreferencesFile, """{"Coins": 173, "OutDoorUnlock": 1}""");

    private void AssertSavedAndExited(GameProcess game)
    {
        // WaitForExit gives null on a timeout, so a program that hangs fails here just as a bad
        // exit code does.
        Assert.Equal(0, game.WaitForExit(ExitTimeout));
        Assert.Contains("Preferences saved", game.Log);
        var saved = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(PreferencesFile))!;
        Assert.Equal(173, saved["Coins"]);
        Assert.Equal(1, saved["OutDoorUnlock"]);
        // Nothing but the preferences may remain, so a temporary file left over from saving fails
        // the test.
        Assert.Equal(["preferences.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
