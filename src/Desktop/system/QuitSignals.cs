using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>Turns the signals that would end the process at once into a request that the loop can honour.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Note));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Note(PosixSignalContext signal) => signal.Cancel = received = true;
}
