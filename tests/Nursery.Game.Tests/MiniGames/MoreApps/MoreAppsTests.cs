/*
 * Plays the two pages of app tiles headless, with a recording store and recording advertising, so
 * that a test can read back which addresses were opened and which advertisements were asked for.
 * Open builds a new world on each call, so the tests share no state. A tile tap only opens the
 * grown-up gate; the address reaches the store once the gate is passed. The expected addresses
 * come from StoreLinks, looked up by tile name.
 */
using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.TestKit;
using Nursery.Game.MiniGames.MoreApps;
using Nursery.Game.Shell;
using Nursery.Game.Tests.Shell;

namespace Nursery.Game.Tests.MiniGames.MoreApps;

public class MoreAppsTests
{
    /// <summary>
    /// The recorders go in before the scene loads, so that whatever it does on starting already
    /// meets them, and the scene list must be registered before a scene can be loaded by name.
    /// </summary>
    private static (World World, PlayDriver Driver, RecordingStore Store, RecordingAdvertising Ads) Open(string scene, int width = 960, int height = 640)
    {
        var world = new World(randomSeed: 3);
        world.Screen.SetSize(width, height);
        world.Store = new RecordingStore(world.Log);
        world.Advertising = new RecordingAdvertising();
        GameSetup.RegisterScenes(world);
        world.Scenes.LoadImmediately(scene);
        var driver = new PlayDriver(world);
        driver.Frame();
        return (world, driver, (RecordingStore)world.Store, (RecordingAdvertising)world.Advertising);
    }

    /// <summary>
    /// The first page has 36 tiles to try, 35 numbered games and the see-all tile; the second has
    /// 8.
    /// </summary>
    public static TheoryData<string, string[]> Pages() => new()
    {
        { MoreAppsSceneBuilder.SceneName, [.. Enumerable.Range(1, 35).Select(k => $"game{k}"), MoreAppsSceneBuilder.SeeAllTile] },
        { MoreAppsSceneBuilder.SecondPageName, [.. Enumerable.Range(1, 8).Select(k => $"moreGame{k}")] },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Every_tile_opens_its_configured_address_only_through_the_gate(string page, string[] tiles)
    {
        var (world, driver, store, _) = Open(page);
        var links = StoreLinks.Load(world);

        foreach (var tile in tiles)
        {
            driver.Tap(tile);
            Assert.True(GateSteps.IsOpen(world), tile);
            driver.Tap(GateSteps.LitSpot(world).Name);
            // The count is read after a mere tap on the lit spot, so an address opened by that tap
            // would already be in it, and the one more expected below has to come from passing the
            // gate.
            var before = store.Opened.Count;
            GateSteps.Pass(driver);
            Assert.Equal(before + 1, store.Opened.Count);
            Assert.Equal(links[tile], store.Opened[^1].ToString());
        }

        Assert.Equal(page, world.Scenes.ActiveName);
    }

    [Fact]
    public void The_paired_tiles_share_one_page_and_the_first_page_names_29_apps()
    {
        var (world, _, _, _) = Open(MoreAppsSceneBuilder.SceneName);
        var links = StoreLinks.Load(world);
        string? Address(int tile) => links[$"game{tile}"];

        // Six pairs share an address, so 35 tiles can name at most 35 - 6 = 29 different ones.
        // Finding exactly 29 shows that no other two tiles share.
        foreach (var (a, b) in new[] { (1, 29), (5, 35), (14, 34), (16, 33), (17, 30), (20, 31) }) Assert.Equal(Address(a), Address(b));
        Assert.Equal(29, Enumerable.Range(1, 35).Select(Address).Distinct().Count());
        Assert.All(Enumerable.Range(1, 35), k => Assert.StartsWith("https://", Address(k)));
    }

    [Fact]
    public void Skipping_twice_asks_twice_and_leaves_the_picture_showing()
    {
        var (world, driver, _, ads) = Open(MoreAppsSceneBuilder.SceneName);

        driver.Tap("skipbutton");
        Assert.Null(world.Find("moregame"));
        Assert.NotNull(world.Find("bg"));
        // The second skip calls the handler directly, so it does not depend on the button still
        // being there to tap after the first.
        world.FindComponent<moreAPPs>()!.skipbutton();

        Assert.Equal([AdRequest.SecondaryInterstitial, AdRequest.SecondaryInterstitial], ads.Requests);
        Assert.NotNull(world.Find("bg"));
    }

    [Theory]
    [InlineData(MoreAppsSceneBuilder.SceneName, "NextButton", MoreAppsSceneBuilder.SecondPageName)]
    [InlineData(MoreAppsSceneBuilder.SceneName, "CrossButton", "GameScene")]
    [InlineData(MoreAppsSceneBuilder.SecondPageName, "CrossButton", "GameScene")]
    public void The_ways_out_load_their_scene(string page, string button, string scene)
    {
        var (world, driver, _, _) = Open(page);

        driver.Tap(button);
        driver.Frame();

        Assert.Equal(scene, world.Scenes.ActiveName);
    }

    [Fact]
    public void The_back_key_goes_home_even_from_the_gate_and_opens_nothing()
    {
        var (world, driver, store, _) = Open(MoreAppsSceneBuilder.SceneName);
        driver.Tap("game3");
        // The hold outlasts HoldSeconds by a tenth of a second, so the empty store below shows
        // that holding alone has opened nothing before the back key leaves.
        GateSteps.Hold(driver, GrownUpGate.HoldSeconds + 0.1f);

        driver.HoldBackKey();
        driver.Frame();
        Assert.Equal("GameScene", world.Scenes.ActiveName);
        Assert.Empty(store.Opened);
    }
}
