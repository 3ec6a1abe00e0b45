namespace Tavix.AdsSystem;

/// <summary>One running panel show request: its result token and the routine that works towards it.</summary>
public sealed class ShowPanelProcess<TResult>(
    ListShowPanelProcess<TResult> listProcess, Component owner, string? placementName, PanelPosition position, PanelSize size)
{
    public enum Status { WaitToRun = 0, Running = 1, Completed = 2 }

    public readonly string? placementName = placementName;
    public readonly ShowProcessType showProcessType =
        string.IsNullOrEmpty(placementName) ? ShowProcessType.AnyPlacement : ShowProcessType.SpecificPlacement;

    /// <summary>The caller's own objects, not copies.</summary>
    public readonly PanelPosition position = position;
    public readonly PanelSize size = size;

    public readonly WaitToken<TResult> wtResult = new();

    private Routine? routine;

    public Status status { get; private set; } = Status.WaitToRun;

    public bool IsCompleted => status == Status.Completed;

    /// <summary>The routine runs up to its first wait at once, so it may complete the process before this returns.</summary>
    public void Run(IEnumerator steps)
    {
        if (status != Status.WaitToRun)
        {
            Log.Error("Cannot run process because it was run before");
            return;
        }
        status = Status.Running;
        listProcess.Add(this);
        Routine started = owner.StartRoutine(steps);
        if (!IsCompleted) routine = started;
    }

    public void Complete(TResult result)
    {
        if (status != Status.Running)
        {
            Log.Error("Cannot complete process because it is not running");
            return;
        }
        routine?.Stop();
        status = Status.Completed;
        listProcess.Remove(this);
        wtResult.SetResult(result);
    }
}
