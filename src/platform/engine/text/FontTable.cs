using System.Buffers.Binary;

namespace Throngway.Engine.Text;

/// <summary>A place in a font file, from which big-endian values are read by offset.</summary>
internal readonly struct FontTable(byte[] file, int start)
{
    public byte U8(int offset) => file[start + offset];

    public int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + offset));

    public int I16(int offset) => BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(start + offset));

    public int I32(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(start + offset));

    public bool HasTag(int offset, ReadOnlySpan<byte> tag) => file.AsSpan(start + offset).StartsWith(tag);

    public FontTable At(int offset) => new(file, start + offset);

    /// <summary>The table that the 16-bit offset stored here leads to.</summary>
    public FontTable Follow(int offset) => At(U16(offset));

    /// <summary>
    /// Searches a counted list of records, sorted by the 16-bit value at <paramref name="keyOffset"/> in each, for the first
    /// whose value is at least <paramref name="key"/>.
    /// </summary>
    public FontTable? FirstAtLeast(int key, int recordSize, int keyOffset = 0)
    {
        int low = 0, high = U16(0);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (U16(2 + middle * recordSize + keyOffset) < key) low = middle + 1;
            else high = middle;
        }
        return low < U16(0) ? At(2 + low * recordSize) : null;
    }
}
