namespace Throngway.Desktop;

/// <summary>The largest centred 9:16 area of a window, in framebuffer pixels from the lower left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float Aspect = 9f / 16;

    public Vector2 Size => new(Width, Height);

    public static Letterbox Within(Vector2 framebuffer)
    {
        int width = Math.Max(1, (int)MathF.Round(MathF.Min(framebuffer.X, framebuffer.Y * Aspect)));
        int height = Math.Max(1, (int)MathF.Round(MathF.Min(framebuffer.Y, framebuffer.X / Aspect)));
        return new Letterbox(((int)framebuffer.X - width) / 2, ((int)framebuffer.Y - height) / 2, width, height);
    }

    /// <summary>
    /// Turns the desktop's pointer position, counted from the window's upper left, into a screen point. On a scaled display
    /// the window's units are not the framebuffer's pixels.
    /// </summary>
    public static Vector2 ToScreen(Vector2 pointer, Vector2 window, Vector2 framebuffer)
    {
        Letterbox area = Within(framebuffer);
        Vector2 pixel = pointer * framebuffer / Vector2.Max(window, Vector2.One) + new Vector2(0.5f);
        return new Vector2(pixel.X - area.X, framebuffer.Y - pixel.Y - area.Y);
    }
}
