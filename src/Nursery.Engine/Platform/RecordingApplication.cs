namespace Nursery.Engine.Platform;

/// <summary>Counts quit requests instead of quitting; the headless default, on the platform the test chooses.</summary>
public sealed class RecordingApplication : IApplication
{
    public PlatformKind Platform { get; set; } = PlatformKind.Desktop;

    public int QuitRequests { get; private set; }

    public void Quit() => QuitRequests++;
}
