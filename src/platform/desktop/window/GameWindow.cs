using System.Runtime.InteropServices;
using Raylib_cs;

namespace Throngway.Desktop;

/// <summary>The window and its GL context.</summary>
internal sealed class GameWindow : IDisposable
{
    public GameWindow()
    {
        if (OperatingSystem.IsLinux()) mallopt(-1, 256 << 20);
        RaylibLog.Capture();
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(540, 960, "Throngway");
        Raylib.SetTargetFPS(60);
    }

    public Letterbox Viewport => Letterbox.Within(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Clears the whole window, and leaves the viewport on the game's area with a 2D projection in its pixels.</summary>
    public void BeginFrame()
    {
        Letterbox area = Viewport;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, area.Width, area.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    public void EndFrame() => Raylib.EndDrawing();

    public void Dispose() => Raylib.CloseWindow();

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
