using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Nursery.Desktop.Graphics;
using Nursery.Desktop.Input;
using Nursery.Desktop.Kiosk;
using Nursery.Desktop.Launch;
using Nursery.Desktop.Platform;
using Nursery.Desktop.Sound;
using Nursery.Desktop.Window;
using Nursery.Engine;
using Nursery.Game;
using Nursery.Game.Shell;
using Nursery.Engine.Platform;
using Raylib_cs;

namespace Nursery.Desktop.Hosting;

/// <summary>
/// The windowed game: each frame feeds input, steps the world, honours resolution requests,
/// builds the draw list and draws it. The first screen's sprites start rasterizing on worker
/// threads while the window opens, so their cost overlaps the window's.
/// </summary>
public static class DesktopLoop
{
    public const int NoDisplayExitCode = 1;

    private const int MaxWarmUpFrames = 4;

    /// <summary>
    /// The start's work that needs no window, done while the window opens: the renderer, the world's
    /// first frames and the rasterizing of the sprites they show. A screen shown by a start-up hook
    /// starts its own hooks (the canvas setting's scale among them) a frame later, so warming up goes on
    /// until none are due.
    /// </summary>
    public static DrawListRenderer Prepare(LaunchOptions options, World world, IDebugLog log)
    {
        LargeAllocations.KeepFrameBuffersInHeap();
        var renderer = new DrawListRenderer(
            new SvgRasterizer(world.Assets.SpritesFolder, log),
            new TextRasterizer(() => FontLibrary.FindTypeface(log)),
            new RaylibTextureUploader(),
            id => world.Assets.Sprites.Find(id)?.NativeSize,
            log);
        var startSize = new Vector2(world.Screen.Width, world.Screen.Height);
        world.MakeCurrent();
        for (var frame = 0; frame == 0 || (world.HasStartsDue && frame < MaxWarmUpFrames); frame++) world.Step(1f / GameWindow.TargetFps);
        if (!options.FullScreen) renderer.Prefetch(world.BuildDrawList(), startSize);
        return renderer;
    }

    /// <param name="hiddenWindow">A window opened while the game got ready, or null to open one now.</param>
    public static int Run(LaunchOptions options, World world, IDebugLog log, DrawListRenderer renderer, GameWindow? hiddenWindow)
    {
        var window = hiddenWindow is null
            ? GameWindow.TryOpen(options.WindowSize, options.FullScreen, uncapped: options.FrameStats, hideCursor: options.Kiosk, world.Assets.Root, log)
            : hiddenWindow.Show(options.WindowSize, options.FullScreen, uncapped: options.FrameStats, hideCursor: options.Kiosk, world.Assets.Root, log);
        if (window is null)
        {
            log.Error($"No window could be opened: no X display at DISPLAY='{Environment.GetEnvironmentVariable("DISPLAY")}' (--headless runs without one)");
            return NoDisplayExitCode;
        }

        world.MakeCurrent();
        AudioOutput? audio = null;
        using var signals = new QuitSignals();
        try
        {
            // Muted, the sound device is not opened at all: no device thread, no device memory.
            return RunFrames(options, world, window, renderer, log, signals, () => audio ??= options.Mute ? null : AudioOutput.TryOpen(world.Audio, log));
        }
        finally
        {
            // The child's progress first, before any device that might be slow to close; textures go
            // while their GL context still exists.
            ExitSave.Write(world, log);
            audio?.Dispose();
            renderer.Dispose();
            window.Dispose();
        }
    }

