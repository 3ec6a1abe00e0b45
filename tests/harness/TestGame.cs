using Throngway.Engine.Hosting;
using Throngway.Engine.Text;
using Throngway.Engine.UI;

namespace Throngway.Harness;

/// <summary>
/// Boots the engine on the headless host with a data directory of its own. Disposing it quits the game, resets the process
/// and fails the test if an error was logged that the test did not take.
/// </summary>
public sealed class TestGame : IDisposable
{
    private static readonly Lazy<Font> font = new(() => Font.Read(typeof(TestGame).Assembly.GetManifestResourceStream("font")!));

    private readonly Action<GameSetup>? configure;

    public TestGame(Action<GameSetup>? configure = null)
    {
        this.configure = configure;
        Boot();
    }

    public HeadlessHost Host { get; private set; } = null!;

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("throngway-test-").FullName;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Step();
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / Host.FrameSeconds));

    public void RunUntil(
        Func<bool> condition,
        double limitSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double deadline = Host.RealTime + limitSeconds; !condition(); Step())
            if (Host.RealTime > deadline)
                throw new TimeoutException($"Not within {limitSeconds} s: {what}\n{string.Join('\n', TakeErrors())}");
    }

    public void Press(Vector2 at) => Point(at, down: true);

    public void Release(Vector2 at) => Point(at, down: false);

    public void Click(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    /// <summary>Clicks where the centre of a UI element is seen. Whatever lies on top there gets the click, as for a player.</summary>
    public void Click(Component element) => Click(CenterOf(element));

    public static Vector2 CenterOf(Component element) => element.Object.Area.ScreenCenter;

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        for (int i = 0; i <= frames; i++) Press(Vector2.Lerp(from, to, i / (float)frames));
        Release(to);
    }

    /// <summary>What the ads manager logs when it goes while its networks start.</summary>
    public const string QuitWhileAdsStart = "Don't destroy AdsManager while initializing";

    /// <summary>The errors and exceptions logged since the last call.</summary>
    public List<string> TakeErrors() => Host.TakeLog(level => level >= LogLevel.Error);

    public List<string> TakeLog(LogLevel level) => Host.TakeLog(each => each == level);

    /// <summary>Quits and starts a new game on the same data directory, as a new process would.</summary>
    public void Restart(Action? whileStopped = null)
    {
        ShutDown();
        whileStopped?.Invoke();
        Boot();
    }

    public void Dispose()
    {
        try
        {
            ShutDown();
        }
        finally
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }

    private void Boot()
    {
        ProcessState.Reset();
        Host = Host is null ? new HeadlessHost() : new HeadlessHost { StartedAt = Host.WallClock };
        var setup = new GameSetup { DataDirectory = DataDirectory, LogSink = Host };
        setup.Resources.Add(Font.DefaultPath, () => font.Value);
        configure?.Invoke(setup);
        GameLoop.Start(Host, setup);
    }

    private void ShutDown()
    {
        List<string> errors = TakeErrors();
        GameLoop.Quit();
        ProcessState.Reset();
        // A test may end at any moment of the boot, and the ads manager warns of a quit while its networks start.
        errors.AddRange(TakeErrors().Where(error => !error.Contains(QuitWhileAdsStart, StringComparison.Ordinal)));
        if (errors is [_, ..]) throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', errors)}");
    }

    private void Point(Vector2 at, bool down)
    {
        Host.Input.MovePointer(at);
        Host.Input.SetButton(down);
        Step();
    }
}
