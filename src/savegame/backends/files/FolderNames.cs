using System.Globalization;

namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>Where a back-end keeps a database below the data directory, and the names of the files that it writes there.</summary>
/// <param name="RootFormat">The database's folder, with {0} for its id.</param>
/// <param name="DatabaseFile">The file of the database's record.</param>
/// <param name="PassFile">The copy of the password entry.</param>
/// <param name="NodeFileFormat">The file of a node's record, with {0} for its id in decimal digits; null where nodes have none.</param>
internal sealed record FolderNames(string RootFormat, string DatabaseFile, string PassFile, string? NodeFileFormat = null)
{
    private const string IdMark = "{0}";

    public string NodeFile(long nodeId) => string.Format(CultureInfo.InvariantCulture, NodeFileFormat!, nodeId);

    public bool IsNodeFile(string fileName) =>
        Split() is var (prefix, suffix) && fileName.Length >= prefix.Length + suffix.Length
        && fileName.StartsWith(prefix, StringComparison.Ordinal) && fileName.EndsWith(suffix, StringComparison.Ordinal);

    /// <summary>The node whose record a file holds, or a version of it kept beside it does; null for any other file.</summary>
    public long? NodeIdOf(string fileName)
    {
        if (Split() is not var (prefix, suffix) || !fileName.StartsWith(prefix, StringComparison.Ordinal)) return null;
        string rest = fileName[prefix.Length..];
        int end = rest.IndexOf(suffix, StringComparison.Ordinal);
        if (end <= 0 || rest[(end + suffix.Length)..] is not ("" or ['.', ..])) return null;
        return long.TryParse(rest[..end], NumberStyles.Integer, CultureInfo.InvariantCulture, out long id) ? id : null;
    }

    private (string Prefix, string Suffix)? Split()
    {
        int at = NodeFileFormat?.IndexOf(IdMark, StringComparison.Ordinal) ?? -1;
        return at < 0 ? null : (NodeFileFormat![..at], NodeFileFormat[(at + IdMark.Length)..]);
    }
}
