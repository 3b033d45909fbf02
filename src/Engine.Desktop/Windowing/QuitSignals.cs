using System.Runtime.InteropServices;

namespace Engine.Desktop.Windowing;

/// <summary>Turns the signals that would kill the process into a request to quit in good order.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
    }
}
