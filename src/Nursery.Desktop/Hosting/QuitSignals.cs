using System.Runtime.InteropServices;

namespace Nursery.Desktop.Hosting;

/// <summary>
/// Turns the system's polite stop requests (a log-out's SIGTERM, Ctrl+C in a terminal, a closed
/// terminal's SIGHUP) into a request the game loop honours after its frame, so the game saves
/// and closes its devices instead of dying mid-write.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private volatile bool requested;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                requested = true;
            }));
        }
    }

    public bool Requested => requested;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
