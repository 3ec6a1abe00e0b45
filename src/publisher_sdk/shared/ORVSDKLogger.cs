using System.Runtime.CompilerServices;

namespace OrvaneSDK;

public enum ORVSDKLogType { Log, Warning, Error }

/// <summary>
/// The SDK's diagnostics. The lines are built at every call but printed nowhere in this game; a test may listen to them.
/// No caller passes a key, a token, a header or a request's body.
/// </summary>
public static class ORVSDKLogger
{
    private const string EmptyMessage = "Null or empty message";

    static ORVSDKLogger() => ProcessState.OnReset(() => Listener = null);

    /// <summary>For tests: hears each line with its kind and whether it came from the simulated formats.</summary>
    internal static Action<ORVSDKLogType, bool, string>? Listener { get; set; }

    public static void Log(string? message, [CallerMemberName] string memberName = "", [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0) =>
        LogInternal(message, ORVSDKLogType.Log, false, memberName, sourceFilePath, sourceLineNumber);

    public static void LogWarning(string? message, [CallerMemberName] string memberName = "", [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0) =>
        LogInternal(message, ORVSDKLogType.Warning, false, memberName, sourceFilePath, sourceLineNumber);

    public static void LogError(string? message, [CallerMemberName] string memberName = "", [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0) =>
        LogInternal(message, ORVSDKLogType.Error, false, memberName, sourceFilePath, sourceLineNumber);

    public static void SimulatorLog(string? message, [CallerMemberName] string memberName = "", [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0) =>
        LogInternal(message, ORVSDKLogType.Log, true, memberName, sourceFilePath, sourceLineNumber);

    public static void SimulatorLogWarning(string? message, [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        LogInternal(message, ORVSDKLogType.Warning, true, memberName, sourceFilePath, sourceLineNumber);

    public static void SimulatorLogError(string? message, [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        LogInternal(message, ORVSDKLogType.Error, true, memberName, sourceFilePath, sourceLineNumber);

    public static void LogInternal(string? message, ORVSDKLogType logType, bool isSimulator, string memberName, string sourceFilePath,
        int sourceLineNumber)
    {
        if (string.IsNullOrEmpty(message)) message = EmptyMessage;
        Listener?.Invoke(logType, isSimulator, message);
    }
}
