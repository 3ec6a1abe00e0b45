using System.Globalization;
using Tavix.TrackingSystem;

/// <summary>The game's analytics events. Each goes out behind the user properties that changed since the last one.</summary>
public static partial class TrackingEvent
{
    public static void LogEvent(string eventName)
    {
        TrackingUserProperty.SetAll();
        TrackingManager.LogEvent(eventName);
    }

    public static void LogEvent(string eventName, ParameterObject parameter)
    {
        TrackingUserProperty.SetAll();
        TrackingManager.LogEvent(eventName, parameter);
    }

    public static void LogEvent(string eventName, string parameterName, string? parameterValue) =>
        LogEvent(eventName, new ParameterObject(parameterName, parameterValue));

    public static void LogEvent(string eventName, ListParameter parameters)
    {
        TrackingUserProperty.SetAll();
        TrackingManager.LogEvent(eventName, parameters);
    }

    public static string LevelToString(int level) => NumberToString(level, 4);

    public static string NumberToString(int number, int padLeft) => number.ToString(CultureInfo.InvariantCulture).PadLeft(padLeft, '0');

    public static class OpenApp
    {
        /// <summary>The one event that leaves the user properties as they are.</summary>
        public static void Open() => TrackingManager.LogEvent("open_app");
    }
}
