using System.Collections.Concurrent;
using System.Numerics;
using Nursery.Engine;
using SkiaSharp;
using Svg.Skia;

namespace Nursery.Desktop.Graphics;

/// <summary>
/// Turns the SVG sprites under the sprite folder into premultiplied pixels at a given scale
/// (pixels per sprite unit). Each file is parsed once and only its Skia picture kept (the parsed document
/// is many times its size); rasterizing is safe from any thread.
/// </summary>
public sealed class SvgRasterizer(string spriteFolder, IDebugLog log)
{
    /// <summary>The side no texture goes beyond; bigger requests are scaled down to fit.</summary>
    public const int MaxTextureSide = 4096;

    // A picture this large or larger is drawn in bands on several threads; a screen switch waits for its largest sprite.
    private const int PixelsPerBand = 256 * 1024;
    private const int MaxBands = 6;

    private readonly ConcurrentDictionary<string, Lazy<LoadedSvg?>> pictures = new(StringComparer.Ordinal);

    /// <summary>The sprite drawn at <paramref name="scale"/> pixels per unit, or null (and one log line) when it cannot be read.</summary>
    public PixelBuffer? Rasterize(string sprite, float scale)
    {
        if (Picture(sprite) is not { } picture) return null;
        if (!(scale > 0) || !float.IsFinite(scale)) return null;
        var width = Math.Max(1, (int)MathF.Ceiling(picture.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(picture.Size.Y * scale));
        var fit = Math.Min(1f, (float)MaxTextureSide / Math.Max(width, height));
        width = Math.Clamp((int)(width * fit), 1, MaxTextureSide);
        height = Math.Clamp((int)(height * fit), 1, MaxTextureSide);
        void Draw(SKCanvas canvas)
        {
            canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
            canvas.DrawPicture(picture.Picture);
        }

        var bands = Math.Min(MaxBands, (width * height) / PixelsPerBand);
        return bands >= 2 ? SkiaPixels.DrawInBands(width, height, bands, Draw) : SkiaPixels.Draw(width, height, Draw);
    }

    private LoadedSvg? Picture(string sprite) =>
        pictures.GetOrAdd(sprite, id => new Lazy<LoadedSvg?>(() => Load(id), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>A picture that outlives the document: Skia's record holds its own reference to what it draws.</summary>
    private static SKPicture Detached(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    private LoadedSvg? Load(string sprite)
    {
        var root = Path.GetFullPath(spriteFolder);
        var path = Path.GetFullPath(Path.Combine(root, sprite + ".svg"));
        if (!path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            log.Error($"Sprite id '{sprite}' is not a path inside {root}; nothing drawn");
            return null;
        }

        if (!File.Exists(path))
        {
            log.Error($"Sprite '{sprite}' is missing: no file {path}");
            return null;
        }

        try
        {
            using var svg = SKSvg.CreateFromFile(path);
            // Without a size the library makes the picture one unit square; no sprite is that small.
            if (svg.Picture is not { } picture || picture.CullRect.Width <= 1 || picture.CullRect.Height <= 1)
            {
                log.Error($"Sprite '{sprite}' ({path}) has no size: give its <svg> a width and a height");
                return null;
            }

            return new LoadedSvg(Detached(picture), new Vector2(picture.CullRect.Width, picture.CullRect.Height));
        }
        catch (Exception e)
        {
            log.Error($"Sprite '{sprite}' ({path}) could not be read: {e.Message}");
            return null;
        }
    }
}
