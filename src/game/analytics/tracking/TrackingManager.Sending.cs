/*
 * Checks and sends analytics calls for the tracking manager. The LogEvent overloads narrow down to
 * the simplest back-end call that fits and pass it to SendEvent as a delegate, while
 * SetUserProperty brings its own. Both go through Send, which tests the instance, the service and
 * the initialization in that order before the delegate runs. Names and values are validated inside
 * the delegate, so an invalid call never reaches the back-end. Debug output depends on the mode
 * set on the manager.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavix.TrackingSystem;

// Each call answers whether the back-end took it. A refusal or an exception is logged, and never reaches the caller.
public sealed partial class TrackingManager
{
    /// <summary>
    /// Counted in UTF-16 characters: a value of 36 passes and one of 37 is refused, not shortened.
    /// </summary>
    private const int MaxPropertyValueLength = 36;

    /// <summary>
    /// The name may be null here; the delegate runs only after SendEvent has checked it, which is
    /// what the null-forgiving mark relies on.
    /// </summary>
    public static bool LogEvent(string? eventName) => SendEvent(eventName, [], service => service.LogEvent(eventName!));

    public static bool LogEvent(string? eventName, string? parameterName, object? parameterValue) =>
        LogEvent(eventName, new ParameterObject(parameterName, parameterValue));

    public static bool LogEvent(string? eventName, ParameterObject? parameter) => parameter is null
        ? LogEvent(eventName)
        : SendEvent(eventName, [parameter], service => service.LogEvent(eventName!, parameter));

    /// <summary>
    /// The back-end's list overload gets two or more parameters from here: none becomes a plain
    /// event, and one goes to the single-parameter overload.
    /// </summary>
    public static bool LogEvent(string? eventName, ListParameter? parameters) => parameters switch
    {
        null or [] => LogEvent(eventName),
        [var only] => LogEvent(eventName, only),
        _ => SendEvent(eventName, parameters, service => service.LogEvent(eventName!, parameters)),
    };

    public static bool SetUserProperty(string? propertyName, string? propertyValue) => Send(service =>
    {
        // An empty value passes and can be sent; only null and overlong values are refused.
        if (!IsValidUserPropertyName(propertyName) || !IsValidUserPropertyValue(propertyValue)) return false;
        DebugUserProperty(propertyName, propertyValue);
        service.SetUserProperty(propertyName, propertyValue);
        // The back-end gives no answer for a property, so true means that it did not throw.
        // UserProperty remembers a value only after this true.
        return true;
    });

    // Character tests kept beside the checks; no check uses them.
    private static bool IsFirstCharAlphabet(char character) => char.IsAsciiLetter(character);

    private static bool StringHasSpace(string text) => text.Contains(' ');

    private static bool SendEvent(string? eventName, IEnumerable<ParameterObject> parameters, Func<TrackingService, bool> call) =>
        Send(service =>
        {
            // The order matters: validation replaces null values in the same parameter objects
            // that the delegate sends, so it must come before the call. It stops at the first
            // parameter without a name, by which time earlier nulls have already been replaced.
            if (!IsValidEventName(eventName) || !parameters.All(IsValidParameter) || !call(service)) return false;
            DebugEvent(eventName, parameters);
            return true;
        });

    private static bool Send(Func<TrackingService, bool> call)
    {
        try
        {
            // Each test relies on the one before: Required needs an instance, and the delegate
            // needs a service.
            return CheckInstance() && CheckService() && CheckInitialized() && call(Required.trackingService!);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private static bool CheckInstance() => Instance != null || Refuse("TrackingManager Instance not exist");

    private static bool CheckService() => Required.trackingService.IsAlive() || Refuse("No TrackingService found to use");

    /// <summary>
    /// AwaitService finishes with true even if the back-end's start failed, so passing this test
    /// does not prove that the back-end is running.
    /// </summary>
    private static bool CheckInitialized() => IsInitialized || Refuse("TrackingManager is not initialized");

    private static bool IsValidEventName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name) || Refuse("TrackingManager - Event name cannot empty");

    private static bool IsValidParameter(ParameterObject parameter)
    {
        if (string.IsNullOrEmpty(parameter.name)) return Refuse("TrackingManager - Parameter name cannot empty");
        if (parameter.value != null) return true;
        Log.Error($"TrackingManager - Parameter '{parameter.name}' error: value cannot null -> auto convert to string \"null\"");
        // This changes the caller's own object, which still holds the text "null" after the call.
        parameter.value = "null";
        return true;
    }

    private static bool IsValidUserPropertyName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name) || Refuse("TrackingManager - Property name cannot empty");

    private static bool IsValidUserPropertyValue([NotNullWhen(true)] string? value) => value switch
    {
        null => Refuse("TrackingManager - Property value cannot empty"),
        { Length: > MaxPropertyValueLength } =>
            Refuse($"TrackingManager - Property value cannot be longer than {MaxPropertyValueLength} characters: {value}"),
        _ => true,
    };

    /// <summary>
    /// Always false, so a check can be written as a condition followed by || Refuse(...), which
    /// logs only when the condition fails.
    /// </summary>
    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }

    private static bool IsDebugEnable(TrackingDebugMode mode)
    {
        // An undefined number, such as 7, is reported and then treated as off.
        if (!Enum.IsDefined(mode)) Log.Info($"Not code for debug mode: {mode}");
        // The game never runs inside an editor.
        return mode == TrackingDebugMode.OnAll;
    }

    private static void DebugEvent(string eventName, IEnumerable<ParameterObject> parameters)
    {
        // Leaves before the text is built, so events cost no formatting while printing is off.
        if (!IsDebugEnable(Required.debugEventMode)) return;
        // Parameters level=3 and mode=hard on an event named start print as "LogEvent: start
        // [level:3], [mode:hard]".
        string pairs = string.Join(", ", parameters.Select(parameter => $"[{parameter.name}:{parameter.value}]"));
        Log.Info(pairs.Length == 0 ? $"LogEvent: {eventName}" : $"LogEvent: {eventName} {pairs}");
    }

    private static void DebugUserProperty(string name, string value)
    {
        if (IsDebugEnable(Required.debugUserPropertyMode)) Log.Info($"SetUserProperty: {name}:{value}");
    }
}
