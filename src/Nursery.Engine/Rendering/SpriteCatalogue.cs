using System.Globalization;
using System.Numerics;
using System.Xml;

namespace Nursery.Engine.Rendering;

/// <summary>
/// Finds sprites by id (their path under assets/sprites without ".svg") and reads their native size
/// from the SVG root's width and height (the viewBox when those are missing). Only the root element
/// is read. Each id is looked up once; a missing file is logged once and stays missing.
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
            return new SpriteInfo(id, path, ReadNativeSize(path));
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            log.Error($"Sprite '{id}' at {path} could not be read ({e.Message}); nothing drawn");
            return null;
        }
    }

    private Vector2 ReadNativeSize(string path)
    {
        using var reader = XmlReader.Create(path, ReaderSettings);
        reader.MoveToContent();
        var width = ParseLength(reader.GetAttribute("width"));
        var height = ParseLength(reader.GetAttribute("height"));
        if (width is { } w && height is { } h) return new Vector2(w, h);

        var viewBox = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (viewBox is { Length: 4 } && ParseLength(viewBox[2]) is { } vw && ParseLength(viewBox[3]) is { } vh)
        {
            return new Vector2(vw, vh);
        }

        log.Error($"Sprite {path} has no width/height or viewBox; its native size is 0 x 0");
        return Vector2.Zero;
    }

    private static float? ParseLength(string? text)
    {
        if (text is null) return null;
        var number = text.Trim();
        if (number.EndsWith("px", StringComparison.Ordinal)) number = number[..^2];
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= 0 ? value : null;
    }
}
