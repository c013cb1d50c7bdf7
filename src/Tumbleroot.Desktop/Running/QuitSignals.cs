/*
 * Catches the system's signals to end and keeps them as a flag, which the game's loop polls
 * between rounds.
 */
using System.Runtime.InteropServices;

namespace Tumbleroot.Desktop.Running;

/// <summary>Turns the system's requests to end into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Receive));

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext signal)
    {
        // Without this the runtime would end the process by itself.
        signal.Cancel = true;
        // Set before the wake-up, so that the woken loop finds it.
        hasArrived = true;
        WindowEvents.WakeUp();
    }
}
