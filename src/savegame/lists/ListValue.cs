namespace Tavix.SaveGameSystem;

/// <summary>How one type of value is kept in a list child: written, read, and told equal.</summary>
internal sealed class ListValue<T>(
    Func<SGNode, T, T> read, Action<SGNode, T> write, T defaultValue, Func<T, T, bool> equals, bool keptAsText = false)
{
    public T Default { get; } = defaultValue;

    /// <summary>Whether a stored value counts as the one asked for.</summary>
    public Func<T, T, bool> Matches { get; } = equals;

    /// <summary>The same for deleting by value, where it may differ.</summary>
    public Func<T, T, bool> MatchesForDeletion { get; init; } = equals;

    public T Read(SGNode child) => read(child, Default);

    public T Read(SGNode child, T defaultValue) => read(child, defaultValue);

    public void Write(SGNode child, T value) => write(child, value);

    /// <summary>Deletions by value look only at String children for the values that are kept as text.</summary>
    public bool IsCandidateForDeletion(SGNode child) => !keptAsText || child.NodeType == NodeType.String;
}
