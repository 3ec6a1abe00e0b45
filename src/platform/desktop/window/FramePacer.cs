namespace Throngway.Desktop;

/// <summary>Decides when frames begin, so that each stays on the display for the same number of refreshes.</summary>
public sealed class FramePacer
{
    private const int UnknownRefreshRate = 60;

    // At the display's own rate the buffer swap sets the pace. The timer runs a little fast so that it never fights the
    // swap, and only matters where the driver does not wait.
    private const double SwapLead = 0.98;

    // Displays report rounded rates: 119 is two refreshes a frame at 60, not one.
    private const double RateSlack = 0.05;

    private double due;

    /// <summary>Rates of 0 or less mean "as the display" and "unknown". A late frame begins now; none are made up for.</summary>
    public double NextFrameAt(double now, int targetRate, int refreshRate) =>
        due = Math.Max(now, due + Period(targetRate, refreshRate));

    private static double Period(int targetRate, int refreshRate)
    {
        if (refreshRate <= 0) return 1.0 / (targetRate > 0 ? targetRate : UnknownRefreshRate);
        int refreshes = targetRate > 0 ? (int)((double)refreshRate / targetRate + RateSlack) : 1;
        return (refreshes > 1 ? refreshes : SwapLead) / refreshRate;
    }
}
