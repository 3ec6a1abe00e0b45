using Tavix.SaveGameSystem.StorageServices;
using Throngway.Content;
using Throngway.Desktop;
using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;

namespace Throngway.App;

/// <summary>One run of the game, wired from its options and ready for either host: content, settings, data directory and log.</summary>
public sealed class GameSession
{
    public const string Name = "Throngway";

    private const string SettingsName = "settings.json";

    private GameSession(GameSetup setup, GameLog log, WindowOptions window) => (Setup, Log, Window) = (setup, log, window);

    public static string NameAndVersion => $"{Name} {typeof(GameSession).Assembly.GetName().Version!.ToString(3)}";

    public GameSetup Setup { get; }

    public GameLog Log { get; }

    public WindowOptions Window { get; }

    /// <summary>
    /// Holds the data directory while the program runs, and answers its exit code. Nothing is written until the options and
    /// settings have proved good. A failure that nothing else handles, on any thread, leaves its stack in the log.
    /// </summary>
    public static int Run(GameOptions options, Func<GameSession, int> program)
    {
        GameSetup setup = CreateSetup(options);
        using var directory = new DataDirectory(setup.DataDirectory);
        var log = new GameLog(directory.Log, options.Verbose);
        setup.LogSink = log;
        log.Write(LogLevel.Info, $"{NameAndVersion}, seed {setup.Seed}");
        Disposable? refusals = SaveHealth.OnChanged.Subscribe(failure =>
        {
            // Not the disk's fault, and not mended by waiting for it.
            if (failure is SaveLockedException) Launcher.Complain($"{failure.Message}; it is left as it is, and this game is not saved");
            else if (failure != null) log.TellRefused("the save", failure);
        });

        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        try
        {
            return program(new GameSession(setup, log, new WindowOptions(Name) { Size = options.Size }));
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            Report(failure);
            return Launcher.Failure;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
            refusals?.Dispose();
        }

        void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) => Report(crash.ExceptionObject);

        void Report(object failure)
        {
            log.Write(LogLevel.Exception, $"Unhandled failure: {failure}");
            Launcher.Complain($"the game stopped unexpectedly; the details are in {directory.LogPath}");
        }
    }

    /// <summary>Starts the game on the host, runs the loop, and quits: also after a failure, so that progress is written.</summary>
    public void Play(IHost host, Action loop)
    {
        try
        {
            GameLoop.Start(host, Setup);
            Log.Write(LogLevel.Info, $"Started at {host.ScreenSize.X}x{host.ScreenSize.Y}");
            loop();
        }
        finally
        {
            GameLoop.Quit();
        }
        Log.Write(LogLevel.Info, "Quit");
    }

    private static GameSetup CreateSetup(GameOptions options)
    {
        string directory = Path.GetFullPath(options.DataDirectory ?? DataDirectory.DefaultPath);
        var setup = new GameSetup
        {
            DataDirectory = directory,
            Seed = options.Seed ?? Random.Shared.Next(),
            ProductName = Name,
            Settings = Settings.Load(GameContent.ShippedSettings, Path.Combine(directory, SettingsName)),
        };
        GameContent.CheckSettings(setup.Settings);
        GameContent.Install(setup);
        if (options.Scene is { } scene && !setup.Scenes.ContainsKey(scene))
            throw new UsageException($"there is no scene '{scene}'; the scenes are: {string.Join(", ", setup.Scenes.Keys.Order())}");
        setup.FirstScene = options.Scene ?? setup.FirstScene;
        return setup;
    }
}
