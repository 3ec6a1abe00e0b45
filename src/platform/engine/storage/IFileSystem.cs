namespace Throngway.Engine.Storage;

/// <summary>The one way to the disk for saved data, replaceable so that a test can fail any single operation.</summary>
public interface IFileSystem
{
    /// <summary>Null when there is no such file. Any other trouble throws: "cannot tell" must never pass for "not there".</summary>
    byte[]? Read(string path);

    /// <summary>Creates or truncates the file, and returns once the bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Replaces any file at <paramref name="to"/> in one step.</summary>
    void Move(string from, string to);

    /// <summary>A missing file is no error.</summary>
    void Delete(string path);

    /// <summary>The paths of the folder's files and folders; null when there is no such folder.</summary>
    string[]? List(string directory);

    void CreateDirectory(string path);

    void MoveDirectory(string from, string to);

    /// <summary>With all that it holds. A missing folder is no error.</summary>
    void DeleteDirectory(string path);
}
