namespace Throngway.Engine.Storage;

public sealed class DiskFileSystem : IFileSystem
{
    public byte[]? Read(string path) => UnlessMissing(() => File.ReadAllBytes(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    public string[]? List(string directory) => UnlessMissing(() => Directory.GetFileSystemEntries(directory));

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void MoveDirectory(string from, string to) => Directory.Move(from, to);

    public void DeleteDirectory(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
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
}
