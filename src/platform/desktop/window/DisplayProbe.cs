using System.Runtime.InteropServices;
using Throngway.Engine.Hosting;

namespace Throngway.Desktop;

/// <summary>The window library crashes where X or GLX is missing, so we look first.</summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    public static void Check()
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (string library in (string[])[X11, "libGL.so.1"])
            if (!NativeLibrary.TryLoad(library, out _))
                throw new StartupException($"cannot open a window: the system library {library} is not installed");

        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) throw new StartupException("cannot open a window: there is no display (DISPLAY is not set)");
        nint display = XOpenDisplay(name);
        if (display == 0) throw new StartupException($"cannot open a window: the display '{name}' does not answer");

        // The connection stays open: a server that loses its last client resets, and would refuse the window meanwhile.
        if (XQueryExtension(display, "GLX", out _, out _, out _) == 0)
            throw new StartupException($"cannot open a window: the display '{name}' has no OpenGL (GLX)");
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
