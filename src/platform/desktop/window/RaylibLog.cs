using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Throngway.Desktop;

/// <summary>Sends the window library's warnings to the game's log instead of the terminal.</summary>
internal static class RaylibLog
{
    // In order: no GL at all, too old a version, no usable pixel format, and any other failure to start.
    private static readonly string[] NoContextMessages =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize"];

    private static ILogSink? sink;

    public static unsafe void SendTo(ILogSink log)
    {
        sink = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Receive(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        bool noWindow = !Raylib.IsWindowReady() && NoContextMessages.Any(message.StartsWith);
        sink?.Write(noWindow || level > (int)TraceLogLevel.Warning ? LogLevel.Error : LogLevel.Warning, message);
        if (!noWindow) return;

        // The library would go on to use the window that it did not get, and no exception can cross its frames.
        Console.Error.WriteLine("Throngway: cannot open a window: the graphics driver does not offer OpenGL 3.3");
        Environment.Exit(1);
    }
}
