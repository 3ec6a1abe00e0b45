using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;

namespace Tavix.UI;

/// <summary>Particles on a canvas, with a material that can be handed to their emitter.</summary>
public sealed class CanvasParticleGraphic : ParticleGraphic
{
    public Material? Material { get; set; }

    public void SetPsRendererMaterialAsUIPsRendererMaterial() => Get<ParticleEmitter>()?.Material = Material;

    /// <summary>Also for the direct children, each with its own material.</summary>
    public void SetPsRendererMaterialAsUIPsRendererMaterialIncludeChild()
    {
        SetPsRendererMaterialAsUIPsRendererMaterial();
        foreach (Transform child in Transform.Children) child.Get<CanvasParticleGraphic>()?.SetPsRendererMaterialAsUIPsRendererMaterial();
    }
}
