using Throngway.Engine.Audio;

namespace Throngway.Engine.Hosting;

/// <summary>A host with no window: a manual clock, scripted input, and a record of what was logged and played.</summary>
public sealed class HeadlessHost : IHost, ILogSink
{
    private const int MostSounds = 256;

    private static readonly DateTimeOffset Epoch = new(2025, 1, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly List<(LogLevel Level, string Message)> lines = [];
    private readonly Queue<string> sounds = new(MostSounds);

    public double RealTime { get; private set; }

    public DateTimeOffset StartedAt { get; set; } = Epoch;

    public DateTimeOffset WallClock => StartedAt + TimeSpan.FromSeconds(RealTime);

    public Vector2 ScreenSize { get; set; } = new(540, 960);

    public double RefreshRate { get; set; } = 60;

    public string Clipboard { get; set; } = "";

    public InputQueue Input { get; } = new();

    /// <summary>The links that the game asked to open, oldest first.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>Stands in for drawing, for whoever wants to see the world as a player would.</summary>
    public Action? OnDraw { get; set; }

    /// <summary>For whoever wants to listen. Without one, no sample is ever produced.</summary>
    public MixDown? MixDown { get; set; }

    public ManualWorkers Workers { get; } = new();

    public void Step()
    {
        PassTime(FrameSeconds);
        GameLoop.Step();
    }

    /// <summary>Lets time go by without a frame, as in a pause or a stall. Workers go on ticking.</summary>
    public void PassTime(double seconds)
    {
        RealTime += seconds;
        Workers.AdvanceTo(RealTime);
    }

    /// <summary>Removes and answers the recorded lines that match.</summary>
    public List<string> TakeLog(Predicate<LogLevel> wanted)
    {
        lock (lines)
        {
            List<string> taken = [.. lines.Where(line => wanted(line.Level)).Select(line => line.Message)];
            lines.RemoveAll(line => wanted(line.Level));
            return taken;
        }
    }

    /// <summary>Removes and answers the names of the clips played, oldest first. Only the latest are kept.</summary>
    public List<string> TakeSounds()
    {
        List<string> taken = [.. sounds];
        sounds.Clear();
        return taken;
    }

    void IHost.NoteSound(AudioClip clip)
    {
        if (sounds.Count == MostSounds) sounds.Dequeue();
        sounds.Enqueue(clip.Name);
    }

    bool IHost.OpenLink(Uri link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    void IHost.Run(Worker worker) => Workers.Add(worker);

    void IHost.Draw() => OnDraw?.Invoke();

    void ILogSink.Write(LogLevel level, string message)
    {
        lock (lines) lines.Add((level, message));
    }
}
