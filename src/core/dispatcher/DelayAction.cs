/// <summary>One delayed request. Its countdown starts when the dispatcher first sees it.</summary>
public sealed class DelayAction(Action? action, float delayTime, bool ignoreTimeScale)
{
    public readonly Action? action = action;
    public readonly float delayTime = delayTime;
    public readonly bool ignoreTimeScale = ignoreTimeScale;

    private float timeExecute;

    public bool initialized { get; private set; }

    private float Now => ignoreTimeScale ? Clock.UnscaledTime : Clock.Time;

    public void Initialize() => (initialized, timeExecute) = (true, Now + delayTime);

    public bool IsTimeToExecute() => Now >= timeExecute;
}
