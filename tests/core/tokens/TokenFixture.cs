/*
 * Gives the token tests a fresh game each and helpers to run work on a second thread, hold a
 * routine on a condition and compare logged errors in order.
 */
namespace Throngway.Core.Tests;

public abstract class TokenFixture : IDisposable
{
    protected TestGame Game { get; } = new(CoreSetup.Install);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void OnOtherThread(Action action)
    {
        var thread = new Thread(() => Log.Guard(action));
        thread.Start();
        // Waits for the thread, so its effects can be checked as soon as this returns and before
        // any frame has run.
        thread.Join();
    }

    /// <summary>A routine that runs for as long as the condition holds it.</summary>
    protected static Routine Await(WaitCondition condition) => TavixRx.RunCoroutine(new[] { condition }.GetEnumerator())!;

    protected void AssertErrors(params string[] fragments)
    {
        List<string> errors = Game.TakeErrors();
        // Zip stops at the shorter list, so without this count surplus or missing errors would
        // pass unnoticed.
        Assert.Equal(fragments.Length, errors.Count);
        foreach ((string fragment, string error) in fragments.Zip(errors)) Assert.Contains(fragment, error);
    }
}
