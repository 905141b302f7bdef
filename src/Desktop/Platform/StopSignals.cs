using System.Runtime.InteropServices;

namespace Windsock.Desktop;

/// <summary>Catches Ctrl-C and the system's requests to end, so that the game finishes its frame and saves.</summary>
internal sealed class StopSignals : IDisposable
{
    private static readonly PosixSignal[] Caught = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public StopSignals()
    {
        registrations = Array.ConvertAll(Caught, signal => PosixSignalRegistration.Create(signal, Catch));
    }

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second signal is let through, so that a game that hangs can still be stopped.</summary>
    private void Catch(PosixSignalContext context)
    {
        context.Cancel = !hasArrived;
        hasArrived = true;
    }
}
