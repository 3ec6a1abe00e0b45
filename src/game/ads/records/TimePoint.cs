namespace Tavix.AdsSystem;

/// <summary>A moment on the three clocks of the ads system. Until it is recorded it lies long in the past.</summary>
public sealed class TimePoint
{
    private const int Never = -999;

    public float RealTime = Never;
    public float UnscaledAppTime = Never;
    public int Frame = Never;

    public bool IsRecorded => UnscaledAppTime != Never;

    public void Record() => (RealTime, UnscaledAppTime, Frame) = (Clock.RealTime, TavixRx.UnscaledAppTime, Clock.FrameCount);

    public void CopyTo(TimePoint target) => (target.RealTime, target.UnscaledAppTime, target.Frame) = (RealTime, UnscaledAppTime, Frame);
}
