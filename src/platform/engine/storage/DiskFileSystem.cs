using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Throngway.Engine.Storage;

/// <summary>
/// The real disk. A write is on the disk once the system says that its flush succeeded, and a rename once its folder is
/// flushed too: a flush that fails is a failed write, never a silent one.
/// </summary>
public sealed partial class DiskFileSystem : IFileSystem
{
    public byte[]? Read(string path) => UnlessMissing(() => File.ReadAllBytes(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        if (OperatingSystem.IsWindows()) file.Flush(flushToDisk: true);
        else Flush(file.SafeFileHandle, path);
    }

    public void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        FlushFolderOf(to);
    }

    public void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    public string[]? List(string directory) => UnlessMissing(() => Directory.GetFileSystemEntries(directory));

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void MoveDirectory(string from, string to)
    {
        Directory.Move(from, to);
        FlushFolderOf(to);
    }

    public void DeleteDirectory(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }

    /// <summary>Windows makes a rename durable by itself, and cannot open a folder as a file.</summary>
    private static void FlushFolderOf(string path)
    {
        if (OperatingSystem.IsWindows() || Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder) return;
        using SafeFileHandle handle = OpenFolder(folder);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            throw new IOException($"The folder {folder} could not be opened to flush it ({Marshal.GetPInvokeErrorMessage(error)})");
        }
        Flush(handle, folder);
    }

    private static void Flush(SafeFileHandle handle, string path)
    {
        int error = FlushHandle(handle);
        if (error != 0) throw new IOException($"{path} could not be flushed to the disk ({Marshal.GetPInvokeErrorMessage(error)})", error);
    }

    /// <summary>
    /// The runtime's own flush ignores a failed fsync on Unix, so it is called directly. A file system that cannot flush
    /// (EINVAL, ENOTSUP, EROFS) has nothing to flush.
    /// </summary>
    private static int FlushHandle(SafeFileHandle handle)
    {
        while (fsync(handle) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            const int interrupted = 4, invalid = 22, notSupported = 95, notSupportedOnMac = 45, readOnly = 30;
            if (error == interrupted) continue;
            return error is invalid or notSupported or notSupportedOnMac or readOnly ? 0 : error;
        }
        return 0;
    }

    private static SafeFileHandle OpenFolder(string folder)
    {
        const int readOnly = 0;
        return new SafeFileHandle(open(folder, readOnly), ownsHandle: true);
    }

    private static T? UnlessMissing<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(SafeFileHandle handle);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint open(string path, int flags);
}
