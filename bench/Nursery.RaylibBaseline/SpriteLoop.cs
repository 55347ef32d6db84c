/*
 * Measures how fast plain raylib draws the bench scene, as a yardstick for frame times. Run loads
 * the scene into a world, takes its draw commands once and opens a window; LoadTextures then turns
 * each distinct sprite into one GPU texture. The timed loop redraws those same commands until the
 * time is up or the window closes, and a summary is printed. Textures need the window's GL
 * context, so they are made after it opens and unloaded before it closes.
 */
using System.Diagnostics;
using System.Numerics;
using Nursery.Desktop.Graphics;
using Nursery.Desktop.Hosting;
using Nursery.Engine;
using Nursery.Engine.Rendering;
using Nursery.Game;
using Nursery.Game.Bench;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Nursery.RaylibBaseline;

/// <summary>The bench scene's 1,000 sprites at 1920 x 1080 with DrawTexturePro, uncapped, from textures made once.</summary>
public static class SpriteLoop
{
    public static int Run(double seconds)
    {
        var screen = new Vector2(1920, 1080);
        var world = new World();
        GameSetup.RegisterScenes(world);
        world.Screen.SetSize((int)screen.X, (int)screen.Y);
        world.Scenes.LoadImmediately(BenchScene.Name);
        var commands = world.BuildDrawList().Commands.ToArray();

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow((int)screen.X, (int)screen.Y, "baseline");
        Raylib.SetTargetFPS(0);
        var textures = LoadTextures(world, commands);

        var stats = new FrameStats();
        var clock = Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds)
        {
            var started = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.RayWhite);
            // The rasterized pixels already carry their alpha multiplied in, so ordinary alpha
            // blending would darken soft edges.
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            foreach (var command in commands)
            {
                var texture = textures[command.Sprite!];
                // DrawTexturePro wants the origin in destination pixels, so the 0..1 pivot is
                // scaled: 0.5 of a 64-pixel side gives 32.
                var origin = command.Pivot * command.Size;
                Raylib.DrawTexturePro(
                    texture,
                    new Rectangle(0, 0, texture.Width, texture.Height),
                    new Rectangle(command.Position.X, command.Position.Y, command.Size.X, command.Size.Y),
                    origin,
                    command.Rotation,
                    Color.White);
            }

            Raylib.EndBlendMode();
            Raylib.EndDrawing();
            // The measured span includes EndDrawing, which submits the batch and swaps buffers.
            stats.Add(Stopwatch.GetElapsedTime(started), TimeSpan.Zero);
        }

        Console.Out.WriteLine($"baseline {commands.Length} sprites: {stats.Summary()}");
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        return 0;
    }

    private static Dictionary<string, Texture2D> LoadTextures(World world, DrawCommand[] commands)
    {
        var rasterizer = new SvgRasterizer(world.Assets.SpritesFolder, world.Log);
        var uploader = new RaylibTextureUploader();
        var textures = new Dictionary<string, Texture2D>();
        foreach (var command in commands)
        {
            // The first command naming a sprite sets its raster size; later ones stretch that
            // texture.
            if (textures.ContainsKey(command.Sprite!)) continue;
            var native = world.Assets.Sprites.Find(command.Sprite!)!.NativeSize;
            // Scale is pixels per sprite unit, from the width alone: 50 pixels over 100 units
            // gives 0.5.
            var pixels = rasterizer.Rasterize(command.Sprite!, command.Size.X / native.X)!;
            textures[command.Sprite!] = RaylibTextureUploader.AsRaylib(uploader.Upload(pixels));
        }

        return textures;
    }
}
