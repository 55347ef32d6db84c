using System.Diagnostics;
using Nursery.Engine;
using Nursery.Engine.Platform;

namespace Nursery.Desktop.Platform;

/// <summary>
/// Opens store pages and links in the user's browser with the system opener (xdg-open). The
/// address is passed as one argument, never through a shell, and only https addresses go out.
/// </summary>
public sealed class SystemOpener(IDebugLog log, Action<ProcessStartInfo>? launch = null) : IStore
{
    public const string OpenerProgram = "xdg-open";

    private readonly Action<ProcessStartInfo> launch = launch ?? StartDetached;

    public bool OpenPage(string address)
    {
        if (!HttpsAddress.TryParse(address, out var uri))
        {
            log.Error($"Not opening '{address}': only https addresses are opened");
            return false;
        }

        var start = new ProcessStartInfo(OpenerProgram) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            launch(start);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Error($"Could not open {uri.AbsoluteUri} with {OpenerProgram}: {e.Message}");
            return false;
        }
    }

    private static void StartDetached(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
    }
}
