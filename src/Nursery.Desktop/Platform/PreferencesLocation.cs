namespace Nursery.Desktop.Platform;

/// <summary>Where the preferences file lives when the command line names none.</summary>
public static class PreferencesLocation
{
    /// <summary>$XDG_CONFIG_HOME/nursery/preferences.json, else ~/.config/nursery/preferences.json.</summary>
    /// <remarks>A relative XDG_CONFIG_HOME is ignored, as the XDG base directory rules require.</remarks>
    public static string Resolve(string? xdgConfigHome, string homeDirectory)
    {
        var configHome = !string.IsNullOrWhiteSpace(xdgConfigHome) && Path.IsPathRooted(xdgConfigHome)
            ? xdgConfigHome
            : Path.Combine(homeDirectory, ".config");
        return Path.Combine(configHome, "nursery", "preferences.json");
    }

    public static string ForThisUser() =>
        Resolve(Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
