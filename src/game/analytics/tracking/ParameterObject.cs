namespace Tavix.TrackingSystem;

/// <summary>One named parameter of an analytics event.</summary>
public sealed class ParameterObject(string? name, object? value)
{
    public string? name = name;

    /// <summary>An int, long, float, double or string. The manager turns null into the text "null".</summary>
    public object? value = value;

    public ParameterObject() : this(null, null) { }
}
