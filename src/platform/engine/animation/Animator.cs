using Throngway.Engine.Rendering;

namespace Throngway.Engine.Animation;

/// <summary>
/// Plays one state of a set at a time, with no blending between them. It advances after the frame's routines and before its
/// late hooks. While disabled it keeps its state and its time.
/// </summary>
public sealed class Animator : Component
{
    private static readonly StepList<Animator> running = new(animator => animator.Advance(), animator => ref animator.slot);

    [Authored] private AnimationSet? set;
    private double time;
    private int stateIndex;
    private int plays;
    private int slot = -1;
    private float phase;
    private float shownTime = float.NaN;

    static Animator() => ProcessState.OnReset(running.Clear);

    /// <summary>Changing it starts the first state of the new set.</summary>
    public AnimationSet? Set
    {
        get => set;
        set
        {
            set = value;
            Enter(0, 0);
        }
    }

    /// <summary>Multiplies the speed of every state. At 0 only <see cref="Play"/> moves the animator.</summary>
    public float Speed { get; set; } = 1;

    public bool UseUnscaledTime { get; set; }

    /// <summary>
    /// Shows loops ahead by an amount of its own, so that a crowd is out of step. Time is not affected, nor is a clip with
    /// events, whose picture must match them.
    /// </summary>
    public bool OutOfStep { get; set; }

    public AnimationState? State => set?.States[stateIndex];

    /// <summary>Passes played of the present state. It grows past 1 whether the clip loops or not.</summary>
    public float NormalizedTime => (float)time;

    /// <summary>The row that shows the skeleton as it is now.</summary>
    public BakedPose Pose => set?.PoseAt(stateIndex, ClipTime(State!.Clip)) ?? default;

    /// <summary>Starts a state, or starts it again, and shows it inside this call.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        int index = set?.IndexOf(stateName) ?? -1;
        if (index < 0)
        {
            Log.Error($"{this} has no state '{stateName}'");
            return;
        }
        Enter(index, normalizedTime);
        Show(State!.Clip);
    }

    internal static void AdvanceAll() => running.Run();

    protected override void OnCreate() => phase = Dice.Cosmetic.NextSingle();

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    private void Enter(int index, float normalizedTime)
    {
        (stateIndex, time, shownTime) = (index, normalizedTime > 0 ? normalizedTime : 0, float.NaN);
        plays++;
    }

    private void Advance()
    {
        if (State is not { } state) return;
        double before = time;
        float seconds = (UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * Speed;
        if (seconds > 0) time += (double)seconds / state.Duration;
        Show(state.Clip);
        if (!state.Clip.Events.IsEmpty) SendEvents(state.Clip, before, time);
    }

    private float ClipTime(AnimationClip clip)
    {
        if (!clip.Looping) return (float)Math.Min(time, 1);
        double shifted = OutOfStep && clip.Events.IsEmpty ? time + phase : time;
        return (float)(shifted - Math.Floor(shifted));
    }

    // A clip that stands still writes nothing, which leaves its objects free for tweens.
    private void Show(AnimationClip clip)
    {
        if (clip is not ObjectClip objectClip || ClipTime(clip) == shownTime) return;
        shownTime = ClipTime(clip);
        Log.Guard((Clip: objectClip, Animator: this), static it => it.Clip.Show(it.Animator.Object, it.Animator.shownTime));
    }

    // Each frame covers from <= moment < to, so every moment falls into exactly one frame, however long or short.
    private void SendEvents(AnimationClip clip, double from, double to)
    {
        int play = plays;
        double lastPass = clip.Looping ? to : 0;
        for (double pass = Math.Max(0, Math.Ceiling(from) - 1); pass <= lastPass; pass++)
        {
            foreach (ClipEvent each in clip.Events)
            {
                if (pass + each.At < from || pass + each.At >= to) continue;
                Send(each.Name);
                if (plays != play || IsDestroyed) return;
            }
        }
    }

    private void Send(string eventName)
    {
        for (int i = 0; i < Object.Components.Count; i++)
            if (Object.Components[i] is IAnimationEventReceiver receiver && Object.Components[i].IsAlive())
                Log.Guard((receiver, eventName), static it => it.receiver.OnAnimationEvent(it.eventName));
    }
}
