using System.Diagnostics;
using Throngway.Engine.Audio;
using Throngway.Engine.Hosting;

namespace Throngway.Desktop;

/// <summary>Runs the game in a window. Start the game loop on it, then <see cref="Run"/> or <see cref="Step"/> it.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    // Input is polled this often between frames, so that an edge is seen close to where the pointer then was.
    private const double PollSeconds = 0.004;
    private const int PausedPollMilliseconds = 25;

    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private readonly DateTimeOffset startedAt = IHost.SteppedStart(DateTimeOffset.Now);
    private readonly FramePacer pacer = new();
    private readonly WindowOptions options;
    private readonly QuitSignals signals;
    private readonly GameWindow window;
    private readonly WindowInput realInput;
    private readonly Presenter presenter;
    private readonly AudioDevice audio;
    private double steppedTime;
    private string? screenshotPath;

    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public DesktopHost(WindowOptions options, ILogSink log)
    {
        this.options = options;
        signals = QuitSignals.Listen();
        DisplayProbe.Check();
        window = new GameWindow(options, log);
        realInput = new WindowInput(window, Input);
        presenter = new Presenter();
        audio = new AudioDevice();
    }

    public double RealTime => options.FrameSeconds == null ? Elapsed : steppedTime;

    public DateTimeOffset WallClock => options.FrameSeconds == null ? DateTimeOffset.Now : startedAt.AddSeconds(RealTime);

    public Vector2 ScreenSize => window.Viewport.Size;

    public double RefreshRate => window.RefreshRate;

    public string Clipboard
    {
        get => window.Clipboard;
        set => window.Clipboard = value;
    }

    public InputQueue Input { get; } = new();

    public bool Draws => true;

    public bool OpenLink(Uri link) => LinkOpener.Open(link);

    public MixDown? MixDown => audio.MixDown;

    /// <summary>The window was closed, or the process was asked to end.</summary>
    public bool QuitRequested => window.CloseRequested || signals.Received;

    private double Elapsed => stopwatch.Elapsed.TotalSeconds;

    public void Run()
    {
        while (!QuitRequested) Step();
    }

    /// <summary>Waits until a frame is due and runs it. A minimised game only rests for a moment.</summary>
    public void Step()
    {
        WaitForFrame();
        if (!options.Scripted) FollowWindowState();
        if (Application.IsPaused)
        {
            Thread.Sleep(PausedPollMilliseconds);
            return;
        }
        steppedTime += options.FrameSeconds ?? 0;
        GameLoop.Step();
    }

    /// <summary>Saves the game's area of the next frame as a PNG file.</summary>
    public void SaveNextFrame(string path) => screenshotPath = path;

    public void Dispose()
    {
        audio.Dispose();
        presenter.Dispose();
        window.Dispose();
    }

    void IHost.Draw()
    {
        if (options.ScreenshotsOnly && screenshotPath == null) return;
        window.BeginFrame();
        presenter.Draw(window.Viewport);
        if (screenshotPath != null) window.SaveScreenshot(screenshotPath);
        screenshotPath = null;
        window.EndFrame();
    }

    private void WaitForFrame()
    {
        double due = options.Uncapped ? 0 : pacer.NextFrameAt(Elapsed, Clock.TargetFrameRate, window.RefreshRate);
        for (Poll(); Elapsed < due; Poll()) Raylib_cs.Raylib.WaitTime(Math.Clamp(due - Elapsed, 0, PollSeconds));
    }

    private void Poll()
    {
        if (options.Scripted) window.PollEvents();
        else realInput.Poll();
    }

    private void FollowWindowState()
    {
        GameLoop.SetFocused(window.IsFocused);
        if (window.IsMinimised == Application.IsPaused) return;
        Log.Info(window.IsMinimised ? "Paused" : "Resumed");
        GameLoop.SetPaused(window.IsMinimised);
    }
}
