using System.Numerics;

namespace Nursery.Engine.Painting;

/// <summary>
/// How much of each pixel of an area some shapes cover, 0 to 1, antialiased: filled outlines are
/// sampled on four lines per pixel with exact spans along each line, strokes are round-capped and
/// round-joined segments measured by distance. Shapes join by the larger coverage, so overlapping
/// pieces of one stroke never darken their seams.
/// </summary>
public sealed class CoverageMask
{
    private const int SubLines = 4;
    private readonly float[] coverage;
    private readonly List<float> crossings = [];

    public CoverageMask(PixelArea area)
    {
        Area = area;
        coverage = new float[Math.Max(0, area.Width) * Math.Max(0, area.Height)];
    }

    public PixelArea Area { get; }

    /// <summary>Coverage of the pixel at (x, y) in the whole picture's pixels; 0 outside the area.</summary>
    public float At(int x, int y)
    {
        if (x < Area.X || y < Area.Y || x >= Area.Right || y >= Area.Bottom) return 0;
        return coverage[((y - Area.Y) * Area.Width) + (x - Area.X)];
    }

    /// <summary>Fills a closed outline given in pixels (even-odd rule).</summary>
    public void AddPolygon(IReadOnlyList<Vector2> points)
    {
        var row = new float[Area.Width];
        for (var y = Area.Y; y < Area.Bottom; y++)
        {
            Array.Clear(row);
            var any = false;
            for (var s = 0; s < SubLines; s++)
            {
                Crossings(points, y + ((s + 0.5f) / SubLines), crossings);
                for (var i = 0; i + 1 < crossings.Count; i += 2)
                {
                    AddSpan(row, crossings[i] - Area.X, crossings[i + 1] - Area.X, 1f / SubLines);
                    any = true;
                }
            }

            if (!any) continue;
            var offset = (y - Area.Y) * Area.Width;
            for (var x = 0; x < row.Length; x++) coverage[offset + x] = MathF.Max(coverage[offset + x], MathF.Min(1, row[x]));
        }
    }

    /// <summary>Strokes a line of the given width in pixels through the points, with round caps and joins.</summary>
    public void AddStroke(IReadOnlyList<Vector2> points, bool closed, float width)
    {
        var radius = width / 2;
        var count = closed ? points.Count : points.Count - 1;
        for (var i = 0; i < count; i++) AddCapsule(points[i], points[(i + 1) % points.Count], radius);
        if (points.Count == 1) AddCapsule(points[0], points[0], radius);
    }

    /// <summary>A round dab or a segment with round ends.</summary>
    public void AddCapsule(Vector2 from, Vector2 to, float radius)
    {
        var reach = radius + 1;
        var box = PixelArea.FromEdges(
            (int)MathF.Floor(MathF.Min(from.X, to.X) - reach), (int)MathF.Floor(MathF.Min(from.Y, to.Y) - reach),
            (int)MathF.Ceiling(MathF.Max(from.X, to.X) + reach), (int)MathF.Ceiling(MathF.Max(from.Y, to.Y) + reach)).Intersect(Area);
        var along = to - from;
        var lengthSquared = along.LengthSquared();
        for (var y = box.Y; y < box.Bottom; y++)
        {
            var offset = ((y - Area.Y) * Area.Width) - Area.X;
            for (var x = box.X; x < box.Right; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(point - from, along) / lengthSquared, 0, 1) : 0;
                var distance = Vector2.Distance(point, from + (along * t));
                var amount = Math.Clamp(radius + 0.5f - distance, 0, 1);
                if (amount > coverage[offset + x]) coverage[offset + x] = amount;
            }
        }
    }

    /// <summary>Where a horizontal line crosses the outline's edges, sorted.</summary>
    internal static void Crossings(IReadOnlyList<Vector2> points, float y, List<float> into)
    {
        into.Clear();
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            if ((a.Y <= y) == (b.Y <= y)) continue;
            into.Add(a.X + ((y - a.Y) / (b.Y - a.Y) * (b.X - a.X)));
        }

        into.Sort();
    }

    private static void AddSpan(float[] row, float from, float to, float weight)
    {
        from = Math.Clamp(from, 0, row.Length);
        to = Math.Clamp(to, 0, row.Length);
        if (to <= from) return;
        var first = (int)from;
        var last = Math.Min((int)to, row.Length - 1);
        if (first == last)
        {
            row[first] += (to - from) * weight;
            return;
        }

        row[first] += (first + 1 - from) * weight;
        for (var x = first + 1; x < last; x++) row[x] += weight;
        row[last] += (to - last) * weight;
    }
}
