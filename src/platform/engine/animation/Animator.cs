using Throngway.Engine.Rendering;

namespace Throngway.Engine.Animation;

/// <summary>
/// Plays one state of a set at a time on each layer, and changes between them at once. It advances after the frame's routines
/// and before its late hooks. While disabled it keeps its state and its time.
/// </summary>
public sealed class Animator : Component
{
    private static readonly StepList<Animator> running = new(animator => animator.Advance(), animator => ref animator.slot);

    [Authored] private AnimationSet? set;
    private AnimatorControls? controls;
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
            (set, controls) = (value, null);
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

    /// <summary>Of the base layer.</summary>
    public AnimationState? State => set?.States[stateIndex];

    /// <summary>Passes played of the present state. It grows past 1 whether the clip loops or not.</summary>
    public float NormalizedTime => (float)time;

    /// <summary>The row that shows the skeleton as it is now.</summary>
    public BakedPose Pose => State is not { } state ? default
        : controls is { IsBlending: true } ? controls.Blend(state.Clip, ClipTime(state.Clip))
        : set!.PoseAt(stateIndex, ClipTime(state.Clip));

    private AnimatorControls? Controls => set is { HasControls: true } ? controls ??= new AnimatorControls(set) : null;

    /// <summary>Starts a state on its layer, or starts it again, and shows it inside this call.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        int index = set?.IndexOf(stateName) ?? -1;
        if (index < 0)
        {
            Log.Error($"{this} has no state '{stateName}'");
            return;
        }
        if (set!.States[index] is { Layer: > 0 } blended) Layer(blended.Layer).Enter(blended, normalizedTime);
        else Enter(index, normalizedTime);
        Show(State!.Clip);
    }

    /// <summary>Takes up triggers and parameters now, without waiting for the frame's step. No time passes.</summary>
    public void Evaluate() => Advance(0);

    /// <summary>Starts the states that name this trigger, at the next step or <see cref="Evaluate"/>.</summary>
    public void SetTrigger(string name) => SetTrigger(name, true);

    public void ResetTrigger(string name) => SetTrigger(name, false);

    /// <summary>See <see cref="AnimationState.TimeParameter"/>. It shows at the next step or <see cref="Evaluate"/>.</summary>
    public void SetFloat(string name, float value)
    {
        if (Controls?.TrySetFloat(name, value) != true) Log.Error($"{this} has no float parameter '{name}'");
    }

    public (AnimationState? State, float NormalizedTime) StateOf(int layer) =>
        layer == 0 ? (State, NormalizedTime) : (Layer(layer).State, (float)Layer(layer).Time);

    public float GetLayerWeight(int layer) => layer == 0 ? 1 : Layer(layer).Weight;

    /// <summary>From 0, where a layer starts, to 1. The base layer always counts in full.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer != 0) Layer(layer).Weight = MathUtil.Clamp01(weight);
    }

    internal static void AdvanceAll() => running.Run();

    protected override void OnCreate() => phase = Dice.Cosmetic.NextSingle();

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    private AnimatorLayer Layer(int layer) => layer > 0 && layer < set?.LayerCount
        ? Controls!.Layers[layer - 1]
        : throw new ArgumentOutOfRangeException(nameof(layer), $"{this} has no layer {layer}");

    private void SetTrigger(string name, bool pending)
    {
        if (Controls?.TrySetTrigger(name, pending) != true) Log.Error($"{this} has no trigger '{name}'");
    }

    private void Enter(int index, float normalizedTime)
    {
        (stateIndex, time, shownTime) = (index, normalizedTime > 0 ? normalizedTime : 0, float.NaN);
        plays++;
    }

    private void Advance() => Advance((UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * Speed);

    private void Advance(float seconds)
    {
        if (Controls?.TakeTriggers() is { } triggered) Enter(triggered, 0);
        if (State is not { } state) return;
        double before = time;
        time = controls?.TimeOf(state) ?? state.TimeAfter(time, seconds);
        controls?.AdvanceLayers(seconds);
        Show(state.Clip);
        if (!state.Clip.Events.IsEmpty) SendEvents(state.Clip, before, time);
    }

    private float ClipTime(AnimationClip clip) => clip.Wrap(OutOfStep && clip.Looping && clip.Events.IsEmpty ? time + phase : time);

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
