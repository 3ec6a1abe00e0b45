using System.Diagnostics;
using Throngway.Engine.Audio;
using Throngway.Engine.Hosting;

namespace Throngway.Desktop;

/// <summary>Runs the game in a window.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly GameWindow window = new();
    private readonly Presenter presenter = new();
    private readonly AudioDevice audio = new();

    public double RealTime => clock.Elapsed.TotalSeconds;

    public DateTimeOffset WallClock => DateTimeOffset.Now;

    public Vector2 ScreenSize => window.Viewport.Size;

    public string Clipboard { get; set; } = "";

    public InputQueue Input { get; } = new();

    public MixDown? MixDown => audio.MixDown;

    public void Run()
    {
        while (!Raylib_cs.Raylib.WindowShouldClose()) GameLoop.Step();
    }

    public void Dispose()
    {
        audio.Dispose();
        presenter.Dispose();
        window.Dispose();
    }

    void IHost.Draw()
    {
        window.BeginFrame();
        presenter.Draw(window.Viewport);
        window.EndFrame();
    }
}
