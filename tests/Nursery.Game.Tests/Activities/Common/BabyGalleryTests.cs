/*
 * Loads the baby gallery scene into a headless world, runs it for one second and reads the
 * resulting draw list and log.
 */
using Nursery.Engine;
using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Tests.Activities.Common;

public class BabyGalleryTests
{
    [Fact]
    public void The_gallery_draws_all_its_babies_on_a_1080p_screen_without_an_error()
    {
        var world = new World(randomSeed: 5);
        world.Screen.SetSize(1920, 1080);
        world.Scenes.Register(BabyGalleryScene.Scene());
        world.Scenes.LoadImmediately(BabyGalleryScene.SceneName);
        new HeadlessHost(world).Advance(1);

        var draws = world.BuildDrawList().Commands;

        // The sum, 44, must equal the number of objects carrying a BabyFigure, so adding a baby to
        // the gallery means changing it.
        Assert.Equal(12 + 14 + 9 + 9, world.Roots.Single().Descendants().Count(o => o.GetComponent<BabyFigure>() is not null));
        Assert.All(draws, d => Assert.True(d.Position.X is >= 0 and <= 1920 && d.Position.Y is >= 0 and <= 1080));
        Assert.DoesNotContain(((MemoryLog)world.Log).Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }
}
