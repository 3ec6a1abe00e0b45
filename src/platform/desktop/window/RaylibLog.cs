using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Throngway.Desktop;

/// <summary>Sends the window library's warnings to the game's log instead of the terminal.</summary>
internal static class RaylibLog
{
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
        bool noWindow = message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal);
        sink?.Write(noWindow || level > (int)TraceLogLevel.Warning ? LogLevel.Error : LogLevel.Warning, message);
        if (!noWindow) return;

        // After this message the library goes on to call GL without a context, and no exception can cross its frames.
        Console.Error.WriteLine("Throngway: cannot open a window: the graphics driver does not offer OpenGL 3.3");
        Environment.Exit(1);
    }
}
