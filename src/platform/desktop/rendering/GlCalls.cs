using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

/// <summary>
/// The GL calls that the library leaves out, looked up in the system's GL library. Where it cannot be found, a flush does
/// nothing, a clear leaves the stencil as it was, and a picture's smaller levels are left to the driver.
/// </summary>
internal static unsafe class GlCalls
{
    private const uint ColorBufferBit = 0x4000, DepthBufferBit = 0x100, StencilBufferBit = 0x400;
    private const uint Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, UnsignedByte = 0x1401;

    private static readonly delegate* unmanaged<void> flush;
    private static readonly delegate* unmanaged<uint, void> clear;
    private static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;

    static GlCalls()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (string library in libraries)
        {
            if (!NativeLibrary.TryLoad(library, out nint handle)) continue;
            if (NativeLibrary.TryGetExport(handle, "glFlush", out nint address)) flush = (delegate* unmanaged<void>)address;
            if (NativeLibrary.TryGetExport(handle, "glClear", out address)) clear = (delegate* unmanaged<uint, void>)address;
            if (NativeLibrary.TryGetExport(handle, "glTexImage2D", out address))
                texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)address;
            return;
        }
    }

    /// <summary>
    /// A software rasteriser starts on what it has been given only when it is flushed, and then works while the game goes
    /// on submitting; a hardware driver just sends its queue a little early.
    /// </summary>
    public static void Flush()
    {
        if (flush != null) flush();
    }

    /// <summary>
    /// Colour, depth and stencil at once. The game has no use for the stencil, but a clear that leaves it out makes a software
    /// rasteriser keep it sample by sample, the slowest clear it has.
    /// </summary>
    public static void ClearAll(Raylib_cs.Color color)
    {
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        if (clear != null) clear(ColorBufferBit | DepthBufferBit | StencilBufferBit);
        else Rlgl.ClearScreenBuffers();
    }

    public static bool CanLoadLevels => texImage2D != null;

    /// <summary>Gives the bound texture one level of 8-bit RGBA pixels.</summary>
    public static void LoadLevel(int level, int width, int height, uint[] pixels)
    {
        fixed (uint* start = pixels) texImage2D(Texture2D, level, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, start);
    }
}
