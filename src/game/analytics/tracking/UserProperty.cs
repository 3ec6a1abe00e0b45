using System.Globalization;

namespace Tavix.TrackingSystem;

/// <summary>A user property that is sent only when it differs from the value that was last accepted in this run.</summary>
public sealed class UserProperty<T>(string name)
{
    private T? lastValue;
    private bool everSet;

    /// <summary>The value does not count as sent.</summary>
    public UserProperty(string name, T currentValue) : this(name) => lastValue = currentValue;

    public T? LastValue => lastValue;

    /// <summary>A property for a static field: it counts as never sent again after a process reset.</summary>
    public static UserProperty<T> ProcessWide(string name)
    {
        var property = new UserProperty<T>(name);
        ProcessState.OnReset(() => (property.lastValue, property.everSet) = (default, false));
        return property;
    }

    public void SetIfChanged(T? currentValue) => SetIfChanged_PadLeft(currentValue, 0);

    public void SetIfChanged_PadLeft(T? currentValue, int totalWidth, char paddingChar = ' ')
    {
        if (everSet && EqualityComparer<T?>.Default.Equals(currentValue, lastValue)) return;
        string? text = currentValue is null ? null : Convert.ToString(currentValue, CultureInfo.InvariantCulture);
        if (TrackingManager.SetUserProperty(name, text?.PadLeft(totalWidth, paddingChar))) (lastValue, everSet) = (currentValue, true);
    }
}
