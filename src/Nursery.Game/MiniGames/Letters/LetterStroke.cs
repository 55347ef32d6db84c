using System.Numerics;

namespace Nursery.Game.MiniGames.Letters;

/// <summary>
/// One stroke of a letter: a polyline in the letter's grid (y up, the letter 10 units tall), walked
/// from its first point to its last. Distances along it are arc lengths from the start.
/// </summary>
public sealed class LetterStroke
{
    private readonly float[] startOf;

    public LetterStroke(IReadOnlyList<Vector2> points)
    {
        if (points.Count < 2) throw new ArgumentException("A stroke needs at least two points.", nameof(points));
        Points = points;
        startOf = new float[points.Count];
        for (var k = 1; k < points.Count; k++) startOf[k] = startOf[k - 1] + Vector2.Distance(points[k - 1], points[k]);
    }

    public IReadOnlyList<Vector2> Points { get; }

    public float Length => startOf[^1];

    public Vector2 Start => Points[0];

    public Vector2 End => Points[^1];

    /// <summary>The point <paramref name="distance"/> along the stroke, clamped to its ends.</summary>
    public Vector2 PointAt(float distance)
    {
        var (segment, t) = Locate(distance);
        return Vector2.Lerp(Points[segment], Points[segment + 1], t);
    }

    /// <summary>The unit direction of travel at <paramref name="distance"/>.</summary>
    public Vector2 DirectionAt(float distance)
    {
        var (segment, _) = Locate(distance);
        return Vector2.Normalize(Points[segment + 1] - Points[segment]);
    }

    /// <summary>
    /// The point of the stroke between <paramref name="from"/> and <paramref name="to"/> (distances
    /// along it) nearest to <paramref name="point"/>: how far along it lies and how far off the point is.
    /// </summary>
    public (float Along, float Off) Nearest(Vector2 point, float from, float to)
    {
        from = Math.Clamp(from, 0, Length);
        to = Math.Clamp(to, from, Length);
        var best = (Along: from, Off: Vector2.Distance(point, PointAt(from)));
        for (var k = 0; k < Points.Count - 1; k++)
        {
            var lo = MathF.Max(startOf[k], from);
            var hi = MathF.Min(startOf[k + 1], to);
            if (hi < lo) continue;
            var a = Points[k];
            var span = Points[k + 1] - a;
            var segmentLength = startOf[k + 1] - startOf[k];
            if (segmentLength <= 0) continue;
            var along = startOf[k] + (Vector2.Dot(point - a, span) / segmentLength);
            along = Math.Clamp(along, lo, hi);
            var off = Vector2.Distance(point, PointAt(along));
            if (off < best.Off) best = (along, off);
        }

        return best;
    }

    private (int Segment, float T) Locate(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        var segment = 0;
        while (segment < Points.Count - 2 && startOf[segment + 1] < distance) segment++;
        var segmentLength = startOf[segment + 1] - startOf[segment];
        var t = segmentLength > 0 ? (distance - startOf[segment]) / segmentLength : 0;
        return (segment, Math.Clamp(t, 0, 1));
    }
}
