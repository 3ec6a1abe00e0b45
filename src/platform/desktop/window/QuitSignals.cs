using System.Runtime.InteropServices;

namespace Throngway.Desktop;

/// <summary>
/// Turns Ctrl+C, SIGTERM and a closed terminal into a request that the game answers between frames. It listens from the
/// first call of <see cref="Listen"/> until the process ends, so that a signal during the start or the last writes is kept
/// for the game to answer instead of ending it half-way.
/// </summary>
public sealed class QuitSignals
{
    // A game that has not quit after this long is stuck, and the next signal may end it by force.
    private const long PatienceMilliseconds = 5000;

    private static readonly Lock gate = new();
    private static QuitSignals? listening;

    // Kept so that the registrations are not collected, which would end them.
    private readonly PosixSignalRegistration[] registrations;
    private long firstAt;
    private volatile bool received;

    private QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public bool Received => received;

    /// <summary>The process's one listener, which starts now if it has not yet.</summary>
    public static QuitSignals Listen()
    {
        lock (gate) return listening ??= new QuitSignals();
    }

    private void Receive(PosixSignalContext context)
    {
        if (!received) firstAt = Environment.TickCount64;
        received = true;
        context.Cancel = Environment.TickCount64 - firstAt < PatienceMilliseconds;
    }
}
