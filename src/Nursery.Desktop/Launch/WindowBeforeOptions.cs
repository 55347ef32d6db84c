namespace Nursery.Desktop.Launch;

/// <summary>
/// Opening the window is the longest step of a start, so it begins while the command line is still
/// being read. This first look only recognises plain command lines that must end in a window; anything
/// else (help, --headless, unknown words, "--name=value" forms) waits for the full reading.
/// </summary>
public static class WindowBeforeOptions
{
    /// <summary>The size to open the window at before the options are read, or null to wait for them.</summary>
    public static WindowSize? SizeFor(IReadOnlyList<string> args)
    {
        var size = WindowSize.Default;
        for (var i = 0; i < args.Count; i++)
        {
            var word = args[i];
            if (LaunchOptionsParser.WindowedSwitches.Contains(word)) continue;
            if (i + 1 >= args.Count) return null;
            if (LaunchOptionsParser.ValueOptions.Contains(word)) i++;
            else if (word == LaunchOptionsParser.WindowedName && WindowSize.TryParse(args[++i], out var asked)) size = asked;
            else return null;
        }

        return size;
    }
}
