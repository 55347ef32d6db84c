using System.Globalization;
using System.Numerics;
using System.Xml;

namespace Nursery.Engine.Rendering;

/// <summary>
/// Finds sprites by id (their path under assets/sprites without ".svg") and reads their native size
/// from the SVG root's width and height (the viewBox when those are missing) and their origin from
/// the viewBox. Only the root element is read. Each id is looked up once; a missing file is logged once and stays missing.
/// </summary>
public sealed class SpriteCatalogue
{
    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
    };

    private readonly Dictionary<string, SpriteInfo?> known = [];
    private readonly IDebugLog log;

    internal SpriteCatalogue(string folder, IDebugLog log)
    {
        Folder = folder;
        this.log = log;
    }

    /// <summary>The folder the ids are relative to.</summary>
    public string Folder { get; }

    /// <summary>The sprite with this id, or null (logged the first time) when there is no such file.</summary>
    public SpriteInfo? Find(string id)
    {
        if (known.TryGetValue(id, out var info)) return info;
        info = Load(id);
        known[id] = info;
        return info;
    }

    /// <summary>Where the file of <paramref name="id"/> would be, or null when the id leaves the sprite folder.</summary>
    public string? PathOf(string id)
    {
        if (id.Length == 0 || Path.IsPathRooted(id)) return null;
        var root = Path.GetFullPath(Folder);
        var path = Path.GetFullPath(Path.Combine(root, id + ".svg"));
        return path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    private SpriteInfo? Load(string id)
    {
        var path = PathOf(id);
        if (path is null)
        {
            log.Error($"Sprite id '{id}' is not a path inside {Folder}; nothing drawn");
            return null;
        }

        if (!File.Exists(path))
        {
            log.Error($"Sprite '{id}' not found at {path}; nothing drawn");
            return null;
        }

        try
        {
            var (size, origin) = ReadBox(path);
            return new SpriteInfo(id, path, size, origin);
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            log.Error($"Sprite '{id}' at {path} could not be read ({e.Message}); nothing drawn");
            return null;
        }
    }

    private (Vector2 Size, Vector2 Origin) ReadBox(string path)
    {
        using var reader = XmlReader.Create(path, ReaderSettings);
        reader.MoveToContent();
        var width = ParseLength(reader.GetAttribute("width"));
        var height = ParseLength(reader.GetAttribute("height"));
        var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(ParseNumber).ToArray();
        var boxSize = box is [_, _, >= 0 and var vw, >= 0 and var vh] ? new Vector2(vw, vh) : (Vector2?)null;
        if ((width is { } w && height is { } h ? new Vector2(w, h) : boxSize) is not { } size)
        {
            log.Error($"Sprite {path} has no width/height or viewBox; its native size is 0 x 0");
            return (Vector2.Zero, Vector2.Zero);
        }

        // The origin is in viewBox units, which width and height may scale.
        return box is [{ } x, { } y, _, _] && boxSize is { X: > 0, Y: > 0 } units
            ? (size, new Vector2(x, y) * size / units)
            : (size, Vector2.Zero);
    }

    private static float? ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    private static float? ParseLength(string? text)
    {
        if (text is null) return null;
        var number = text.Trim();
        if (number.EndsWith("px", StringComparison.Ordinal)) number = number[..^2];
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= 0 ? value : null;
    }
}
