using Throngway.Engine.Storage;

namespace Throngway.Harness;

/// <summary>The real disk, with a record of what was asked of it and failures on demand. A write that fails leaves half its bytes.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = new();
    private readonly List<string> operations = [];

    /// <summary>Asked before each operation, on its thread, with a text such as "Move db.dat". True makes it fail.</summary>
    public Predicate<string>? Refuses { get; set; }

    /// <summary>Fails the operation that comes after <paramref name="skipped"/> more, and no other.</summary>
    public void FailAfter(int skipped) => Refuses = _ => skipped-- == 0;

    /// <summary>Lets <paramref name="allowed"/> more operations through and none after them, as if the process had died.</summary>
    public void CutOffAfter(int allowed) => Refuses = _ => allowed-- <= 0;

    /// <summary>The operations tried since the last call.</summary>
    public List<string> TakeOperations()
    {
        lock (operations)
        {
            List<string> taken = [.. operations];
            operations.Clear();
            return taken;
        }
    }

    public byte[]? Read(string path) => Disk(nameof(Read), path).Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        IOException? fault = Fault(nameof(Write), path);
        disk.Write(path, fault is null ? bytes : bytes[..(bytes.Length / 2)]);
        if (fault != null) throw fault;
    }

    public void Move(string from, string to) => Disk(nameof(Move), to).Move(from, to);

    public void Delete(string path) => Disk(nameof(Delete), path).Delete(path);

    public string[]? List(string directory) => Disk(nameof(List), directory).List(directory);

    public void CreateDirectory(string path) => Disk(nameof(CreateDirectory), path).CreateDirectory(path);

    public void MoveDirectory(string from, string to) => Disk(nameof(MoveDirectory), to).MoveDirectory(from, to);

    public void DeleteDirectory(string path) => Disk(nameof(DeleteDirectory), path).DeleteDirectory(path);

    private DiskFileSystem Disk(string verb, string path) => Fault(verb, path) is { } fault ? throw fault : disk;

    private IOException? Fault(string verb, string path)
    {
        string operation = $"{verb} {Path.GetFileName(path)}";
        lock (operations) operations.Add(operation);
        return Refuses?.Invoke(operation) == true ? new IOException($"The disk refused: {operation}") : null;
    }
}
