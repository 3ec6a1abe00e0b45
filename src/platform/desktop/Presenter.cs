using Throngway.Desktop.Rendering;

namespace Throngway.Desktop;

/// <summary>Turns the world into picture and sound. It lives inside the window's lifetime, so GL is always there.</summary>
internal sealed class Presenter : IDisposable
{
    private readonly WorldRenderer world = new();
    private readonly CanvasRenderer canvases = new();

    /// <summary>The window is cleared, and the GL viewport is already the given one.</summary>
    public void Draw(Letterbox viewport)
    {
        world.Draw(viewport);
        canvases.Draw(viewport);
    }

    public void Dispose()
    {
        canvases.Dispose();
        world.Dispose();
    }
}
