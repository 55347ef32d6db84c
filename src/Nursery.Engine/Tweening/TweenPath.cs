using System.Numerics;

namespace Nursery.Engine.Tweening;

/// <summary>
/// A Catmull-Rom curve through a list of points, flattened into short chords so that a fraction of
/// the way maps to the same fraction of the length. Fractions outside 0..1 (overshooting eases)
/// carry on straight along the first or last chord.
/// </summary>
internal sealed class TweenPath
{
    private const int ChordsPerSegment = 16;
    private const float SamePoint = 1e-5f;

    private readonly Vector2[] samples;
    private readonly float[] distances;

    private TweenPath(Vector2[] samples, float[] distances)
    {
        this.samples = samples;
        this.distances = distances;
    }

    public float Length => distances[^1];

    /// <summary>The curve through <paramref name="points"/> in order; repeated points count once.</summary>
    public static TweenPath Through(IReadOnlyList<Vector2> points)
    {
        var nodes = new List<Vector2>(points.Count);
        foreach (var point in points)
        {
            if (nodes.Count == 0 || Vector2.DistanceSquared(nodes[^1], point) > SamePoint * SamePoint) nodes.Add(point);
        }

        if (nodes.Count == 0) nodes.Add(Vector2.Zero);
        var samples = new List<Vector2> { nodes[0] };
        for (var i = 0; i < nodes.Count - 1; i++)
        {
            var before = i > 0 ? nodes[i - 1] : (2 * nodes[i]) - nodes[i + 1];
            var after = i + 2 < nodes.Count ? nodes[i + 2] : (2 * nodes[i + 1]) - nodes[i];
            for (var k = 1; k <= ChordsPerSegment; k++)
            {
                samples.Add(CatmullRom(before, nodes[i], nodes[i + 1], after, k / (float)ChordsPerSegment));
            }
        }

        var distances = new float[samples.Count];
        for (var i = 1; i < samples.Count; i++) distances[i] = distances[i - 1] + Vector2.Distance(samples[i - 1], samples[i]);
        return new TweenPath([.. samples], distances);
    }

    /// <summary>The point <paramref name="fraction"/> of the way along the curve.</summary>
    public Vector2 At(float fraction)
    {
        if (samples.Length == 1 || Length <= 0f) return samples[0];
        var distance = fraction * Length;
        if (distance <= 0f) return samples[0] + (Direction(0) * distance);
        if (distance >= Length) return samples[^1] + (Direction(samples.Length - 2) * (distance - Length));

        var index = Array.BinarySearch(distances, distance);
        if (index >= 0) return samples[index];
        var next = ~index;
        var chordStart = distances[next - 1];
        var chord = distances[next] - chordStart;
        var t = chord > 0f ? (distance - chordStart) / chord : 0f;
        return Vector2.Lerp(samples[next - 1], samples[next], t);
    }

    private Vector2 Direction(int chord)
    {
        var along = samples[chord + 1] - samples[chord];
        var length = along.Length();
        return length > 0f ? along / length : Vector2.Zero;
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2 * p1) + ((p2 - p0) * t) + (((2 * p0) - (5 * p1) + (4 * p2) - p3) * t2) + ((-p0 + (3 * p1) - (3 * p2) + p3) * t3));
    }
}
