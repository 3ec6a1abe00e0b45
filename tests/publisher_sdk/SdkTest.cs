namespace OrvaneSDK.Tests;

/// <summary>A test in an empty world, with a scene object to run the SDK's routines and the SDK's log lines at hand.</summary>
public abstract class SdkTest : IDisposable
{
    private readonly List<(ORVSDKLogType Type, string Line)> lines = [];

    protected SdkTest(Action<Throngway.Engine.Hosting.GameSetup>? configure = null)
    {
        Game = new TestGame(configure);
        ORVSDKLogger.Listener = (type, _, line) =>
        {
            lock (lines) lines.Add((type, line));
        };
        Runner = new SceneObject("runner").Add<RoutineRunner>();
    }

    protected TestGame Game { get; }

    protected RoutineRunner Runner { get; }

    protected List<string> LogLines
    {
        get
        {
            lock (lines) return [.. lines.Select(line => line.Line)];
        }
    }

    /// <summary>
    /// Steps the game until the routine ends. Answers come over a real socket, so this waits on real time too. What is
    /// <paramref name="started"/> runs after the routine's first step and before the game's first frame.
    /// </summary>
    protected void RunToEnd(IEnumerator steps, Action? started = null)
    {
        Routine routine = Runner.StartRoutine(steps);
        started?.Invoke();
        Patience.Until(() =>
        {
            Game.Step();
            Thread.Sleep(1);
            return !routine.IsRunning;
        });
    }

    public void Dispose()
    {
        EndTest();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void EndTest() { }

    protected sealed class RoutineRunner : Component;
}
