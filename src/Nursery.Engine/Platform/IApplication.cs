namespace Nursery.Engine.Platform;

/// <summary>The running application as the game sees it.</summary>
public interface IApplication
{
    PlatformKind Platform { get; }

    /// <summary>Asks the application to close once the current frame is done.</summary>
    void Quit();
}
