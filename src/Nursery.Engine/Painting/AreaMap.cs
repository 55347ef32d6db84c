using System.Numerics;

namespace Nursery.Engine.Painting;

/// <summary>
/// Which closed area of a colouring page each pixel belongs to: 0 is the paper around every outline,
/// area n (from 1) the n-th closed outline of the art, later outlines over earlier ones (a window
/// drawn after its wall is a hole in the wall). A fill floods exactly one area, however it was
/// painted over, and never leaks through a gap in a drawn line.
/// </summary>
public sealed class AreaMap
{
    private readonly ushort[] labels;
    private readonly PixelArea[] bounds;

    public AreaMap(VectorArt art, float pixelsPerUnit, int width, int height)
    {
        Width = width;
        Height = height;
        labels = new ushort[width * height];
        var areas = art.Areas.ToList();
        bounds = new PixelArea[areas.Count + 1];
        var crossings = new List<float>();
        for (var n = 0; n < areas.Count; n++)
        {
            var points = areas[n].Points.Select(p => p * pixelsPerUnit).ToList();
            if (points.Count == 0) continue;

            // Only the rows the outline spans can cross it.
            var top = Math.Max(0, (int)MathF.Floor(points.Min(p => p.Y)));
            var bottom = Math.Min(height - 1, (int)MathF.Ceiling(points.Max(p => p.Y)));
            for (var y = top; y <= bottom; y++)
            {
                CoverageMask.Crossings(points, y + 0.5f, crossings);
                for (var i = 0; i + 1 < crossings.Count; i += 2)
                {
                    var from = Math.Max(0, (int)MathF.Ceiling(crossings[i] - 0.5f));
                    var to = Math.Min(width, (int)MathF.Ceiling(crossings[i + 1] - 0.5f));
                    Array.Fill(labels, (ushort)(n + 1), (y * width) + from, Math.Max(0, to - from));
                }
            }
        }

        // A row's runs of one label each widen that area's box once.
        for (var y = 0; y < height; y++)
        {
            var row = labels.AsSpan(y * width, width);
            for (var x = 0; x < width;)
            {
                var label = row[x];
                var end = x + 1;
                while (end < width && row[end] == label) end++;
                ref var box = ref bounds[label];
                box = box.Union(new PixelArea(x, y, end - x, 1));
                x = end;
            }
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The number of closed areas, not counting the paper.</summary>
    public int AreaCount => bounds.Length - 1;

    public int AreaAt(int x, int y) => x < 0 || y < 0 || x >= Width || y >= Height ? -1 : labels[(y * Width) + x];

    /// <summary>The smallest rectangle holding every pixel of the area.</summary>
    public PixelArea Bounds(int area) => area >= 0 && area < bounds.Length ? bounds[area] : default;

    internal ReadOnlySpan<ushort> Labels => labels;
}
