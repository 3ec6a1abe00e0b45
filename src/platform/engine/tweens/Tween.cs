namespace Throngway.Engine.Tweens;

public enum TweenClock { Scaled, Unscaled, FixedStep }

public enum LoopKind
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,

    /// <summary>Each pass goes on from where the last ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value at its first step, and ends without
/// completing when its target is destroyed. A routine can yield it.
/// </summary>
public abstract class Tween : WaitCondition
{
    public const int Forever = -1;

    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private Action? onUpdate, onComplete, onKill;

    // Further callbacks go to a list rather than a combined delegate, which would be new garbage at every restart.
    private List<Action>? laterOnComplete;
    private double elapsed, seekedTo;
    private long currentPass;
    private bool begun, atEnd, completing;

    private protected Tween(EngineObject? target, Ease ease)
    {
        (Target, this.ease) = (target, ease);
        TweenRunner.Add(this);
    }

    /// <summary>In the runner's list, where it may stay for a moment after it has ended.</summary>
    internal bool IsListed { get; set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get => field && Target is not { IsDestroyed: true } && Owner is not { IsActive: false }; private set; } = true;

    public override bool KeepWaiting => IsActive;

    /// <summary>Of one pass.</summary>
    public float Duration { get; private protected set; }

    internal EngineObject? Target { get; }

    internal TweenClock Clock { get; private set; }

    /// <summary>The sequence that drives it, and whose end it shares.</summary>
    internal Sequence? Owner { get; set; }

    internal bool IsNested => Owner != null;

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>A number from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Tween Value(EngineObject? target, float from, float to, float duration, Action<float> set) =>
        Value(target, () => from, to, duration, set);

    public static Tween Value(EngineObject? target, Func<float> get, float to, float duration, Action<float> set) =>
        Of(target, get, duration, (from, progress) => set(float.Lerp(from, to, progress)));

    /// <summary>Anything: <paramref name="apply"/> gets the start value and the eased progress, which may overshoot 0 to 1.</summary>
    public static Tween Of<T>(EngineObject? target, Func<T> readStart, float duration, Action<T, float> apply) =>
        new ValueTween<T>(target, readStart, duration, apply);

    public Tween SetEase(Ease named)
    {
        (ease, curve) = (named, null);
        return this;
    }

    public Tween SetEase(Curve shape)
    {
        curve = shape;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = MathF.Max(0, seconds);
        return this;
    }

    public Tween SetLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        (loops, loopKind) = (count < 0 ? Forever : Math.Max(1, count), kind);
        return this;
    }

    public Tween SetClock(TweenClock clock)
    {
        Clock = clock;
        return this;
    }

    public Tween Unscaled(bool ignoreTimeScale = true) => SetClock(ignoreTimeScale ? TweenClock.Unscaled : TweenClock.Scaled);

    public Tween OnUpdate(Action callback)
    {
        onUpdate += callback;
        return this;
    }

    /// <summary>At its end, whatever the cause: after the completion's callbacks, or when it is killed.</summary>
    public Tween OnKill(Action callback)
    {
        onKill += callback;
        return this;
    }

    /// <summary>The share of its passes that has gone by, loops included, after its delay: 1 at the end.</summary>
    public float ElapsedPercentage => (TotalDuration - delay) switch
    {
        float.PositiveInfinity or <= 0 => atEnd ? 1 : 0,
        var total => (float)Math.Clamp((seekedTo - delay) / total, 0, 1),
    };

    public Tween OnComplete(Action callback)
    {
        if (onComplete is null) onComplete = callback;
        else (laterOnComplete ??= []).Add(callback);
        return this;
    }

    /// <summary>Takes the place of every completion and kill callback given so far.</summary>
    public Tween SetEndCallbacks(Action onComplete, Action onKill)
    {
        (this.onComplete, this.onKill) = (onComplete, onKill);
        laterOnComplete?.Clear();
        return this;
    }

    /// <summary>Ends it where it stands; with <paramref name="complete"/>, at its end and with its callback, unless it is endless.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && loops != Forever) Seek(TotalDuration);
        bool ending = IsActive;
        IsActive = false;
        if (!completing) End(ending);
    }

    internal void Advance(float seconds) => Seek(elapsed += seconds);

    /// <summary>Runs an ended tween again from its start, as if it were new: with this ease and no callbacks or settings.</summary>
    /// <exception cref="InvalidOperationException">It is still running, or a sequence drives it.</exception>
    private protected void Restart(Ease named)
    {
        if (IsActive || IsNested) throw new InvalidOperationException("Only a tween that has ended on its own can be restarted");
        (ease, curve, delay, loops, loopKind) = (named, null, 0, 1, LoopKind.Restart);
        ForgetCallbacks();
        (elapsed, seekedTo, currentPass, begun, atEnd, Clock) = (0, 0, 0, false, false, TweenClock.Scaled);
        IsActive = true;
        if (!IsListed) TweenRunner.Add(this);
    }

    /// <summary>Shows the state at a time since the tween's own start. Only a sequence ever seeks backwards.</summary>
    internal void Seek(double time)
    {
        seekedTo = time;
        bool finished = time >= TotalDuration - 1e-6;
        if (!IsActive || (finished && atEnd) || (!begun && time < delay)) return;
        if (!begun)
        {
            begun = true;
            Begin();
        }
        double passes = Duration > 0 ? Math.Max(0, time - delay) / Duration : 0;
        (long pass, float share) = finished ? (loops - 1, 1) : ((long)passes, (float)(passes % 1));
        if (pass > currentPass) FinishPass(ProgressAt(currentPass, 1), ProgressAt(pass, 0));
        (currentPass, atEnd) = (pass, finished);
        Show(ProgressAt(pass, share));
        onUpdate?.Invoke();
        if (!finished || !IsActive) return;
        completing = true;
        try
        {
            if (!IsNested) Kill();
            onComplete?.Invoke();
            for (int i = 0; i < (laterOnComplete?.Count ?? 0); i++) laterOnComplete![i]();
        }
        finally
        {
            completing = false;
        }
        // Unless a callback has thrown it again.
        if (!IsActive) End(ended: true);
    }

    private void End(bool ended)
    {
        Action? killed = ended ? onKill : null;
        ForgetCallbacks();
        killed?.Invoke();
    }

    // An ended tween never calls back again. One that is kept to be thrown again must not keep alive, meanwhile, what its
    // callbacks hold: a member in the pool would hold the map that it last jumped on.
    private void ForgetCallbacks()
    {
        (onUpdate, onComplete, onKill) = (null, null, null);
        laterOnComplete?.Clear();
    }

    private protected virtual void Begin() { }

    private protected virtual void FinishPass(float endProgress, float nextProgress) { }

    private protected abstract void Show(float progress);

    private float ProgressAt(long pass, float share)
    {
        if (loopKind == LoopKind.Yoyo && pass % 2 == 1) share = 1 - share;
        float progress = curve?.Evaluate(share * (curve.Keys is [.., var last] ? last.Time : 1)) ?? ease.Evaluate(share);
        return loopKind == LoopKind.Incremental ? pass + progress : progress;
    }
}
