using Nursery.Game.Shell;

namespace Nursery.Desktop.Launch;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    /// <summary>The preferences file; null means the default place in the user's config directory.</summary>
    public string? PreferencesFile { get; init; }

    /// <summary>Where saved paintings go; null for the user's pictures folder.</summary>
    public string? PicturesFolder { get; init; }

    public WindowSize WindowSize { get; init; } = WindowSize.Default;

    public bool FullScreen { get; init; }

    /// <summary>The toddler-safe full screen: a big pointer, the back key only after a long hold, every other key harmless.</summary>
    public bool Kiosk { get; init; }

    public bool Mute { get; init; }

    /// <summary>Off by default: the desktop has no advertising network, so requests are only recorded.</summary>
    public bool AdsEnabled { get; init; }

    public bool EmulateAndroid { get; init; }

    /// <summary>A scene of the scene list to start in instead of the first.</summary>
    public string? Scene { get; init; }

    /// <summary>A screen of the main scene to open directly, as if chosen on the selection.</summary>
    public GameScene? Screen { get; init; }

    /// <summary>Fixes the game's random for the run; null draws a fresh seed.</summary>
    public int? Seed { get; init; }

    /// <summary>Where to save a PNG of the window after <see cref="ScreenshotAfterSeconds"/>, then quit.</summary>
    public string? ScreenshotFile { get; init; }

    public double ScreenshotAfterSeconds { get; init; } = 1;

    public bool Headless { get; init; }

    /// <summary>Quit after this many seconds of running; null runs until the window closes.</summary>
    public double? ExitAfterSeconds { get; init; }

    public bool FrameStats { get; init; }

    /// <summary>Where to write the last frame's visible draw items at exit, for the bare yardstick to draw.</summary>
    public string? DrawListDumpFile { get; init; }

    /// <summary>Show every screen and scene in turn for this many seconds each, then quit; null for no tour.</summary>
    public double? TourSeconds { get; init; }

    /// <summary>Also writes the per-frame diagnostics to the log.</summary>
    public bool Verbose { get; init; }
}
