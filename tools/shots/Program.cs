using Throngway.App;
using Throngway.Desktop;
using Throngway.Engine.Hosting;
using Throngway.Shots;

// Photographs every screen, mood, hazard and fighter, and writes every sound as a WAV file, for whoever judges the look.
return Launcher.Run(() =>
{
    if (args is not [var directory, .. var rest] || directory.StartsWith('-'))
    {
        Console.WriteLine("Usage: shots DIR [WIDTHxHEIGHT]\n\nSaves pictures and sounds in DIR, from a fresh game. It needs a display.");
        return args is ["--help"] ? 0 : Launcher.Failure;
    }
    (int, int) size = rest is [var text] && text.Split('x') is [var w, var h] ? (int.Parse(w), int.Parse(h)) : (540, 960);
    Directory.CreateDirectory(directory);
    // A fresh game every time, whose save, settings and log are thrown away after the pictures.
    string data = Directory.CreateTempSubdirectory("throngway-shots-").FullName;
    var options = new GameOptions { DataDirectory = data, Seed = 7 };
    int result = GameSession.Run(options, session =>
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
    if (result == 0) Directory.Delete(data, recursive: true);
    else Console.Error.WriteLine($"shots: the game's log is in {data}");
    return result;
});
