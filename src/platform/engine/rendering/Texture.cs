namespace Throngway.Engine.Rendering;

/// <summary>Pixels as <see cref="Color.Packed"/> values, bottom row first: (0, 0) is the lower left corner.</summary>
public sealed class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Tells the host when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Call after changing the pixels of a texture that may have been drawn.</summary>
    public void MarkChanged() => Version++;
}
