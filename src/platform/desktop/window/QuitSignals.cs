using System.Runtime.InteropServices;

namespace Throngway.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request that the game answers between frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    // A game that has not quit after this long is stuck, and the next signal may end it by force.
    private const long PatienceMilliseconds = 5000;

    private readonly PosixSignalRegistration[] registrations;
    private long firstAt;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext context)
    {
        if (!received) firstAt = Environment.TickCount64;
        received = true;
        context.Cancel = Environment.TickCount64 - firstAt < PatienceMilliseconds;
    }
}
