namespace Throngway.Engine.Rendering;

/// <summary>In the order in which they are drawn. Only opaque surfaces hide what is drawn after them.</summary>
public enum Blend { Opaque, Translucent, Additive }

public sealed class Material : Asset
{
    public Material() { }

    public Material(Color color) => Color = color;

    /// <summary>Multiplies the colours of the vertices.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; init; }

    public bool Lit { get; init; } = true;

    public bool Fogged { get; init; } = true;

    public bool TwoSided { get; init; }

    /// <summary>
    /// The fog is worked out at the vertices, which costs far less than at each pixel: for meshes cut finely enough,
    /// across their height, that it cannot show.
    /// </summary>
    public bool FogByVertex { get; init; }

    /// <summary>Shows a mesh in its own colours. Copy it to change it.</summary>
    internal static Material Plain { get; } = new();

    public Material Copy() =>
        new(Color) { Name = Name, Blend = Blend, Lit = Lit, Fogged = Fogged, TwoSided = TwoSided, FogByVertex = FogByVertex };
}
