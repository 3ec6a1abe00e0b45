/// <summary>Waits for a background task to end in any way. A failure is not thrown on: read <see cref="Exception"/>.</summary>
public sealed class WaitForTaskEnd : WaitCondition
{
    public WaitForTaskEnd(Action actionToExecuteInAnotherThread) : this(Task.Run(actionToExecuteInAnotherThread)) { }

    public WaitForTaskEnd(Task task, bool startTask = false)
    {
        this.task = task;
        if (startTask) task.Start();
    }

    public Task task { get; }

    public Exception? Exception { get; private set; }

    public override bool KeepWaiting
    {
        get
        {
            if (!task.IsCompleted) return true;
            if (task.IsCanceled) Log.Error("Task Canceled");
            Exception = task.Exception;
            return false;
        }
    }
}
