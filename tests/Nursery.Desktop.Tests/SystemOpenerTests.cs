/*
 * Checks which addresses SystemOpener.OpenPage hands to the system and how. The launch step is
 * passed in as a function, so the tests record or fail the start and no browser opens.
 */
using System.Diagnostics;
using Nursery.Desktop.Platform;
using Nursery.Engine;

namespace Nursery.Desktop.Tests;

public class SystemOpenerTests
{
    [Theory]
    [InlineData("http://example.org/app")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("example.org/app")]
    [InlineData("https://")]
    [InlineData("")]
    [InlineData("; rm -rf ~")]
    public void Only_https_addresses_are_opened(string address)
    {
        var launched = new List<ProcessStartInfo>();
        var log = new MemoryLog();

        Assert.False(new SystemOpener(log, launched.Add).OpenPage(address));
        Assert.Empty(launched);
        Assert.True(log.Contains("only https"));
    }

    [Fact]
    public void An_https_address_goes_to_the_system_opener_as_one_argument_without_a_shell()
    {
        var launched = new List<ProcessStartInfo>();

        // The & and $(...) mean something to a shell, so they show that the address arrives
        // unchanged as a single argument.
        Assert.True(new SystemOpener(new MemoryLog(), launched.Add).OpenPage("https://example.org/app?id=1&x=$(reboot)"));

        var start = Assert.Single(launched);
        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal(["https://example.org/app?id=1&x=$(reboot)"], start.ArgumentList);
    }

    [Fact]
    public void A_missing_opener_is_logged_not_thrown()
    {
        var log = new MemoryLog();

        // Process.Start throws this exception type when the program cannot be found. OpenPage has
        // to turn it into false.
        Assert.False(new SystemOpener(log, _ => throw new System.ComponentModel.Win32Exception("not found")).OpenPage("https://example.org"));
        Assert.True(log.Contains("Could not open"));
    }
}
