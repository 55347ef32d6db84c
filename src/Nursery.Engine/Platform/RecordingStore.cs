namespace Nursery.Engine.Platform;

/// <summary>Keeps the addresses it would have opened; refuses what is not https as a real opener does.</summary>
public sealed class RecordingStore(IDebugLog log) : IStore
{
    private readonly List<Uri> opened = [];

    public IReadOnlyList<Uri> Opened => opened;

    public bool OpenPage(string address)
    {
        if (!HttpsAddress.TryParse(address, out var uri))
        {
            log.Error($"Not opening '{address}': only https addresses are opened");
            return false;
        }

        opened.Add(uri);
        return true;
    }
}
