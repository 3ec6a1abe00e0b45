/*
 * Upload overwrites the buffer from its start, replacing it first if the items do not fit.
 * Replacement changes Id, so attribute pointers must be set again after an upload.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

/// <summary>A GPU buffer that is refilled every frame and grows as needed. One of indices needs its vertex array bound.</summary>
internal sealed unsafe class StreamBuffer<T>(bool holdsIndices = false) : IDisposable where T : unmanaged
{
    private const int SmallestCapacity = 1024;

    private int capacity;

    public uint Id { get; private set; }

    public void Upload(ReadOnlySpan<T> items)
    {
        // The earlier contents and Id stay, and Id is 0 if nothing was ever uploaded.
        if (items.IsEmpty) return;
        if (items.Length > capacity)
        {
            Dispose();
            // Counted in items: 400 reserve 1024, while 1500 reserve 3000, which spares a
            // replacement at each small growth.
            capacity = Math.Max(SmallestCapacity, 2 * items.Length);
            Id = holdsIndices
                ? Rlgl.LoadVertexBufferElement(null, capacity * sizeof(T), true)
                : Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
        }
        fixed (T* start = items)
        {
            if (holdsIndices) Rlgl.UpdateVertexBufferElements(Id, start, items.Length * sizeof(T), 0);
            else Rlgl.UpdateVertexBuffer(Id, start, items.Length * sizeof(T), 0);
        }
    }

    public void Dispose()
    {
        if (capacity > 0) Rlgl.UnloadVertexBuffer(Id);
        capacity = 0;
    }
}
