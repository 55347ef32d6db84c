/*
 * Sets up the painting scene with recorders for the application and advertising and a real picture
 * folder on disk, and gives the tests ways to aim at and read the page. A test turns page points
 * into screen points with OnPage, plays through Driver and reads the result with PaintAt or
 * PixelAt. It must be disposed, or the saved pictures stay behind.
 */
using System.Numerics;
using Nursery.Engine;
using Nursery.Engine.Platform;
using Nursery.Engine.Storage;
using Nursery.Engine.TestKit;
using Nursery.Engine.UI;
using Nursery.Game.MiniGames.Painting;

namespace Nursery.Game.Tests.MiniGames.Painting;

/// <summary>The painting scene, headless, saving into a folder of its own under the temp folder.</summary>
internal sealed class PaintingFixture : IDisposable
{
    public PaintingFixture(int width = 960, int height = 640, string? pictures = null)
    {
        // The random name keeps fixtures that run side by side out of each other's files. A caller
        // may pass a path of its own, even one where a plain file lies.
        Folder = pictures ?? Path.Combine(Path.GetTempPath(), "nursery-painting-" + Guid.NewGuid().ToString("N"));
        World = new World(randomSeed: 3);
        World.Application = new RecordingApplication();
        World.Advertising = new RecordingAdvertising();
        World.Pictures = new PictureFolder(Folder, World.Log);
        World.Screen.SetSize(width, height);
        GameSetup.RegisterScenes(World);
        World.Scenes.LoadImmediately(PaintingSceneBuilder.SceneName);
        Driver = new PlayDriver(World);
        Driver.Frame();
    }

    public string Folder { get; }

    public World World { get; }

    public PlayDriver Driver { get; }

    public MemoryLog Log => (MemoryLog)World.Log;

    public PaintingScene Scene => World.FindComponent<PaintingScene>()!;

    public PaintingPage Page => Scene.Page!;

    /// <summary>The screen point over a point of the open page, in the page's own units (y down, as the art is drawn).</summary>
    public Vector2 OnPage(float x, float y)
    {
        var rect = Page.Paint.Rect;
        // Page points count down from the top while the local rectangle counts up from RectMin, so
        // y is turned over. With RectMin (-50, -40) and a height of 80, page point (10, 20)
        // becomes (-40, 20).
        var local = new Vector3(rect.RectMin.X + x, rect.RectMin.Y + rect.RectSize.Y - y, 0);
        return World.MainCamera.WorldToScreen(Page.Paint.Object.LocalToWorldPoint(local));
    }

    /// <summary>The paint's colour at a page point, as premultiplied bytes.</summary>
    public (byte R, byte G, byte B, byte A) PaintAt(float x, float y) => PixelAt(Page.Paint, x, y);

    public static (byte R, byte G, byte B, byte A) PixelAt(Nursery.Engine.Painting.PaintCanvas canvas, float x, float y)
    {
        // Rows of four-byte pixels, counted from the top left. At 2 pixels per unit on a canvas
        // 100 pixels wide, (3, 5) is column 6 of row 10 and starts at ((10 * 100) + 6) * 4 = 4024.
        // The point must lie on the canvas.
        var i = (((int)(y * canvas.PixelsPerUnit) * canvas.Width) + (int)(x * canvas.PixelsPerUnit)) * 4;
        var pixels = canvas.Pixels;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>
    /// Before the first save the folder may not exist, which counts as no files. Sorting by name
    /// gives a fixed order, which the file system does not promise.
    /// </summary>
    public string[] SavedFiles() => Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.png").Order(StringComparer.Ordinal).ToArray() : [];

    public void Dispose()
    {
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        else if (File.Exists(Folder)) File.Delete(Folder);
    }
}
