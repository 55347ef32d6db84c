using Nursery.Engine.Platform;

namespace Nursery.Engine;

public sealed partial class World
{
    private IAdvertising? advertising;
    private IStore? store;
    private IApplication? application;
    private IPictureStore? pictures;

    /// <summary>The advertising service; headless, a recorder that shows nothing.</summary>
    public IAdvertising Advertising
    {
        get => advertising ??= new RecordingAdvertising();
        set => advertising = value;
    }

    /// <summary>The store and browser opener; headless, a recorder that opens nothing.</summary>
    public IStore Store
    {
        get => store ??= new RecordingStore(Log);
        set => store = value;
    }

    /// <summary>Quitting and the platform kind; headless, a recorder on the desktop platform.</summary>
    public IApplication Application
    {
        get => application ??= new RecordingApplication();
        set => application = value;
    }

    /// <summary>Where saved pictures go; headless, a recorder that writes no file.</summary>
    public IPictureStore Pictures
    {
        get => pictures ??= new RecordingPictureStore();
        set => pictures = value;
    }
}
