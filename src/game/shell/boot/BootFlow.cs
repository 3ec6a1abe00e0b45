namespace BootGameSystem;

/// <summary>Boot actions in order, each waited for as its <see cref="WaitingType"/> says.</summary>
public sealed class BootFlow
{
    public List<BootAction?> listBootAction = [];

    /// <summary>The action that holds the flow up at the moment.</summary>
    [Transient]
    public BootAction? waitingBootAction;

    public bool IsRunning { get; private set; }

    public BootGame BootGame { get; private set; } = null!;

    public void Inject(BootGame bootGame)
    {
        BootGame = bootGame;
        foreach (BootAction? action in listBootAction) action.IfAlive()?.Inject(bootGame);
    }

    public void Run() => BootGame.StartRoutine(Timeline());

    private IEnumerator Timeline()
    {
        (waitingBootAction, IsRunning) = (null, true);
        foreach (BootAction? action in listBootAction)
        {
            if (!action.IsAlive())
            {
                Log.Error("Has boot action null in list");
                continue;
            }
            waitingBootAction = action;
            action.Run();
            if (action.waitingType == WaitingType.WaitToRunNextAction) yield return EndOf(action);
            waitingBootAction = null;
        }
        foreach (BootAction? action in listBootAction)
        {
            if (action?.waitingType != WaitingType.WaitToRunNextFlow) continue;
            waitingBootAction = action;
            yield return EndOf(action);
        }
        (waitingBootAction, IsRunning) = (null, false);
    }

    // An action that went with the boot scene will never report its end.
    private static WaitCondition EndOf(BootAction action) => Wait.While(() => action.IsAlive() && action.IsRunning);
}
