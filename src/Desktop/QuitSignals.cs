using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Turns Ctrl+C and the system's requests to end into a flag, so that the game saves between two frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    // A second signal is let through, as the way out of a game that hangs.
    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => (context.Cancel, received) = (!received, true));
}
