using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

/// <summary>
/// The GL calls that the library leaves out, looked up in the system's GL library. Where it cannot be found, a flush does
/// nothing and a clear leaves the stencil as it was.
/// </summary>
internal static unsafe class GlCalls
{
    private const uint ColorBufferBit = 0x4000, DepthBufferBit = 0x100, StencilBufferBit = 0x400;

    private static readonly delegate* unmanaged<void> flush;
    private static readonly delegate* unmanaged<uint, void> clear;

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
}
