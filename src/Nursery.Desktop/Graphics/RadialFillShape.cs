using System.Numerics;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// The part of a quad that a radial fill shows, as a triangle fan in (u, v) quad coordinates
/// (0..1, v down): the centre first, then the rim from the start angle round to the end.
/// The angle grows evenly with the fill amount; origin 0 starts at the top, 1 right, 2 bottom, 3 left.
/// </summary>
public static class RadialFillShape
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Fills <paramref name="fan"/> (cleared first) with the centre and rim points.</summary>
    public static void Compute(float fill, int origin, bool clockwise, List<Vector2> fan)
    {
        fan.Clear();
        fill = Math.Clamp(fill, 0f, 1f);
        if (fill <= 0) return;

        var start = ((origin % 4) + 4) % 4 * 90f;
        var sweep = fill * 360f;
        fan.Add(Centre);
        fan.Add(RimPoint(start));

        // Corners sit at 45, 135, 225 and 315 degrees; each one passed is a rim vertex.
        var firstCorner = clockwise ? MathF.Floor((start - 45f) / 90f) + 1 : MathF.Ceiling((start - 45f) / 90f) - 1;
        for (var k = 0; ; k++)
        {
            var corner = 45f + ((firstCorner + (clockwise ? k : -k)) * 90f);
            var travelled = MathF.Abs(corner - start);
            if (travelled >= sweep) break;
            fan.Add(RimPoint(corner));
        }

        fan.Add(RimPoint(clockwise ? start + sweep : start - sweep));
    }

    /// <summary>Where a ray from the centre at <paramref name="degrees"/> (clockwise from the top) leaves the quad.</summary>
    private static Vector2 RimPoint(float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        var point = Centre + (direction * reach);
        return new Vector2(Math.Clamp(point.X, 0f, 1f), Math.Clamp(point.Y, 0f, 1f));
    }
}
