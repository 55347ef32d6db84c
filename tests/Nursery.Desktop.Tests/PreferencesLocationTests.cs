/*
 * Runs PreferencesLocation.Resolve on plain strings, with no environment or disk involved: an
 * absolute config directory is used as given, while null, empty or relative values all fall back
 * to .config under the home directory.
 */
using Nursery.Desktop.Platform;

namespace Nursery.Desktop.Tests;

public class PreferencesLocationTests
{
    [Theory]
    [InlineData("/home/ann/.cfg", "/home/ann", "/home/ann/.cfg/nursery/preferences.json")]
    [InlineData(null, "/home/ann", "/home/ann/.config/nursery/preferences.json")]
    [InlineData("", "/home/ann", "/home/ann/.config/nursery/preferences.json")]
    [InlineData("relative/cfg", "/home/ann", "/home/ann/.config/nursery/preferences.json")]
    public void The_config_directory_follows_the_XDG_rules(string? xdgConfigHome, string home, string expected) =>
        Assert.Equal(expected, PreferencesLocation.Resolve(xdgConfigHome, home));
}
