namespace Throngway.Core.Tests;

/// <summary>A test in a world with the dispatcher and an empty scene to load.</summary>
public abstract class DispatchedTest : IDisposable
{
    private readonly List<string> notes = [];

    protected DispatchedTest() => Game = new TestGame(setup =>
    {
        CoreSetup.Install(setup);
        setup.Scenes["Empty"] = _ => { };
        BeforeBoot?.Invoke();
    });

    protected TestGame Game { get; }

    /// <summary>Runs at a restart, before the new dispatcher exists.</summary>
    protected Action? BeforeBoot { get; set; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void OnAnotherThread(Action action)
    {
        var task = new Task(action);
        var thread = new Thread(task.RunSynchronously);
        thread.Start();
        thread.Join();
        task.GetAwaiter().GetResult();
    }

    /// <summary>Records that something happened, and says so if it was off the main thread.</summary>
    protected void Note(object what) => notes.Add(TavixRx.IsMainThread ? $"{what}" : $"{what}(elsewhere)");

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNoted(string expected)
    {
        Assert.Equal(expected, string.Join(' ', notes));
        notes.Clear();
    }

    protected void AssertError(string part) => Assert.Contains(part, Assert.Single(Game.TakeErrors()));

    protected void LoadScene()
    {
        Scenes.Load("Empty");
        Game.Step();
    }
}
