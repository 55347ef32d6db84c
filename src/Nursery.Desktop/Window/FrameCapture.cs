using Nursery.Engine;
using Raylib_cs;
using SkiaSharp;

namespace Nursery.Desktop.Window;

/// <summary>
/// Saves what the window shows as a PNG, read back from the frame being drawn (call it after
/// drawing and before the buffers swap). The path is used as given, directories included.
/// </summary>
public static class FrameCapture
{
    public static unsafe bool SavePng(string path, int width, int height, IDebugLog log)
    {
        var pixels = Rlgl.ReadScreenPixels(width, height);
        if (pixels is null)
        {
            log.Error($"Could not read the frame back for {path}");
            return false;
        }

        try
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var bitmap = new SKBitmap(info);
            var target = (byte*)bitmap.GetPixels();
            var count = width * height * 4;
            Buffer.MemoryCopy(pixels, target, count, count);
            for (var i = 3; i < count; i += 4) target[i] = 255;
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            var full = Path.GetFullPath(path);
            if (Path.GetDirectoryName(full) is { Length: > 0 } directory) Directory.CreateDirectory(directory);
            using var file = File.Create(full);
            data.SaveTo(file);
            log.Info($"Screenshot saved to {full} ({width} x {height})");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Could not save the screenshot to {path}: {e.Message}");
            return false;
        }
        finally
        {
            Raylib.MemFree(pixels);
        }
    }
}
