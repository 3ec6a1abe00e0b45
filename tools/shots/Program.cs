using Throngway.App;
using Throngway.Desktop;
using Throngway.Engine.Hosting;
using Throngway.Shots;

// Photographs every screen, mood, hazard and fighter, and writes every sound as a WAV file, for whoever judges the look.
return Launcher.Run(() =>
{
    if (args is not [var directory, .. var rest] || directory.StartsWith('-'))
    {
        Console.WriteLine("Usage: shots DIR [WIDTHxHEIGHT]\n\nSaves pictures and sounds in DIR, from a fresh game in DIR/data.");
        return args is ["--help"] ? 0 : Launcher.Failure;
    }
    (int, int) size = rest is [var text] && text.Split('x') is [var w, var h] ? (int.Parse(w), int.Parse(h)) : (540, 960);
    string data = Path.Combine(directory, "data");
    if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
    var options = new GameOptions { DataDirectory = data, Seed = 7 };
    return GameSession.Run(options, session =>
    {
        Showcase.Install(session.Setup);
        var headless = new HeadlessHost();
        WindowOptions window = session.Window with
        {
            Size = size,
            FrameSeconds = headless.FrameSeconds,
            Scripted = true,
            Uncapped = true,
            ScreenshotsOnly = true,
        };
        using var host = new DesktopHost(window, session.Log);
        session.Play(host, () => new Director(host, directory).Run());
        return session.Log.Errors == 0 ? 0 : Launcher.Failure;
    });
});
