namespace Throngway.Engine.Rendering;

/// <summary>Pixels as <see cref="Color.Packed"/> values, bottom row first: (0, 0) is the lower left corner.</summary>
/// <param name="fill">Paints the pixels when they are first asked for, so a texture that is never drawn costs nothing.</param>
public sealed class Texture(int width, int height, Action<uint[]>? fill = null) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels
    {
        get
        {
            if (field != null) return field;
            var pixels = new uint[Width * Height];
            fill?.Invoke(pixels);
            return field = pixels;
        }
    }

    /// <summary>Tells the host when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Call after changing the pixels of a texture that may have been drawn.</summary>
    public void MarkChanged() => Version++;
}
