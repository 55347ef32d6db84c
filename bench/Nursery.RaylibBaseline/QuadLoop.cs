using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Nursery.Desktop.Graphics;
using Nursery.Desktop.Hosting;
using Nursery.Desktop.Launch;
using Nursery.Desktop.Platform;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Nursery.RaylibBaseline;

/// <summary>
/// Draws a screen's quads, as the game dumped them, with one DrawTexturePro each from textures made
/// once (sprites at the game's raster scale, texts at its size, rectangles from one white pixel), after
/// timing how long the screen takes to show from nothing.
/// </summary>
public static class QuadLoop
{
    public static int Run(string dumpFile, string size, double seconds, bool capped)
    {
        if (!WindowSize.TryParse(size, out var screen)) return 2;
        var quads = DrawListDump.Read(dumpFile);
        var log = new ConsoleLog(verbose: false);
        var spritesFolder = new World().Assets.SpritesFolder;

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(screen.Width, screen.Height, "baseline");
        Raylib.SetTargetFPS(capped ? 60 : 0);

        // The least a fresh screen can cost here: its pictures read and drawn on every core, uploaded, and
        // one frame shown, with the libraries already warm as they are in a game that has shown a screen.
        Rasterize(quads, spritesFolder, log).Clear();
        GC.Collect();
        var shown = Stopwatch.StartNew();
        var pixels = Rasterize(quads, spritesFolder, log);
        var uploader = new RaylibTextureUploader();
        var textures = pixels.ToDictionary(p => p.Key, p => RaylibTextureUploader.AsRaylib(uploader.Upload(p.Value)));
        DrawFrame(quads, textures);
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first show {shown.Elapsed.TotalMilliseconds:0.0} ms"));

        // Held as the game holds a screen: textures only, the pixels they came from handed back.
        pixels.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LargeAllocations.ReturnFreedToSystem();

        var stats = new FrameStats();
        var clock = Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds)
        {
            var started = Stopwatch.GetTimestamp();
            DrawFrame(quads, textures);
            stats.Add(Stopwatch.GetElapsedTime(started), TimeSpan.Zero);
        }

        Console.Out.WriteLine($"baseline {quads.Count} quads: {stats.Summary()}");
        Console.Out.WriteLine(ProcessMemory.Now());
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        return 0;
    }

    private static void DrawFrame(IReadOnlyList<DumpedQuad> quads, Dictionary<string, Texture2D> textures)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var quad in quads)
        {
            if (textures.TryGetValue(KeyOf(quad), out var texture)) Draw(quad, texture);
        }

        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    private static Dictionary<string, PixelBuffer> Rasterize(IReadOnlyList<DumpedQuad> quads, string spritesFolder, IDebugLog log)
    {
        var svg = new SvgRasterizer(spritesFolder, log);
        var text = new TextRasterizer(() => FontLibrary.FindTypeface(log));
        var distinct = quads.GroupBy(KeyOf).Select(group => group.First()).ToList();
        var pixels = new ConcurrentDictionary<string, PixelBuffer>();
        Parallel.ForEach(distinct, quad =>
        {
            var made = quad.Kind switch
            {
                DrawKind.Sprite => svg.Rasterize(quad.Sprite!, new SpriteKey(quad.Sprite!, quad.ScaleBucket).Scale),
                DrawKind.Text => text.Rasterize(TextKey.For(quad.Text!, quad.FontSize, quad.Alignment)),
                _ => new PixelBuffer(1, 1, [255, 255, 255, 255]),
            };
            if (made is not null) pixels[KeyOf(quad)] = made;
        });
        return new Dictionary<string, PixelBuffer>(pixels);
    }

    private static string KeyOf(DumpedQuad quad) => quad.Kind switch
    {
        DrawKind.Sprite => $"s:{quad.Sprite}@{quad.ScaleBucket}",
        DrawKind.Text => $"t:{quad.Text}@{quad.FontSize}:{quad.Alignment}",
        _ => "rectangle",
    };

    private static void Draw(DumpedQuad quad, Texture2D texture)
    {
        // Texts keep their texture's own size, centred in their box, as the game draws them.
        var size = quad.Kind == DrawKind.Text ? new Vector2(texture.Width, texture.Height) : new Vector2(quad.Width, quad.Height);
        var box = new Vector2(quad.Width, quad.Height);
        var origin = (new Vector2(quad.PivotX, quad.PivotY) * box) - ((box - size) / 2 * (quad.Kind == DrawKind.Text ? 1 : 0));
        var a = Math.Clamp(quad.A, 0f, 1f);
        var tint = new Color((byte)(quad.R * a * 255), (byte)(quad.G * a * 255), (byte)(quad.B * a * 255), (byte)(a * 255));
        Raylib.DrawTexturePro(
            texture,
            new Rectangle(0, 0, texture.Width, texture.Height),
            new Rectangle(quad.X, quad.Y, size.X, size.Y),
            origin,
            quad.Rotation,
            tint);
    }
}
