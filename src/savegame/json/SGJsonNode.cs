namespace Tavix.SaveGameSystem.Json;

/// <summary>A parsed JSON value as readers outside the save see it: every value that <see cref="SGJson.Parse"/> gives is one.</summary>
public abstract class SGJsonNode
{
    private protected SGJsonNode() { }

    /// <summary>An object's member; null when there is none, or when this is no object.</summary>
    public abstract SGJsonNode? this[string key] { get; }

    /// <summary>A string's content, or the token of a number or literal. Empty for an object or array.</summary>
    public abstract string Value { get; }

    /// <summary>0 when the value does not read as one.</summary>
    public abstract long AsLong { get; }

    /// <summary>0 when the value does not read as one.</summary>
    public abstract decimal AsDecimal { get; }

    /// <summary>Null when this is no array.</summary>
    public SGJsonArray? AsArray => this as SGJsonArray;

    public bool HasKey(string key) => this[key] != null;
}
