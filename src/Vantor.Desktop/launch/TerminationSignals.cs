using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>Turns a request to terminate into a flag, so that the game can end between two frames.</summary>
internal sealed class TerminationSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public TerminationSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second Ctrl+C is let through: it is the way out of a game that hangs.
        context.Cancel = !(received && context.Signal == PosixSignal.SIGINT);
        received = true;
    }
}
