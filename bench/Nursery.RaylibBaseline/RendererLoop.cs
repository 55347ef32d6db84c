/*
 * Compares two ways of drawing the same draw list in one window. Run loads the scene, steps it
 * twice and builds the list once, so the timed frames repeat identical input with no game work in
 * them. Even frames go through the game's renderer and odd ones through DrawPlainly, which borrows
 * the renderer's textures. Each way has its own statistics, printed at the end.
 */
using System.Diagnostics;
using System.Numerics;
using Nursery.Desktop.Graphics;
using Nursery.Desktop.Hosting;
using Nursery.Desktop.Platform;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Game;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Nursery.RaylibBaseline;

/// <summary>
/// The game's renderer and a plain DrawTexturePro loop, on alternate frames of one window, drawing one
/// scene's draw list from the same textures: the renderer's own cost beside the backend's, free of the
/// machine's load, which falls on both alike.
/// </summary>
public static class RendererLoop
{
    public static int Run(string scene, double seconds)
    {
        var screen = new Vector2(1920, 1080);
        var log = new ConsoleLog(verbose: false);
        var world = new World(log);
        GameSetup.RegisterScenes(world);
        world.Screen.SetSize((int)screen.X, (int)screen.Y);
        world.Scenes.LoadImmediately(scene);
        world.Step(1f / 60);
        world.Step(1f / 60);
        var list = world.BuildDrawList();

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow((int)screen.X, (int)screen.Y, "baseline");
        // Zero lifts the frame cap, so EndDrawing adds no wait for a target rate to the timings.
        Raylib.SetTargetFPS(0);
        using var renderer = new DrawListRenderer(
            new SvgRasterizer(world.Assets.SpritesFolder, log),
            new TextRasterizer(() => FontLibrary.FindTypeface(log)),
            new RaylibTextureUploader(),
            id => world.Assets.Sprites.Find(id)?.NativeSize,
            log);
        // The renderer draws once before timing because the plain loop makes no textures itself:
        // it only looks them up in the renderer's sprite cache.
        renderer.Render(list, screen);

        var game = new FrameStats();
        var bare = new FrameStats();
        var clock = Stopwatch.StartNew();
        for (var frame = 0; !Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds; frame++)
        {
            // The timed span runs from before BeginDrawing to after EndDrawing, so both ways carry
            // the same cost of presenting a frame.
            var started = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            if (frame % 2 == 0) renderer.Render(list, screen);
            else DrawPlainly(list, renderer, screen);
            Raylib.EndDrawing();
            (frame % 2 == 0 ? game : bare).Add(Stopwatch.GetElapsedTime(started), TimeSpan.Zero);
        }

        Console.Out.WriteLine($"renderer: {game.Summary()}");
        Console.Out.WriteLine($"DrawTexturePro: {bare.Summary()}");
        Raylib.CloseWindow();
        return 0;
    }

    private static void DrawPlainly(DrawList list, DrawListRenderer renderer, Vector2 screen)
    {
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (ref readonly var command in list.AsSpan())
        {
            // Only visible sprites are drawn here; texts and rectangles in the list are passed
            // over, and so is a sprite with no cached texture.
            if (command.Kind != DrawKind.Sprite || !DrawListRenderer.IsVisible(command, screen)) continue;
            if (!renderer.Sprites.TryGet(renderer.SpriteKeyOf(command), out var gpu)) continue;
            var texture = RaylibTextureUploader.AsRaylib(gpu);
            // The pivot is a fraction of the size, while Raylib wants the origin in pixels: a
            // pivot of (0.5, 0.5) on a 200 x 100 sprite gives (100, 50), the point that lands on
            // Position and that the sprite turns about.
            Raylib.DrawTexturePro(
                texture,
                new Rectangle(0, 0, texture.Width, texture.Height),
                new Rectangle(command.Position.X, command.Position.Y, command.Size.X, command.Size.Y),
                command.Pivot * command.Size,
                command.Rotation,
                Color.White);
        }

        Raylib.EndBlendMode();
    }
}
