/*
 * Checks the triangle fan that RadialFillShape.Compute writes for a partly filled unit quad. Fan
 * collects the points, FanArea measures their area for every origin and direction, and two exact
 * cases pin down the corner order. The first point is the quad's centre and y grows downwards.
 */
using System.Numerics;
using Nursery.Desktop.Graphics;

namespace Nursery.Desktop.Tests;

public class RadialFillShapeTests
{
    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.625f)]
    [InlineData(1f)]
    public void Each_eighth_of_fill_covers_an_eighth_of_the_quad(float fill)
    {
        foreach (var origin in new[] { 0, 1, 2, 3 })
        {
            foreach (var clockwise in new[] { true, false })
            {
                Assert.Equal(fill, FanArea(Fan(fill, origin, clockwise)), 3);
            }
        }
    }

    [Fact]
    public void A_quarter_clockwise_from_the_top_is_the_top_right_quarter()
    {
        var fan = Fan(0.25f, 0, true);

        Assert.Equal([new(0.5f, 0.5f), new(0.5f, 0), new(1, 0), new(1, 0.5f)], fan.Select(Round));
    }

    /// <summary>
    /// Mirrors the clockwise case: the fan still starts at the top middle but passes the corner (0,
    /// 0).
    /// </summary>
    [Fact]
    public void A_quarter_counter_clockwise_from_the_top_is_the_top_left_quarter()
    {
        var fan = Fan(0.25f, 0, false);

        Assert.Equal([new(0.5f, 0.5f), new(0.5f, 0), new(0, 0), new(0, 0.5f)], fan.Select(Round));
    }

    [Fact]
    public void No_fill_draws_nothing() => Assert.Empty(Fan(0, 0, true));

    private static List<Vector2> Fan(float fill, int origin, bool clockwise)
    {
        var fan = new List<Vector2>();
        RadialFillShape.Compute(fill, origin, clockwise, fan);
        return fan;
    }

    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X, 4), MathF.Round(point.Y, 4));

    /// <summary>
    /// Sums the triangles that share point 0. A quarter fill has two of 0.125 each, so 0.25. Abs
    /// makes the winding direction irrelevant.
    /// </summary>
    private static float FanArea(List<Vector2> fan)
    {
        var area = 0f;
        for (var i = 1; i < fan.Count - 1; i++)
        {
            var a = fan[i] - fan[0];
            var b = fan[i + 1] - fan[0];
            area += MathF.Abs((a.X * b.Y) - (a.Y * b.X)) / 2;
        }

        return area;
    }
}
