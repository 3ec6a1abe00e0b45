namespace Tavix.SaveGameSystem;

/// <summary>A database's preference entry as it stands.</summary>
/// <param name="Key">The enciphered preference key.</param>
/// <param name="Value">The enciphered password; null when the entry is missing or blank.</param>
/// <param name="Password">Null when the entry is missing or cannot be deciphered.</param>
public sealed record DbPassEntry(string Key, string? Value, string? Password)
{
    public bool IsMissing => Value is null;

    /// <summary>Taken from the copy in the save's folder, and not yet in the preferences again.</summary>
    public bool IsRecovered { get; init; }

    /// <summary>Keeps the password out of logs.</summary>
    public override string ToString() => Key;
}
