using Tavix.RxSystem;

namespace BootGameSystem;

/// <summary>One step of the boot: it starts a service, waits for something or moves the game on.</summary>
public abstract class BootAction : Component
{
    /// <summary>How long a step waits for a service's first attempt to start before the boot goes on without it.</summary>
    public const float GiveUpSeconds = 10;

    /// <summary>Holds no flow until the scene says otherwise.</summary>
    public WaitingType waitingType;

    public bool IsRunning { get; private set; }

    public BootGame BootGame { get; private set; } = null!;

    /// <summary>The waiting type that suits the step, which the authoring tool proposes.</summary>
    public virtual WaitingType DefaultWaitingType => WaitingType.None;

    /// <summary>The authoring tool's reset of the step; the game never calls it.</summary>
    public virtual void Reset() => waitingType = DefaultWaitingType;

    public void Inject(BootGame bootGame) => BootGame = bootGame;

    public void Run()
    {
        if (IsRunning) Log.Error("Boot Game Action is already running");
        else StartRoutine(RunTimeline());
    }

    public IEnumerator RunTimeline()
    {
        IsRunning = true;

        // A routine of its own, so that a step that throws still ends.
        yield return StartRoutine(Timeline());
        IsRunning = false;
    }

    protected abstract IEnumerator Timeline();

    /// <summary>
    /// Waits for a service's start, and gives up with an error after <see cref="GiveUpSeconds"/>, pauses not counted: a first
    /// attempt that never ends would otherwise hold the boot for good. Waits for other events have no limit of their own.
    /// </summary>
    protected IEnumerator WaitOrGiveUp(WaitCondition awaited, string what)
    {
        float deadline = TavixRx.UnscaledAppTime + GiveUpSeconds;
        while (awaited.KeepWaiting && TavixRx.UnscaledAppTime < deadline) yield return null;
        if (awaited.KeepWaiting) Log.Error($"{GetType().Name} gave up waiting for {what} after {GiveUpSeconds} s");
    }
}
