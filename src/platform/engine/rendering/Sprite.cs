namespace Throngway.Engine.Rendering;

/// <summary>A region of a texture, in pixels.</summary>
public sealed class Sprite(Texture texture, Rect region) : Asset
{
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Texture Texture { get; } = texture;

    public Rect Region { get; } = region;

    /// <summary>The rim that keeps its size when the sprite is sliced: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }
}
