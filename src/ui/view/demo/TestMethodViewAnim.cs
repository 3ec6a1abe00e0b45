/*
 * Drives one view and logs what happens to it. OnCreate subscribes to its four events, while
 * OpenView1 and CloseView1 each request a transition and then start a routine that waits for its
 * beginning and its end. The log then shows the events beside the waits.
 */
namespace Tavix.ViewAnimSystem.Demo;

/// <summary>Logs a view's events and the ends of its waits, to show their order.</summary>
public sealed class TestMethodViewAnim : Component
{
    private const float CloseDelay = 2;

    public ViewAnim viewAnim1 = null!;
    public ViewAnim? viewAnim2;

    public void OpenView1()
    {
        viewAnim1.Open();
        StartRoutine(Timeline(viewAnim1.WaitOpen, "Wait open", viewAnim1.WaitOpened, "Wait opened"));
    }

    public void CloseView1()
    {
        viewAnim1.CloseDelay(CloseDelay);
        StartRoutine(Timeline(viewAnim1.WaitClose, "Wait close", viewAnim1.WaitClosed, "Wait closed"));
    }

    public void OpenForce(string viewName) => ViewManager.OpenView(viewName);

    public void OpenNotifySmall() { }

    protected override void OnCreate()
    {
        Report(viewAnim1.ViewEvent.OnOpen, "open");
        Report(viewAnim1.ViewEvent.OnOpened, "opened");
        Report(viewAnim1.ViewEvent.OnClose, "close");
        Report(viewAnim1.ViewEvent.OnClosed, "closed");
    }

    /// <summary>
    /// Takes functions instead of tokens, so that the second wait is requested only after the first
    /// has ended and reflects the view's state at that moment.
    /// </summary>
    private static IEnumerator Timeline(Func<WaitToken> begin, string begun, Func<WaitToken> end, string ended)
    {
        yield return begin();
        Log.Info(begun);
        yield return end();
        Log.Info(ended);
    }

    private void Report(EventList<ViewEventData> list, string what) =>
        list.Add(_ => Log.Info($"ViewAnim 1 {what}: {viewAnim1.GetViewStatus()}"));
}
