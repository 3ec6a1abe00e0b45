namespace Throngway.Engine.Rendering;

public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Shared with copies of the object. Without one, the mesh is opaque, lit and in its own colours.</summary>
    public Material? Material { get; set; }

    /// <summary>Multiplies the material's colour for this object alone, at no cost to batching.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Of the blob shadow at the object's origin; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    private protected virtual BakedPose Pose => default;

    /// <summary>Gives this renderer a material of its own in that colour, leaving the shared one as it is.</summary>
    public void Recolor(Color color)
    {
        Material = (Material ?? Material.Plain).Copy();
        Material.Color = color;
    }

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is null) return;
        Matrix4x4 matrix = Transform.LocalToWorld;
        list.Add(Mesh, Material, matrix, Tint, Pose, ShadowRadius * matrix.X.AsVector3().Length());
    }
}
