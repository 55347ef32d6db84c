using System.Numerics;
using Nursery.Desktop.Launch;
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

    private GameWindow()
    {
    }

    public bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The drawable area in pixels.</summary>
    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Opens the window, or returns null when there is no display to open it on.</summary>
    public static GameWindow? TryOpen(WindowSize size, bool fullScreen, bool uncapped)
    {
        if (!DisplayProbe.CanOpenWindow()) return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady()) return null;

        Raylib.SetWindowMinSize(320, 240);

        // Escape is the game's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(uncapped ? 0 : TargetFps);
        var window = new GameWindow();
        if (fullScreen) window.ToggleFullScreen();
        return window;
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>
    /// The game's resolution request. The game asks for phone resolutions; on a desktop only a turn
    /// between landscape and portrait needs the window to change, so a request of the window's own
    /// orientation keeps the size the user chose. Never enters full screen.
    /// </summary>
    public void RequestSize(int width, int height)
    {
        if (IsFullScreen || width <= 0 || height <= 0) return;
        var size = Size;
        if (width >= height == size.X >= size.Y) return;
        Raylib.SetWindowSize(width, height);
    }

    public void Dispose() => Raylib.CloseWindow();
}
