using System.Text.Json;
using Throngway.App;
using Throngway.Desktop;
using Throngway.Engine.Hosting;
using Throngway.Playtest;

return Launcher.Run(() =>
{
    if (PlaytestCommand.Parse(args) is { } command) return GameSession.Run(command.Game, session => Play(session, command));
    Console.WriteLine(PlaytestCommand.Help);
    return 0;
});

static int Play(GameSession session, PlaytestCommand command)
{
    var headless = new HeadlessHost { StartedAt = DateTimeOffset.Now };
    if (!command.Window && command.Shots == null) return Report(session, command, headless, headless.Step);

    // The window keeps the headless host's size and clock, so that a seed gives the same game on both.
    WindowOptions options = session.Window with
    {
        Size = ((int)headless.ScreenSize.X, (int)headless.ScreenSize.Y),
        FrameSeconds = headless.FrameSeconds,
        Scripted = true,
        Uncapped = !command.Window,
        ScreenshotsOnly = !command.Window,
    };
    using var window = new DesktopHost(options, session.Log);
    ShotAlbum? album = command.Shots is { } directory ? new ShotAlbum(directory, window.SaveNextFrame) : null;
    return Report(session, command, window, () =>
    {
        if (window.QuitRequested) throw new OperationCanceledException();
        album?.Watch();
        window.Step();
    });
}

static int Report(GameSession session, PlaytestCommand command, IHost host, Action step)
{
    var playtest = new PlaytestRun(command.Plan, host.Input, step, session.Setup.Seed, Print);
    session.Play(host, playtest.Play);
    Print(new { won = playtest.Won, attempts = playtest.Attempts, errors = session.Log.Errors });
    if (playtest.StuckAt is { } stage) Console.Error.WriteLine($"playtest: the game stopped responding at {stage}");
    if (session.Log.Errors > 0) Console.Error.WriteLine($"playtest: errors were logged in {session.Setup.DataDirectory}");
    return playtest.StuckAt == null && session.Log.Errors == 0 ? 0 : Launcher.Failure;
}

static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line, JsonSerializerOptions.Web));
