namespace Tavix.AdsSystem;

/// <summary>One ad unit of a network: the name that the game asks for, and the network's own id for it.</summary>
public sealed class AdsPlacement(string name, string key)
{
    public const string defaultName = "default";

    public string name = name;
    public string key = key;

    public AdsPlacement() : this("", "") { }

    public static AdsPlacement CreateDefault(string key) => new(defaultName, key);

    public static bool IsDefault(string? name) => name == defaultName;

    public bool IsDefault() => IsDefault(name);

    public bool IsValid() => !string.IsNullOrWhiteSpace(name) && !string.IsNullOrWhiteSpace(key);

    public AdsPlacement Clone() => new(name, key);
}
