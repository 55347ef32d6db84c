/*
 * Checks that LastPageAreas gives back the same object for the same page name and size, and a
 * different one when either changes.
 */
using System.Numerics;
using Nursery.Engine.Painting;
using Nursery.Game.MiniGames.Painting;

namespace Nursery.Game.Tests.MiniGames.Painting;

// The kept page is one for the whole process: painting play-throughs on other threads would replace it mid-test.
[CollectionDefinition(nameof(LastPageAreasTests), DisableParallelization = true)]
public sealed class LastPageAreasAlone;

[Collection(nameof(LastPageAreasTests))]
public class LastPageAreasTests
{
    /// <summary>
    /// The stroke is a closed ring, so the page has an inside and an outside to be told apart.
    /// </summary>
    private const string Circle = """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="40"><circle cx="20" cy="20" r="15" fill="none" stroke="#000" stroke-width="2"/></svg>""";

    [Fact]
    public void A_page_read_again_in_another_world_finds_its_areas_made_and_another_page_or_size_gets_its_own()
    {
        var first = LastPageAreas.For("test/circle-page", VectorArt.Parse(Circle), 2, 80, 80);

        // The art is parsed anew for each call, so getting the same object cannot come from
        // passing the same art; the name and the numbers have to match.
        Assert.Same(first, LastPageAreas.For("test/circle-page", VectorArt.Parse(Circle), 2, 80, 80));
        Assert.NotSame(first, LastPageAreas.For("test/circle-page", VectorArt.Parse(Circle), 2, 60, 60));
        var other = LastPageAreas.For("test/other-page", VectorArt.Parse(Circle), 2, 80, 80);
        Assert.NotSame(first, other);
        Assert.Equal(new Vector2(80, 80), new Vector2(other.Width, other.Height));
    }
}
