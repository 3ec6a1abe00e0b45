/*
 * Boots a game session and lets one or two bots play it, headless or in a window. Play lays the
 * overrides over the settings and picks the host; Report runs the bots on it, prints the totals
 * and turns faults and logged errors into the exit code. The step passed between them is the only
 * way that a bot advances the game.
 */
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
    if (command.SettingOverrides is { } overrides) session.Setup.Settings = session.Setup.Settings.With(overrides);
    var headless = new HeadlessHost { StartedAt = IHost.SteppedStart(DateTimeOffset.Now) };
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
        // The run catches this exception as its normal end, so closing the window still prints the
        // totals.
        if (window.QuitRequested) throw new OperationCanceledException();
        // The album looks before the step, because the picture it can ask for is of the next
        // frame.
        album?.Watch();
        window.Step();
    });
}

static int Report(GameSession session, PlaytestCommand command, IHost host, Action step)
{
    PlaytestRun Run(Plan plan) => new(plan, host.Input, step, session.Setup.Seed, Print, command.Hazards);
    var playtest = Run(command.Plan);
    // The skilled run comes first and plays on the same session, so the player takes over at the
    // level it reached.
    PlaytestRun[] runs = command.FromLevel is { } level ? [Run(new Plan(PlayerKind.Skilled, ToLevel: level)), playtest] : [playtest];
    session.Play(host, () =>
    {
        foreach (PlaytestRun run in runs)
        {
            run.Play();
            // A failed lead-in leaves the player without its starting level, so its run is skipped
            // and its totals stay 0.
            if (run.Fault != null) break;
        }
    });
    Print(new { won = playtest.Won, attempts = playtest.Attempts, errors = session.Log.Errors });
    string? fault = runs.Select(run => run.Fault).FirstOrDefault(fault => fault != null);
    if (fault != null) Console.Error.WriteLine($"playtest: {fault}");
    if (session.Log.Errors > 0) Console.Error.WriteLine($"playtest: errors were logged in {session.Setup.DataDirectory}");
    return fault == null && session.Log.Errors == 0 ? 0 : Launcher.Failure;
}

// Typed as object, a line is serialised by its runtime type, with camel-case names.
static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line, JsonSerializerOptions.Web));
