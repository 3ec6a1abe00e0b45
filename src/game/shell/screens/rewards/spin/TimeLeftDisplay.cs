/*
 * Shows the time left until expirationTime and invokes onExpiration once that is reached; set the
 * time before calling StartDisplay.
 */
using Throngway.Engine.UI;

namespace UI;

/// <summary>Counts down the minutes and seconds to a moment of local time.</summary>
public sealed class TimeLeftDisplay : Component
{
    private const int DefaultDays = 99;

    public Label textTime = null!;
    public DateTime expirationTime = Clock.Now.DateTime.AddDays(DefaultDays);
    public EventList onExpiration = new();

    private TimeSpan Remaining => expirationTime - Clock.Now.DateTime;

    public void SetExpirationTime(DateTime from, int durationMinutes) => expirationTime = from.AddMinutes(durationMinutes);

    public void StartDisplay()
    {
        // Ends an earlier countdown, so that two never run together and both report the end.
        StopAllRoutines();
        StartRoutine(TimerTimeline());
    }

    private IEnumerator TimerTimeline()
    {
        // Worked out anew from the clock each second, so late ticks don't add up.
        while (Remaining is { Ticks: > 0 } remaining)
        {
            textTime.Text = $"{remaining.Minutes:00}:{remaining.Seconds:00}";
            yield return Wait.RealSeconds(1);
        }
        textTime.Text = "00:00";
        onExpiration.Invoke();
    }
}
