using System.Numerics;
using Nursery.Desktop.Launch;
using Nursery.Engine;
using Raylib_cs;

namespace Nursery.Desktop.Window;

/// <summary>
/// The resizable game window, paced at 60 frames a second, without MSAA. Full screen is a
/// borderless window covering the monitor (it works under any X server), entered only at the
/// user's word: --fullscreen or F11.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Nursery";
    public const int TargetFps = 60;

    private static readonly TimeSpan OutOfSightRest = TimeSpan.FromMilliseconds(100);

    private readonly WindowTurns turns = new();

    private GameWindow()
    {
    }

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The drawable area in pixels.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Minimized or hidden, as far as the window manager tells: nothing drawn would be seen.</summary>
    public bool IsOutOfSight => Raylib.IsWindowMinimized() || Raylib.IsWindowHidden();

    /// <summary>One short rest while out of sight, still hearing the window's events (a restore, a close).</summary>
    public static void WaitWhileOutOfSight()
    {
        Thread.Sleep(OutOfSightRest);
        Raylib.PollInputEvents();
    }

    /// <summary>Opens the window with the game's icon, or returns null when there is no display to open it on.</summary>
    /// <param name="hideCursor">The toddler-safe full screen draws its own big pointer.</param>
    public static GameWindow? TryOpen(WindowSize size, bool fullScreen, bool uncapped, bool hideCursor, string assetsRoot, IDebugLog log) =>
        TryOpenHidden(size)?.Show(size, fullScreen, uncapped, hideCursor, assetsRoot, log);

    /// <summary>
    /// Opens the window without showing it, so it can be made while the game is still getting ready;
    /// null when there is no display to open it on.
    /// </summary>
    public static GameWindow? TryOpenHidden(WindowSize size)
    {
        using var probe = DisplayProbe.Connect();
        if (probe is null) return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        return Raylib.IsWindowReady() ? new GameWindow() : null;
    }

    /// <summary>Gives a hidden window the launch's settings and shows it.</summary>
    public GameWindow Show(WindowSize size, bool fullScreen, bool uncapped, bool hideCursor, string assetsRoot, IDebugLog log)
    {
        if (Size != new Vector2(size.Width, size.Height)) Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowMinSize(320, 240);
        WindowIcon.Apply(assetsRoot, log);
        if (hideCursor) Raylib.HideCursor();

        // Escape is the game's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(uncapped ? 0 : TargetFps);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (fullScreen) ToggleFullScreen();
        return this;
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>
    /// The game's resolution request. The game asks for phone resolutions; on a desktop only a turn
    /// between landscape and portrait needs the window to change (<see cref="WindowTurns"/>). Never
    /// enters full screen.
    /// </summary>
    public void RequestSize(int width, int height)
    {
        if (IsFullScreen) return;
        var position = Raylib.GetWindowPosition();
        var size = Size;
        var window = new PixelRect((int)position.X, (int)position.Y, (int)size.X, (int)size.Y);
        if (turns.Turn(window, width, height, WorkArea()) is not { } placed) return;
        Raylib.SetWindowSize(placed.Width, placed.Height);
        Raylib.SetWindowPosition(placed.X, placed.Y);
    }

    /// <summary>The monitor the window is on, less the window manager's panels where it tells of them.</summary>
    private static PixelRect WorkArea()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var origin = Raylib.GetMonitorPosition(monitor);
        var screen = new PixelRect((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (screen.Width <= 0 || screen.Height <= 0) return new PixelRect(0, 0, WindowSize.Default.Width, WindowSize.Default.Height);

        // The published area spans every monitor; only its part on this one counts.
        var usable = DesktopWorkArea.Find() is { } area ? area.Intersect(screen) : screen;
        return usable.Width >= screen.Width / 2 && usable.Height >= screen.Height / 2 ? usable : screen;
    }

    public void Dispose() => Raylib.CloseWindow();
}
