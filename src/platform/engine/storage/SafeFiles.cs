namespace Throngway.Engine.Storage;

/// <summary>The two habits that keep saved data: one commit point a file, and nothing unreadable is ever overwritten.</summary>
public static class SafeFiles
{
    public const string DraftSuffix = ".tmp";

    /// <summary>Writes beside the file, flushes and renames: whatever happens, the file is wholly old or wholly new.</summary>
    public static void Replace(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        files.Write(path + DraftSuffix, bytes);
        files.Move(path + DraftSuffix, path);
    }

    /// <summary>An unused name beside a file or folder, to keep it under.</summary>
    public static string AsidePath(this IFileSystem files, string path)
    {
        HashSet<string?> taken = [.. (files.List(Path.GetDirectoryName(path)!) ?? []).Select(Path.GetFileName)];
        return Enumerable.Range(1, taken.Count + 1).Select(number => $"{path}.unreadable-{number}")
            .First(candidate => !taken.Contains(Path.GetFileName(candidate)));
    }

    /// <summary>A failure of the disk or of access rights, as opposed to a mistake in the code.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