    private static int RunFrames(LaunchOptions options, World world, GameWindow window, DrawListRenderer renderer, IDebugLog log, QuitSignals signals, Action startSound)
    {
        var stats = new FrameStats();
        var running = Stopwatch.StartNew();
        var previous = Stopwatch.GetTimestamp();
        var exitCode = 0;
        var ads = world.Advertising as LocalAdvertising;
        var input = new WindowInput();
        var kiosk = options.Kiosk ? new KioskMode() : null;
        var evictedBefore = 0;
        var screens = new ScreenWatch();
        var cleanup = new SwitchCleanup();
        var next = new NextScreenPreview(world.Assets.Root, log);
        var tour = options.TourSeconds is { } dwell ? new ScreenTour(world, TimeSpan.FromSeconds(dwell), Console.Out) : null;
        tour?.Plan();
        for (var frame = 0L; !window.CloseRequested && !signals.Requested; frame++)
        {
            if (frame > 0 && window.IsOutOfSight)
            {
                // Minimized or hidden: the game holds still and the machine rests until it is shown again.
                GameWindow.WaitWhileOutOfSight();
                previous = Stopwatch.GetTimestamp();
                if (options.ExitAfterSeconds is { } hiddenLimit && running.Elapsed.TotalSeconds >= hiddenLimit) break;
                continue;
            }

            var started = Stopwatch.GetTimestamp();
            var delta = frame == 0 ? 1f / GameWindow.TargetFps : (float)Stopwatch.GetElapsedTime(previous, started).TotalSeconds;
            previous = started;

            input.BeginFrame();
            if (kiosk is null && input.QuitPressed) break;
            if (kiosk is null && input.FullScreenToggled) window.ToggleFullScreen();
            var size = window.Size;
            world.Screen.SetSize((int)size.X, (int)size.Y);
            var cardShown = ads?.CurrentCard is not null;
            bool? kioskBack = kiosk?.Update(delta, input.BackDown, input.StrayKeysPressed, input.Pointer, size);
            input.Feed(world.Input, size.Y, toGame: !cardShown, kioskBack);
            if (cardShown && ads!.CanClose && input.ClosesCard(size))
            {
                ads.CloseCard();
                SoundManager.instance?.PlayButtonClickSound();
            }

            tour?.BeforeStep(started);
            if (tour is { Finished: true }) break;
            world.Step(delta);
            if (screens.Changed(world))
            {
                renderer.ScreenChanged();
                cleanup.ScreenChanged();
                next.ScreenChanged();
            }
            if (world.Screen.TakeResolutionRequest() is { } request) window.RequestSize(request.Width, request.Height);
            var list = world.BuildDrawList();
            if (ads?.CurrentCard is { } card) AdCardOverlay.Append(list, size, card, world.Time.Time, ads.CanClose);
            kiosk?.Append(list, size, input.Pointer, WindowInput.PointerOver(size));
            var engineTime = Stopwatch.GetElapsedTime(started);

            Raylib.BeginDrawing();
            renderer.Render(list, size);
            if (world.Screen.TakeNamedNext() is { } destination) next.Name(destination, size, world.Preferences);
            if (next.TakeReady() is { } ahead) renderer.PrefetchAhead(ahead, size);
            var evicted = renderer.Sprites.EvictionCount + renderer.Texts.EvictionCount;
            if (evicted != evictedBefore)
            {
                evictedBefore = evicted;
                LargeAllocations.ReturnFreedToSystem();
            }

            var screenshotTaken = false;
            if (options.ScreenshotFile is { } shot && running.Elapsed.TotalSeconds >= options.ScreenshotAfterSeconds)
            {
                screenshotTaken = true;
                if (!FrameCapture.SavePng(shot, (int)size.X, (int)size.Y, log)) exitCode = 1;
            }

            Raylib.EndDrawing();
            tour?.AfterFrame(renderer);
            cleanup.AfterFrame(renderer);

            if (frame == 0)
            {
                log.Info(string.Create(CultureInfo.InvariantCulture, $"First frame shown {StartupTimer.SinceProcessStart.TotalMilliseconds:0} ms after the process started"));
                startSound();
                GameSetup.PrepareInBackground();
            }
            else if (options.FrameStats)
            {
                stats.Add(Stopwatch.GetElapsedTime(started), engineTime);
            }

            if (screenshotTaken || world.Application is DesktopApplication { QuitRequested: true }) break;
            if (options.ExitAfterSeconds is { } limit && running.Elapsed.TotalSeconds >= limit) break;
        }

        if (options.DrawListDumpFile is { } dump) DrawListDump.Write(dump, DrawListDump.Capture(world.BuildDrawList(), window.Size, renderer));
        if (options.FrameStats) PrintStats(stats, renderer);
        return exitCode;
    }

    private static void PrintStats(FrameStats stats, DrawListRenderer renderer)
    {
        Console.Out.WriteLine(stats.Summary());
        Console.Out.WriteLine($"textures: {renderer.Sprites.TextureCount} sprite ({renderer.Sprites.ByteCount / 1048576.0:0.0} MB, {renderer.Sprites.RasterizationCount} rasterized), {renderer.Texts.TextureCount} text");
        Console.Out.WriteLine(ProcessMemory.Now());
        var (buffers, frames, slowest) = AudioOutput.Statistics;
        if (buffers > 0) Console.Out.WriteLine($"audio: {buffers} buffers, {frames} frames rendered on the device's thread, slowest render {slowest.TotalMilliseconds:0.00} ms");
    }
}
