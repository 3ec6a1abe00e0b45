using System.Buffers;
using System.Runtime.InteropServices;

namespace Throngway.Engine;

/// <summary>A borrowed copy of a list, for walking it without garbage while callbacks may change it.</summary>
public readonly ref struct Snapshot<T>
{
    private readonly T[] buffer;
    private readonly int count;

    public Snapshot(List<T> source) : this(CollectionsMarshal.AsSpan(source)) { }

    public Snapshot(ReadOnlySpan<T> source)
    {
        count = source.Length;
        buffer = ArrayPool<T>.Shared.Rent(count);
        source.CopyTo(buffer);
    }

    public ReadOnlySpan<T> Items => buffer.AsSpan(0, count);

    public void Dispose()
    {
        Array.Clear(buffer, 0, count);
        ArrayPool<T>.Shared.Return(buffer);
    }
}
