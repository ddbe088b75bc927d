using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Turns Ctrl+C and the system's requests to end into a flag, so that the game saves between two frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan TimeToSave = TimeSpan.FromSeconds(5);

    private readonly PosixSignalRegistration[] registrations;
    private volatile Stopwatch? sinceFirst;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => sinceFirst != null;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    // One request often comes twice: from the system, and passed on by whatever started the game.
    // Only a signal long after the first is let through, as the way out of a game that hangs.
    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = (sinceFirst ??= Stopwatch.StartNew()).Elapsed < TimeToSave);
}
