/*
 * Ties the digit keys 1 to 6 to small trials of the dispatcher whose outcome shows in the log.
 * OnStart makes the two subscriptions bound to this component, and OnFrame then polls the keys and
 * starts the matching trial. TestDeadLock and TestRunActionFromOtherThread do their work on other
 * threads and hand their log lines back through TavixRx.RunAction.
 */
namespace Tavix.RxSystem.Examples;

/// <summary>Exercises the dispatcher, subjects, a reactive variable and wait tokens, by the digit keys.</summary>
public sealed class TestTavixRx : Component
{
    /// <summary>Comes with the scene; nothing reads it.</summary>
    public SceneObject? keyObject;

    /// <summary>Comes with the scene.</summary>
    public FloatRx hp = null!;

    private readonly Subject<string> subject = new();
    private readonly Subject onTimeOut = new();
    private readonly Disposables disposables = new();

    /// <summary>For a control of the scene to call.</summary>
    public void LogDelay()
    {
        Log.Info("Call Run Action Delay");
        TavixRx.RunActionDelay(() => Log.Info("Log Delay"), 3, true);
    }

    /// <summary>For a control of the scene to call: ten threads race to finish one token.</summary>
    public async void Haha()
    {
        Log.Info("Bắt đầu haha");
        var token = new WaitToken();
        for (int i = 0; i < 10; i++)
        {
            // Thread.Sleep blocks its pool thread, so when fewer than ten are free some of the
            // SetResult calls come later than the rest.
            _ = Task.Run(() =>
            {
                Thread.Sleep(1000);
                token.SetResult();
            });
        }
        await token;
        Log.Info("đợi ok");
    }

    protected override void OnStart()
    {
        hp.SubscribeUntilDestroy(value => Log.Info("On Hp Changed: " + value), this);
        onTimeOut.SubscribeOnceUntilDestroy(OnTimeout, this);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Digit1)) TavixRx.RunAction(() => Log.Info("Nothing in your eyes"));
        if (Input.WasPressed(Key.Digit2)) TavixRx.RunActionDelay(() => Log.Info("Delay"), 1, true);
        if (Input.WasPressed(Key.Digit3)) onTimeOut.Emit();
        if (Input.WasPressed(Key.Digit4)) TestWaitTokenTimeout();
        if (Input.WasPressed(Key.Digit5)) TestDeadLock();
        if (Input.WasPressed(Key.Digit6)) TestRunActionFromOtherThread();
    }

    private void OnTimeout()
    {
        Log.Info("OnTimeout");
        disposables.Dispose();
    }

    private void TestWaitTokenTimeout()
    {
        var token = new WaitToken();
        StartRoutine(SetLater());
        token.OnFinish(_ => Log.Info("Wt finished"));
        // The token is set after 2 seconds and this limit is 3. The callback serves both outcomes,
        // so it has to ask IsFinished which one it got.
        token.OnFinishTimeOutUnscaledTime(t => Log.Info(t.IsFinished ? "Wt finished" : "Wait TimeOut"), 3);
        Log.Info("Start TestWaitTokenTimeout");

        IEnumerator SetLater()
        {
            yield return Wait.Seconds(2);
            token.SetResult();
        }
    }

    /// <summary>An emission from one thread while another unsubscribes must not lock the two together.</summary>
    private static void TestDeadLock()
    {
        var deadlockSubject = new Subject<string>(onlyEmitOnMainThread: false);
        deadlockSubject.Subscribe(_ => TavixRx.RunAction(() => Log.Info("Bắt đầu")));
        // The task leaves the emitting thread, so UnSubscribe comes from another thread while Emit
        // may still be going through the handlers.
        deadlockSubject.Subscribe(_ => Task.Run(() => deadlockSubject.UnSubscribe(null)));
        // Ten thousand empty handlers stretch the emission, which gives the unsubscribing task
        // time to overlap with it.
        for (int i = 0; i < 10_000; i++) deadlockSubject.Subscribe(static _ => { });
        deadlockSubject.Subscribe(_ => TavixRx.RunAction(() => Log.Info("Ko deadlock")));
        Task.Run(() =>
        {
            Thread.Sleep(1000);
            deadlockSubject.Emit("cc");
        });
    }

    private static void TestRunActionFromOtherThread()
    {
        foreach (string name in new[] { "Task 1", "Task 2" })
        {
            // Each pass of the foreach has its own name variable, so the closures of the two tasks
            // log different names, ten lines each.
            new Task(() =>
            {
                Thread.Sleep(1000);
                for (int i = 0; i < 10; i++)
                {
                    // The short pause spreads the posts out, so the two tasks can interleave in
                    // the queue.
                    Thread.Sleep(1);
                    TavixRx.RunAction(() => Log.Info(name));
                }
            }).Start();
        }
    }
}
