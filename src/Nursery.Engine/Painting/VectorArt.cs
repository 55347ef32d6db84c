using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.Painting;

/// <summary>
/// Art made of straight-edged outlines, read from the plain SVG the painting art is written in:
/// <c>polygon</c> and <c>polyline</c> elements with <c>points</c>, <c>fill</c>, <c>fill-opacity</c>,
/// <c>stroke</c> and <c>stroke-width</c>, each attribute on the element or on the group around it.
/// The same file the desktop draws crisply gives the engine its closed areas and a raster copy for
/// saving, so the two never disagree. Anything else in the file is ignored.
/// </summary>
public sealed partial class VectorArt
{
    public VectorArt(Vector2 size, IReadOnlyList<VectorShape> shapes)
    {
        Size = size;
        Shapes = shapes;
    }

    /// <summary>The art's width and height in units (the SVG's own).</summary>
    public Vector2 Size { get; }

    public IReadOnlyList<VectorShape> Shapes { get; }

    /// <summary>The closed outlines in drawing order: the areas a fill floods.</summary>
    public IEnumerable<VectorShape> Areas => Shapes.Where(s => s.Closed);

    /// <summary>Reads the art; null, with a log line, when the file is missing, malformed (no size, a number that is not finite) or has no outline.</summary>
    public static VectorArt? Load(string path, IDebugLog log)
    {
        try
        {
            var art = Parse(File.ReadAllText(path));
            if (art.Shapes.Count == 0) log.Error($"Painting art {path} has no outlines");
            return art.Shapes.Count == 0 ? null : art;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            log.Error($"Painting art {path} could not be read: {e.Message}");
            return null;
        }
    }

    public static VectorArt Parse(string svg)
    {
        var root = SvgRoot().Match(svg);
        if (!root.Success) throw new FormatException("no svg element");
        var size = new Vector2(Number(Attribute(root.Value, "width") ?? "0"), Number(Attribute(root.Value, "height") ?? "0"));
        // The size becomes a canvas's pixel count: a page with none has nothing to paint on.
        if (size.X <= 0 || size.Y <= 0) throw new FormatException($"size {size.X} x {size.Y}");
        var shapes = new List<VectorShape>();
        var groups = new Stack<string>();
        foreach (Match tag in Tag().Matches(svg, root.Index + root.Length))
        {
            var text = tag.Value;
            var name = tag.Groups["name"].Value;
            if (tag.Groups["close"].Success)
            {
                if (name == "g" && groups.Count > 0) groups.Pop();
                continue;
            }

            if (name == "g")
            {
                if (!text.EndsWith("/>", StringComparison.Ordinal)) groups.Push(text);
                continue;
            }

            if (name is not ("polygon" or "polyline")) continue;
            var points = Points(Attribute(text, "points") ?? "");
            if (points.Count < 2) continue;
            string? Lookup(string attribute) => Attribute(text, attribute) ?? groups.Select(g => Attribute(g, attribute)).FirstOrDefault(v => v is not null);
            var fill = name == "polygon" ? Paint(Lookup("fill") ?? "#000000", Lookup("fill-opacity")) : null;
            var stroke = Paint(Lookup("stroke") ?? "none", Lookup("stroke-opacity"));
            var width = stroke is null ? 0 : Number(Lookup("stroke-width") ?? "1");
            shapes.Add(new VectorShape(points, name == "polygon", fill, stroke, width));
        }

        return new VectorArt(size, shapes);
    }

    private static Color? Paint(string value, string? opacity)
    {
        if (value == "none") return null;
        if (!value.StartsWith('#') || value.Length != 7) throw new FormatException($"colour {value}");
        var rgb = int.Parse(value.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        var alpha = opacity is null ? 1 : Number(opacity);
        return new Color(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);
    }

    private static List<Vector2> Points(string text)
    {
        var numbers = text.Split([' ', ',', '\n', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var points = new List<Vector2>(numbers.Length / 2);
        for (var i = 0; i + 1 < numbers.Length; i += 2) points.Add(new Vector2(Number(numbers[i]), Number(numbers[i + 1])));
        return points;
    }

    private static float Number(string text)
    {
        var value = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(value) ? value : throw new FormatException($"number {text}");
    }

    private static string? Attribute(string tag, string name)
    {
        var match = Regex.Match(tag, $@"\s{Regex.Escape(name)}=""([^""]*)""");
        return match.Success ? match.Groups[1].Value : null;
    }

    [GeneratedRegex(@"<svg\b[^>]*>")]
    private static partial Regex SvgRoot();

    [GeneratedRegex(@"<(?<close>/)?(?<name>[a-z]+)\b[^>]*>")]
    private static partial Regex Tag();
}
