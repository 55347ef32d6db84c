/*
 * Checks that the store opens a page only for a complete https address, and that a refusal returns
 * false, opens nothing and writes a log line.
 */
using Nursery.Engine.Platform;

namespace Nursery.Engine.Tests.Platform;

public class StoreTests
{
    /// <summary>
    /// The last rows cover an address with no scheme, an empty one, and https with no host behind
    /// it.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/apps/nursery", true)]
    [InlineData("http://example.org/apps/nursery", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("market://details?id=nursery", false)]
    [InlineData("example.org/apps", false)]
    [InlineData("", false)]
    [InlineData("https://", false)]
    public void Only_https_addresses_are_opened_and_the_rest_are_refused_with_a_log_line(string address, bool opened)
    {
        var world = new World();
        var store = Assert.IsType<RecordingStore>(world.Store);

        Assert.Equal(opened, world.Store.OpenPage(address));

        Assert.Equal(opened ? 1 : 0, store.Opened.Count);
        Assert.Equal(!opened, ((MemoryLog)world.Log).Contains("only https addresses are opened"));
    }
}
