/*
 * Moves the stored animated value towards the stored value, frame by frame, in one routine at
 * most, and keeps targets and listeners informed. Enabling starts the routine, disabling stops it,
 * and the first start of the component shows and announces everything once. While it runs, each
 * step changes animateValue, then refreshes the targets, then raises the two animated events. The
 * routine ends when the two numbers are approximately equal, so a later change of value has to
 * start it again.
 */
using static Throngway.Engine.MathUtil;

namespace Tavix.ProgressSystem;

/// <summary>
/// The model of a bar or counter: a value in a range, an animated value that follows it, and the targets that show them.
/// The fields are its authored state; in a running game, change it through the properties.
/// </summary>
public sealed partial class Progressor : Component
{
    public float minValue, maxValue = 1, value;
    public AnimateValueMode animateValueMode;
    public float animateValue;

    /// <summary>Units of value in a scaled second.</summary>
    public float animateValueSpeed = 2;

    /// <summary>Rounds every reading down. The stored numbers keep their fractions.</summary>
    public bool wholeNumbers;

    public List<ProgressTarget?> listProgressTarget = [];
    public EventList<float>? onValueChanged = new(), onProgressChanged = new();
    public EventList<float>? onAnimateValueChanged = new(), onAnimateProgressChanged = new();

    /// <summary>
    /// Null when stopped, but kept after the routine has run to its end, which is why a start asks
    /// for IsRunning.
    /// </summary>
    private Routine? crAnimateValueMachine;

    public AnimateValueMode AnimateValueMode
    {
        get => animateValueMode;
        set
        {
            if (animateValueMode == value) return;
            animateValueMode = value;
            if (value == AnimateValueMode.Smooth) StartAnimateValueMachine();
            else StopAnimateValueMachine();
            // An undefined mode is still stored and stops the routine; only then is it logged.
            if (!Enum.IsDefined(value)) Log.Error($"Not code for AnimateValueMode: {value}");
        }
    }

    public float AnimateValueSpeed { get => animateValueSpeed; set => animateValueSpeed = value; }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            if (wholeNumbers == value) return;
            wholeNumbers = value;
            // The readings change although no number was set, for example from 2.7 to 2, so
            // everything is shown again.
            ShowAndNotifyAll();
        }
    }

    public bool AddProgressTarget(ProgressTarget target)
    {
        if (listProgressTarget.Contains(target)) return false;
        listProgressTarget.Add(target);
        // A newcomer is drawn at once, since otherwise it would stay stale until the next update.
        target.UpdateTarget(this);
        return true;
    }

    public bool RemoveProgressTarget(ProgressTarget? target) => listProgressTarget.Remove(target);

    public int CountProgressTarget() => listProgressTarget.Count;

    public void ForeachListProgressTarget(Action<ProgressTarget?> action) => listProgressTarget.ForEach(action);

    public void UpdateProgressTarget()
    {
        // The count is read again on each pass, so a target may change the list meanwhile without
        // breaking an enumerator.
        for (int i = 0; i < listProgressTarget.Count; i++)
        {
            if (listProgressTarget[i].IfAlive() is { } target) target.UpdateTarget(this);
            else Log.Write(LogLevel.Error, "Has progress target null in list", this);
        }
    }

    public void NotifyValueChanged() => onValueChanged?.Invoke(Value);

    public void NotifyProgressChanged() => onProgressChanged?.Invoke(Progress);

    public void NotifyAnimateValueChanged() => onAnimateValueChanged?.Invoke(AnimateValue);

    public void NotifyAnimateProgressChanged() => onAnimateProgressChanged?.Invoke(AnimateProgress);

    public void NotifyValueAndProgressChanged()
    {
        NotifyValueChanged();
        NotifyProgressChanged();
    }

    public void NotifyAnimateValueAndAnimateProgressChanged()
    {
        NotifyAnimateValueChanged();
        NotifyAnimateProgressChanged();
    }

    public void StartAnimateValueMachine()
    {
        // Repeated calls leave a running routine alone, since it reads value afresh on each frame.
        if (Object.IsActiveInHierarchy && crAnimateValueMachine is not { IsRunning: true } && !Approximately(animateValue, value))
            crAnimateValueMachine = StartRoutine(FollowValue());
    }

    public void StopAnimateValueMachine()
    {
        crAnimateValueMachine?.Stop();
        crAnimateValueMachine = null;
    }

    protected override void OnEnable() => StartAnimateValueMachine();

    protected override void OnStart() => ShowAndNotifyAll();

    protected override void OnDisable() => StopAnimateValueMachine();

    private IEnumerator FollowValue()
    {
        yield return null;
        while (!Approximately(animateValue, value))
        {
            // At speed 2, a frame of 0.02 seconds closes up to 0.04 of the gap; at speed 0 the gap
            // stays and the loop goes on.
            animateValue = MoveTowards(animateValue, value, animateValueSpeed * Clock.DeltaTime);
            UpdateProgressTarget();
            NotifyAnimateValueAndAnimateProgressChanged();
            yield return null;
        }
    }

    private void ShowAndNotifyAll()
    {
        UpdateProgressTarget();
        NotifyValueAndProgressChanged();
        NotifyAnimateValueAndAnimateProgressChanged();
    }
}
