using System.Text;
using Throngway.Engine.Storage;

namespace Throngway.Engine;

/// <summary>
/// A buffered file of lines, for any thread. It never grows far past its limit: the lines that filled it, and those of the
/// last run unless it appends to them, move to a sibling named <c>*.old.*</c>.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const long DefaultLimit = 2 << 20;
    private const int BufferSize = 16 << 10;
    private static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(0.5);

    private readonly Lock gate = new();
    private readonly string path;
    private readonly long limit;
    private readonly Timer flusher;
    private StreamWriter? writer;
    private long length;

    private bool broken;

    /// <summary>
    /// Throws if the file cannot be made. A later failure, such as a full disk, loses the lines until the file can be
    /// written again, which is tried at each flush.
    /// </summary>
    public LogFile(string path, long limit = DefaultLimit, bool append = false)
    {
        (this.path, this.limit) = (path, limit);
        if (append) Open(FileMode.OpenOrCreate);
        else StartAnew();
        flusher = new Timer(_ => Flush(), null, FlushInterval, FlushInterval);
    }

    public void WriteLine(string line) => WriteLine(line.AsSpan());

    /// <summary>Copies the characters at once, so the caller may reuse its buffer.</summary>
    public void WriteLine(ReadOnlySpan<char> line)
    {
        lock (gate)
        {
            try
            {
                if (writer is null) return;
                if (length >= limit) StartAnew();
                writer!.WriteLine(line);
                length += Encoding.UTF8.GetByteCount(line) + 1;
            }
            catch (Exception failure) when (failure.IsFileError())
            {
                Break();
            }
        }
    }

    public void Flush()
    {
        lock (gate) Reopen();
        Attempt(0, static (file, _) => file.writer!.Flush());
    }

    public void Dispose()
    {
        flusher.Dispose();
        Attempt(0, static (file, _) =>
        {
            file.writer!.Dispose();
            file.writer = null;
        });
        lock (gate) broken = false;
    }

    private void StartAnew()
    {
        writer?.Dispose();
        if (File.Exists(path)) File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
        Open(FileMode.Create);
    }

    private void Open(FileMode mode)
    {
        var stream = new FileStream(path, mode, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), BufferSize) { NewLine = "\n" };
        length = stream.Length;
        if (length == 0) return;

        // A run that was cut off may have left half a line, which must not swallow the next one.
        stream.Position = length - 1;
        if (stream.ReadByte() != '\n') writer.WriteLine();
    }

    private void Attempt<T>(T argument, Action<LogFile, T> operation)
    {
        lock (gate)
        {
            try
            {
                if (writer != null) operation(this, argument);
            }
            catch (Exception failure) when (failure.IsFileError())
            {
                Break();
            }
        }
    }

    // What the writer still buffers is lost with it: its flush would only fail again.
    private void Break()
    {
        try
        {
            writer?.BaseStream.Dispose();
        }
        catch (Exception failure) when (failure.IsFileError())
        {
        }
        (writer, broken) = (null, true);
    }

    private void Reopen()
    {
        if (!broken) return;
        try
        {
            Open(FileMode.OpenOrCreate);
            broken = false;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            writer = null;
        }
    }
}
