namespace Tavix.Extensions;

public static class SceneComponentExtension
{
    /// <summary>
    /// Calls the action after <paramref name="time"/> seconds of game time, or of real time; at once, inside the call, for 0.
    /// It never calls once the component's object is switched off or destroyed.
    /// </summary>
    public static Routine StartTimer(this Component component, float time, Action action, bool realTime) =>
        component.StartRoutine(Timer(time, action, realTime));

    private static IEnumerator Timer(float time, Action action, bool realTime)
    {
        if (time != 0) yield return realTime ? Wait.RealSeconds(time) : Wait.Seconds(time);
        action();
    }
}
