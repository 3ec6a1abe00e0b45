using Throngway.App;
using Throngway.Desktop;

// From here on a quit signal waits for the game to answer it, even one that comes before the window.
QuitSignals.Listen();

return Launcher.Run(() =>
{
    switch (CommandLine.Parse(args))
    {
        case { ShowHelp: true }:
            Console.WriteLine(CommandLine.Help);
            return 0;
        case { ShowVersion: true }:
            Console.WriteLine(GameSession.NameAndVersion);
            return 0;
        case var command:
            return GameSession.Run(command.Options, Play);
    }
});

static int Play(GameSession session)
{
    using var host = new DesktopHost(session.Window, session.Log);
    session.Play(host, host.Run);
    return 0;
}
