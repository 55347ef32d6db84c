/*
 * Checks how sprites are looked up by id, how their size and origin are read from the SVG root
 * element, and how the assets folder is found. The world's asset root points at a temporary
 * folder, into which tests write files before the first lookup. Failed lookups return null and
 * leave a log line instead of throwing.
 */
using System.Numerics;

namespace Nursery.Engine.Tests.Rendering;

public sealed class SpriteCatalogueTests : IDisposable
{
    private readonly TempAssets assets = new();
    private readonly World world = new();

    public SpriteCatalogueTests() => world.Assets.Root = assets.Root;

    private MemoryLog Log => (MemoryLog)world.Log;

    public void Dispose() => assets.Dispose();

    /// <summary>
    /// A px suffix is dropped and decimals are kept. With no width and height, or with percentages,
    /// the size comes from the view box, whose numbers may be split by spaces or commas.
    /// </summary>
    [Theory]
    [InlineData("width=\"120\" height=\"80\" viewBox=\"0 0 120 80\"", 120, 80)]
    [InlineData("width=\"96px\" height=\"48.5px\"", 96, 48.5f)]
    [InlineData("viewBox=\"0 0 1100 600\"", 1100, 600)]
    [InlineData("width=\"100%\" height=\"100%\" viewBox=\"0,0,30,40\"", 30, 40)]
    public void Native_size_comes_from_the_svg_root(string attributes, float width, float height)
    {
        assets.WithSprite("shell/coin", attributes);

        Assert.Equal(new Vector2(width, height), world.Assets.Sprites.Find("shell/coin")?.NativeSize);
    }

    /// <summary>
    /// The start of the view box is scaled to native units: 80 wide over a box of 40 gives a factor
    /// of 2, so 10 20 becomes (20, 40). Without a view box the origin is zero.
    /// </summary>
    [Theory]
    [InlineData("width=\"40\" height=\"20\" viewBox=\"96 214 40 20\"", 96, 214)]
    [InlineData("viewBox=\"-8,4.5,40,20\"", -8, 4.5f)]
    [InlineData("width=\"80\" height=\"40\" viewBox=\"10 20 40 20\"", 20, 40)]
    [InlineData("width=\"40\" height=\"20\"", 0, 0)]
    [InlineData("width=\"40\" height=\"20\" viewBox=\"0 0 40 20\"", 0, 0)]
    public void The_origin_is_where_the_view_box_starts_in_native_units(string attributes, float x, float y)
    {
        assets.WithSprite("baby/eyes", attributes);

        Assert.Equal(new Vector2(x, y), world.Assets.Sprites.Find("baby/eyes")?.Origin);
    }

    /// <summary>
    /// The last two ids point outside the assets folder and get the same answer as a missing file.
    /// The second lookup must not log again.
    /// </summary>
    [Theory]
    [InlineData("shell/none")]
    [InlineData("../../etc/passwd")]
    [InlineData("/etc/passwd")]
    public void A_missing_or_outside_sprite_is_logged_once_and_found_never(string id)
    {
        Assert.Null(world.Assets.Sprites.Find(id));
        Assert.Null(world.Assets.Sprites.Find(id));

        Assert.Single(Log.Lines, l => l.Contains(id, StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_file_is_logged_not_thrown()
    {
        File.WriteAllText(Path.Combine(assets.Root, "sprites", "broken.svg"), "<svg width=");

        Assert.Null(world.Assets.Sprites.Find("broken"));
        Assert.True(Log.Contains("broken"));
    }

    [Fact]
    public void The_default_root_is_the_nearest_assets_folder_above()
    {
        // Builds an app folder beside the temporary root, with assets two levels above the
        // starting folder, so the search has to climb from bin/Debug.
        var nested = Path.Combine(assets.Root, "..", Path.GetFileName(assets.Root) + "-app", "bin", "Debug");
        var appAssets = Path.Combine(assets.Root, "..", Path.GetFileName(assets.Root) + "-app", "assets");
        Directory.CreateDirectory(nested);
        Directory.CreateDirectory(appAssets);
        try
        {
            Assert.Equal(Path.GetFullPath(appAssets), Path.GetFullPath(Nursery.Engine.Rendering.AssetLibrary.FindDefaultRoot(nested)));
        }
        finally
        {
            // This folder lies outside assets.Root, so Dispose would not remove it.
            Directory.Delete(Path.Combine(assets.Root, "..", Path.GetFileName(assets.Root) + "-app"), recursive: true);
        }
    }
}
