namespace Throngway.Engine.Tweens;

/// <summary>Tweens and callbacks on one time line, run on the sequence's clock. Configure a tween before adding it.</summary>
public sealed class Sequence(EngineObject? target = null) : Tween(target, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private float lastAppended, shown;

    public Sequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppended, tween);

    public Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration)) throw new ArgumentException("An endless tween cannot join a sequence", nameof(tween));
        tween.Owner = this;
        items.Insert(items.FindLastIndex(item => item.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        (lastAppended, Duration) = (Duration, Duration + seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(lastAppended = Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Insert(time, Value(null, 0, 0, 0, static _ => { }).OnComplete(callback));

    private protected override void FinishPass(float endProgress, float nextProgress)
    {
        Show(endProgress);
        if (nextProgress < endProgress) Show(-1);
    }

    // Backwards the items are undone last first, so that an earlier tween of the same property has the last word.
    private protected override void Show(float progress)
    {
        float time = progress * Duration, before = shown;
        shown = time;
        for (int i = 0; i < items.Count && IsActive; i++)
        {
            (float start, Tween tween) = items[time < before ? items.Count - 1 - i : i];
            if (time >= start || before >= start) tween.Seek(time >= Duration ? tween.TotalDuration : time - start);
        }
    }
}
