using Nursery.Engine.Platform;

namespace Nursery.Desktop.Platform;

/// <summary>The application as the game sees it on the desktop: quitting ends the window loop after the frame.</summary>
public sealed class DesktopApplication(PlatformKind platform) : IApplication
{
    public PlatformKind Platform { get; } = platform;

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
