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
    private FileStream? stream;
    private bool closed;

    // The lines that are not in the file yet, as UTF-8. While the disk refuses them they wait here, up to half the limit,
    // so that they and what follows them still fit in one file.
    private byte[] pending = new byte[BufferSize];
    private int pendingLength;

    // What the file is known to hold: a write that failed halfway is cut back to it before the lines are written again.
    private long length;

    /// <summary>
    /// Throws if the file cannot be made. A later failure, such as a full disk, keeps the lines in memory until the file can
    /// be written again, which is tried at each flush.
    /// </summary>
    public LogFile(string path, long limit = DefaultLimit, bool append = false)
    {
        (this.path, this.limit) = (path, limit);
        if (append) Open(FileMode.OpenOrCreate);
        else StartAnew();
        flusher = new Timer(_ => Flush(), null, FlushInterval, FlushInterval);
    }

    /// <summary>Why the lines wait in memory, or null while they reach the file.</summary>
    public Exception? Refusal { get; private set; }

    private long KeptLimit => Math.Max(BufferSize, limit / 2);

    public void WriteLine(string line) => WriteLine(line.AsSpan());

    /// <summary>Copies the characters at once, so the caller may reuse its buffer.</summary>
    public void WriteLine(ReadOnlySpan<char> line)
    {
        lock (gate)
        {
            // While the file is broken, only the flusher tries it again.
            if (closed) return;
            if (stream != null && length + pendingLength >= limit && WritePending()) Attempt(static file => file.StartAnew());
            Keep(line);
            if (stream != null && pendingLength >= BufferSize) WritePending();
        }
    }

    public void Flush()
    {
        lock (gate) WritePending();
    }

    public void Dispose()
    {
        flusher.Dispose();
        lock (gate)
        {
            WritePending();
            Attempt(static file => file.stream?.Dispose());
            (stream, closed) = (null, true);
        }
    }

    private void Keep(ReadOnlySpan<char> line)
    {
        int size = Encoding.UTF8.GetByteCount(line) + 1;
        if (size > KeptLimit) return;
        if (pendingLength + size > pending.Length)
        {
            if (pending.Length < KeptLimit)
                Array.Resize(ref pending, (int)Math.Min(KeptLimit, Math.Max(pending.Length * 2L, pendingLength + size)));
            if (pendingLength + size > pending.Length) DropOldest(pendingLength + size - pending.Length);
        }
        pendingLength += Encoding.UTF8.GetBytes(line, pending.AsSpan(pendingLength));
        pending[pendingLength++] = (byte)'\n';
    }

    // Whole lines, so that what is kept later starts at a line.
    private void DropOldest(int bytes)
    {
        int end = pending.AsSpan(bytes - 1, pendingLength - bytes + 1).IndexOf((byte)'\n') + bytes;
        pending.AsSpan(end, pendingLength - end).CopyTo(pending);
        pendingLength -= end;
    }

    /// <summary>True when everything is in the file.</summary>
    private bool WritePending()
    {
        if (closed) return false;
        if (stream is null && !Attempt(static file => file.Open(FileMode.OpenOrCreate))) return false;
        return pendingLength == 0 || Attempt(static file =>
        {
            file.stream!.Write(file.pending, 0, file.pendingLength);
            (file.length, file.pendingLength) = (file.length + file.pendingLength, 0);
        });
    }

    private void StartAnew()
    {
        stream?.Dispose();
        stream = null;
        if (File.Exists(path)) File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
        length = 0;
        Open(FileMode.Create);
    }

    private void Open(FileMode mode)
    {
        var opened = new FileStream(path, mode, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        try
        {
            // Only a reopening knows a length, and past it lie the bytes of a write that failed.
            if (Refusal != null && opened.Length > length) opened.SetLength(length);
            length = opened.Length;
            // A run that was cut off may have left half a line, which must not swallow the next one. The read leaves the
            // position at the end.
            if (length > 0 && ReadLastByte(opened) != '\n')
            {
                opened.WriteByte((byte)'\n');
                length++;
            }
        }
        catch
        {
            opened.Dispose();
            throw;
        }
        stream = opened;
    }

    private static int ReadLastByte(FileStream file)
    {
        file.Position = file.Length - 1;
        return file.ReadByte();
    }

    private bool Attempt(Action<LogFile> operation)
    {
        try
        {
            operation(this);
            Refusal = null;
            return true;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Refusal = failure;
            Break();
            return false;
        }
    }

    private void Break()
    {
        try
        {
            stream?.Dispose();
        }
        catch (Exception failure) when (failure.IsFileError())
        {
        }
        stream = null;
    }
}
