namespace Throngway.Engine;

/// <summary>
/// A piece of behaviour on a scene object. The life cycle is: created, enabled, start, then fixed step, frame and late
/// frame for as long as it is enabled, then disabled and destroyed. An exception in a hook is logged and the game goes on.
/// </summary>
public abstract class Component : EngineObject
{
    [Authored] private bool enabled = true;
    private bool created;
    private bool started;
    private bool retiring;
    private Hooks hooks;
    private List<Routine>? routines;

    internal int FixedStepSlot = -1, FrameSlot = -1, LateFrameSlot = -1;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public override string Name
    {
        get => Object?.Name ?? "";
        set => Object.Name = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Object.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    /// <summary>
    /// Runs the routine's first step now and the rest as it yields (see <see cref="Wait"/>). It ends when this component is
    /// destroyed or its object is deactivated; disabling only the component leaves it running.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Object.IsActiveInHierarchy)
        {
            Log.Error($"Cannot start a routine on {this}: its object is not active");
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        RoutineScheduler.Start(routine);
        return routine;
    }

    /// <summary>Stops the routine if it runs on this component; one of another component runs on.</summary>
    public void StopRoutine(Routine routine)
    {
        if (routine.Host == this) routine.Stop();
    }

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 }) routines[^1].Stop();
    }

    /// <summary>Once, when the object is first active: inside the call that adds, copies or activates it.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step that the component takes part in.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, routine, tween and animation of the frame, and before it is drawn.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        hooks = HookTable.OverriddenBy(GetType());
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Brings the life cycle in line with the flags. Hooks may change them again, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (Object is null || retiring || IsDestroyed) return;
        if (!created && Object.IsActiveInHierarchy)
        {
            created = true;
            Call(Hooks.Create);
        }
        SetRunning(enabled && !IsDestroyed && Object.IsActiveInHierarchy);
        if (!Object.IsActiveInHierarchy) StopAllRoutines();
    }

    internal void StartIfDue()
    {
        if (started || !IsActiveAndEnabled) return;
        started = true;
        Call(Hooks.Start);
    }

    internal void Call(Hooks hook, bool flag = false)
    {
        if ((hooks & hook) == 0) return;
        try
        {
            switch (hook)
            {
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.FixedStep when started: OnFixedStep(); break;
                case Hooks.Frame when started: OnFrame(); break;
                case Hooks.LateFrame when started: OnLateFrame(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
                case Hooks.Pause when created: OnPause(flag); break;
                case Hooks.Focus when created: OnFocus(flag); break;
                case Hooks.Quit when created: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The last hooks. The component is still alive while they run.</summary>
    internal void Retire()
    {
        (enabled, retiring) = (false, true);
        SetRunning(false);
        if (created)
        {
            created = false;
            Call(Hooks.Destroy);
        }
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        if (this is Transform) throw new InvalidOperationException($"The transform of '{Name}' goes only with its object");
        Retire();
        Object?.Remove(this);
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled) return;
        IsActiveAndEnabled = running;
        if ((hooks & Hooks.Start) == 0) started = true;
        if (running) World.Enlist(this, hooks, started);
        else World.Discharge(this);
        Call(running ? Hooks.Enable : Hooks.Disable);
    }
}
