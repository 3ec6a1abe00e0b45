using System.Diagnostics;
using Throngway.Engine.Audio;
using Throngway.Engine.Hosting;

namespace Throngway.Bench;

/// <summary>Passes everything to the real host, and clocks its drawing: what is left of a frame is the update.</summary>
internal sealed class TimedHost(IHost inner) : IHost
{
    private long drawTicks;

    public double RealTime => inner.RealTime;

    public DateTimeOffset WallClock => inner.WallClock;

    public Vector2 ScreenSize => inner.ScreenSize;

    public double RefreshRate => inner.RefreshRate;

    public string Clipboard
    {
        get => inner.Clipboard;
        set => inner.Clipboard = value;
    }

    public InputQueue Input => inner.Input;

    public MixDown? MixDown => inner.MixDown;

    /// <summary>Stopwatch ticks spent drawing since the last call.</summary>
    public long TakeDrawTicks()
    {
        long ticks = drawTicks;
        drawTicks = 0;
        return ticks;
    }

    public void NoteSound(AudioClip clip) => inner.NoteSound(clip);

    public void Run(Worker worker) => inner.Run(worker);

    public void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        inner.Draw();
        drawTicks += Stopwatch.GetTimestamp() - start;
    }
}
