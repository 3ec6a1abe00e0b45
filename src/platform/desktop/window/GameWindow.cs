using System.Runtime.InteropServices;
using Raylib_cs;
using Throngway.Desktop.Rendering;

namespace Throngway.Desktop;

/// <summary>The window and its GL context.</summary>
internal sealed partial class GameWindow : IDisposable
{
    private const int PreferredWidth = 540, PreferredHeight = 960;
    private const int SmallestWidth = 90, SmallestHeight = 160;

    // The rest of the monitor's height is left to the title bar and the desktop's panels.
    private const float MonitorShare = 0.88f;

    // The window may be dragged to another monitor, but asking which one it is on costs a trip to the display server.
    private const int FramesBetweenMonitorChecks = 120;

    // The bars beside a portrait game in a wide window: a deep ink that frames the picture, where black would look like a fault.
    private static readonly Raylib_cs.Color Surround = new(24, 28, 56, 255);

    private int frames;

    public GameWindow(WindowOptions options, ILogSink log)
    {
        if (OperatingSystem.IsLinux()) KeepFreedMemory();
        RaylibLog.SendTo(log);

        ConfigFlags flags = ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (!options.Uncapped) flags |= ConfigFlags.VSyncHint;
        // Only macOS measures windows in points. Elsewhere they are in pixels, and the library's scaling is best left off.
        if (OperatingSystem.IsMacOS()) flags |= ConfigFlags.HighDpiWindow;

        // The monitor can be asked for its size only once there is a window, so that begins hidden.
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow);
        (int width, int height) = options.Size ?? (PreferredWidth, PreferredHeight);
        Raylib.InitWindow(width, height, options.Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        if (options.Size == null) FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        ReadRefreshRate();
        PollEvents();
    }

    public Letterbox Viewport { get; private set; }

    /// <summary>0 when the display does not say.</summary>
    public int RefreshRate { get; private set; }

    public bool CloseRequested { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>In screen pixels from the lower left of the game's area.</summary>
    public Vector2 Pointer => InGame(Raylib.GetMousePosition());

    /// <summary>A point of the window, in screen pixels from the lower left of the game's area.</summary>
    public Vector2 InGame(Vector2 inWindow) =>
        Letterbox.ToScreen(inWindow, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Framebuffer);

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    private static Vector2 Framebuffer => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
        // Some systems give a minimised window no size at all; the game keeps the one it had.
        if (Framebuffer is { X: > 0, Y: > 0 } framebuffer) Viewport = Letterbox.Within(framebuffer);
    }

    /// <summary>Clears the whole window, and leaves the viewport on the game's area with a 2D projection in its pixels.</summary>
    public void BeginFrame()
    {
        Letterbox area = Viewport;
        GlCalls.ClearAll(Surround);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, area.Width, area.Height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>Not the library's EndDrawing, which polls input behind our back and takes a screenshot on F12.</summary>
    public void EndFrame()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        if (++frames % FramesBetweenMonitorChecks == 0) ReadRefreshRate();
    }

    /// <summary>Call it before <see cref="EndFrame"/>: after the swap the picture is gone.</summary>
    public unsafe void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        (Letterbox area, int width, int height) = (Viewport, (int)Framebuffer.X, (int)Framebuffer.Y);
        var image = new Raylib_cs.Image
        {
            Data = ReadSmoothPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.ImageCrop(ref image, new Rectangle(area.X, height - area.Y - area.Height, area.Width, area.Height));
        if (!Raylib.ExportImage(image, path)) Log.Error($"The screenshot could not be written to {path}");
        Raylib.UnloadImage(image);
    }

    public void Dispose() => Raylib.CloseWindow();

    // Read directly, the window gives one sample of each pixel on some drivers. Copying it to a plain target blends them all.
    private static unsafe byte* ReadSmoothPixels(int width, int height)
    {
        const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
        const int ColorBuffer = 0x4000;
        RenderTexture2D target = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, target.Id);
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.EnableFramebuffer(target.Id);
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(target);
        return pixels;
    }

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0) return;
        float scale = OperatingSystem.IsMacOS() ? 1 : MathF.Max(1, Raylib.GetWindowScaleDPI().Y);
        Letterbox fitted = Letterbox.Within(Vector2.Min(room * MonitorShare, new Vector2(PreferredWidth, PreferredHeight) * scale));
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - fitted.Size) / 2;
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void ReadRefreshRate() => RefreshRate = Math.Max(0, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));

    // Software GL frees its scene memory every frame. Unless glibc keeps it, frames take up to 3.5 times as long.
    private static void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        _ = mallopt(TrimThreshold, 256 << 20);
    }

    // The binding declares this one without its parameters.
    [LibraryImport(Raylib.NativeLibName)]
    private static partial void rlBlitFramebuffer(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int buffers);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
