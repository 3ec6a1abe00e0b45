namespace Throngway.Desktop;

public sealed record WindowOptions(string Title)
{
    /// <summary>Null picks a size that fits the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>The caller fills the host's input queue; the real pointer, keyboard, focus and minimising are ignored.</summary>
    public bool Scripted { get; init; }

    /// <summary>Frames wait neither for the display nor for the target frame rate.</summary>
    public bool Uncapped { get; init; }

    /// <summary>Only the frames that are saved as pictures are drawn.</summary>
    public bool ScreenshotsOnly { get; init; }

    /// <summary>If set, each frame takes exactly this long on the game's clock, as on the headless host.</summary>
    public double? FrameSeconds { get; init; }
}
