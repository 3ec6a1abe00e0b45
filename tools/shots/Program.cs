using Throngway.App;
using Throngway.Desktop;
using Throngway.Engine.Audio;
using Throngway.Engine.Hosting;
using Throngway.Shots;

// Photographs every screen, mood, hazard and fighter, and writes every sound as a WAV file, for whoever judges the look.
return Launcher.Run(() =>
{
    if (args is not [var directory, .. var rest] || directory.StartsWith('-'))
    {
        Console.WriteLine("Usage: shots DIR [WIDTHxHEIGHT] [--listen]\n\nSaves pictures and sounds in DIR, from a fresh game. It needs a display.\n"
            + "With --listen it takes no pictures, and records all that the same walk sounds like in DIR/sounds/walk.wav.");
        return args is ["--help"] ? 0 : Launcher.Failure;
    }
    (int, int) size = rest.FirstOrDefault(each => each.Contains('x')) is { } text && text.Split('x') is [var w, var h] ? (int.Parse(w), int.Parse(h)) : (540, 960);
    Directory.CreateDirectory(directory);
    // A fresh game every time, whose save, settings and log are thrown away after the pictures.
    string data = Directory.CreateTempSubdirectory("throngway-shots-").FullName;
    var options = new GameOptions { DataDirectory = data, Seed = 7 };
    int result = GameSession.Run(options, session =>
    {
        Showcase.Install(session.Setup);
        var headless = new HeadlessHost();
        if (rest.Contains("--listen")) return Listen(session, headless, directory);
        WindowOptions window = session.Window with
        {
            Size = size,
            FrameSeconds = headless.FrameSeconds,
            Scripted = true,
            Uncapped = true,
            ScreenshotsOnly = true,
        };
        using var host = new DesktopHost(window, session.Log);
        session.Play(host, () =>
        {
            new Director(host.Step, host.SaveNextFrame, directory).Run();
            WaveFiles.WriteAll(Path.Combine(directory, "sounds"));
        });
        return session.Log.Errors == 0 ? 0 : Launcher.Failure;
    });
    if (result == 0) Directory.Delete(data, recursive: true);
    else Console.Error.WriteLine($"shots: the game's log is in {data}");
    return result;
});

// The same walk on the headless host, with the game's own mixer heard frame by frame.
static int Listen(GameSession session, HeadlessHost host, string directory)
{
    host.MixDown = new MixDown();
    var heard = new List<float>();
    var frame = new float[(int)Math.Round(host.FrameSeconds * MixDown.SampleRate)];
    session.Play(host, () => new Director(Step, _ => { }, directory).Run());
    WaveFiles.Write(Path.Combine(Directory.CreateDirectory(Path.Combine(directory, "sounds")).FullName, "walk.wav"), [.. heard]);
    return session.Log.Errors == 0 ? 0 : Launcher.Failure;

    void Step()
    {
        host.Step();
        host.MixDown.Render(frame);
        heard.AddRange(frame);
    }
}
