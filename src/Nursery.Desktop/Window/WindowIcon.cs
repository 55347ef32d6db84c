/*
 * Loads square PNGs from the icon folder under the assets root, drops any that are missing or
 * unsuitable, and hands the rest to raylib in one call. The window must already be open, so
 * GameWindow applies it after InitWindow.
 */
using Nursery.Engine;
using Raylib_cs;

namespace Nursery.Desktop.Window;

/// <summary>Gives the window the game's icon (the baby's face) in a few sizes, so the window manager picks a sharp one.</summary>
public static class WindowIcon
{
    public static readonly IReadOnlyList<int> Sizes = [48, 128, 256];

    public static string PathOf(string assetsRoot, int size) => Path.Combine(assetsRoot, "icon", $"nursery-{size}.png");

    public static unsafe void Apply(string assetsRoot, IDebugLog log)
    {
        var images = new List<Image>();
        foreach (var size in Sizes)
        {
            var path = PathOf(assetsRoot, size);
            if (!File.Exists(path))
            {
                log.Info($"The window icon {path} is missing; that size is left out");
                continue;
            }

            var image = Raylib.LoadImage(path);
            // A file that cannot be decoded comes back as an empty image of width 0, so this test
            // drops it too.
            if (image.Width != size || image.Height != size || image.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                log.Info($"The window icon {path} is not a {size} x {size} RGBA picture; that size is left out");
                Raylib.UnloadImage(image);
                continue;
            }

            images.Add(image);
        }

        if (images.Count == 0) return;
        var array = images.ToArray();
        fixed (Image* first = array) Raylib.SetWindowIcons(first, array.Length);
        // Pixels live in native memory the garbage collector does not free, so they are released
        // once the icons are set.
        foreach (var image in array) Raylib.UnloadImage(image);
    }
}
