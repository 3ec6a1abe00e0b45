namespace Throngway.Engine.Storage;

/// <summary>The two habits that keep saved data: one commit point a file, and nothing unreadable is ever overwritten.</summary>
public static class SafeFiles
{
    public const string DraftSuffix = ".tmp";

    /// <summary>The last good version of a file that <see cref="ReplaceKeepingPrevious"/> wrote.</summary>
    public const string PreviousSuffix = ".prev";

    private const string AsideMark = ".unreadable-";

    /// <summary>Writes beside the file, flushes and renames: whatever happens, the file is wholly old or wholly new.</summary>
    public static void Replace(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        WriteDraft(files, path, bytes);
        files.Move(path + DraftSuffix, path);
    }

    /// <summary>
    /// The same, and the file that stood there becomes the previous version, for the day the new one is damaged; a new file is
    /// its own previous version. Between the two renames only the previous version is there: a reader that misses the file
    /// takes that.
    /// </summary>
    /// <param name="keepPrevious">False when what stands there is damaged and must not push out a good previous version.</param>
    public static void ReplaceKeepingPrevious(this IFileSystem files, string path, ReadOnlySpan<byte> bytes, bool keepPrevious = true)
    {
        WriteDraft(files, path, bytes);
        if (keepPrevious)
        {
            try
            {
                files.Move(path, path + PreviousSuffix);
            }
            catch (FileNotFoundException)
            {
                // The first version has none before it, so it stands in for itself: one that is never changed again has a spare
                // too. A file that is missing beside its previous version lost a rename, and that version stays the good one.
                if (files.Read(path + PreviousSuffix) is null) files.Replace(path + PreviousSuffix, bytes);
            }
        }
        files.Move(path + DraftSuffix, path);
    }

    /// <summary>Removes a file and its previous version.</summary>
    public static void DeleteWithPrevious(this IFileSystem files, string path)
    {
        files.Delete(path);
        files.Delete(path + PreviousSuffix);
    }

    /// <summary>An unused name beside a file or folder, to keep it under.</summary>
    public static string AsidePath(this IFileSystem files, string path)
    {
        HashSet<string?> taken = [.. (files.List(Path.GetDirectoryName(path)!) ?? []).Select(Path.GetFileName)];
        return Enumerable.Range(1, taken.Count + 1).Select(number => $"{path}{AsideMark}{number}")
            .First(candidate => !taken.Contains(Path.GetFileName(candidate)));
    }

    /// <summary>True for a path that <see cref="AsidePath"/> gave for <paramref name="path"/>.</summary>
    public static bool IsAsidePathOf(string candidate, string path) => candidate.StartsWith(path + AsideMark, StringComparison.Ordinal);

    /// <summary>True for a text, such as a line of the log, that names a place that <see cref="AsidePath"/> gave.</summary>
    public static bool NamesAsidePath(string text) => text.Contains(AsideMark, StringComparison.Ordinal);

    /// <summary>A failure of the disk or of access rights, as opposed to a mistake in the code.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A draft that the disk refused is taken away again, so that a full disk does not fill up with them.</summary>
    private static void WriteDraft(IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            files.Write(path + DraftSuffix, bytes);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            try
            {
                files.Delete(path + DraftSuffix);
            }
            catch (Exception cleanup) when (cleanup.IsFileError())
            {
                // The disk's first answer is the one worth passing on.
            }
            throw;
        }
    }
}
