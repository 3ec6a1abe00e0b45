using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Engine.Particles;

/// <summary>
/// Draws the particles of the emitter on its UI object as sprites, in canvas units and in its place in the canvas's order.
/// The tumbling of <see cref="ParticleLook.Mesh"/> makes them flutter like confetti.
/// </summary>
public class ParticleGraphic : Graphic
{
    public ParticleGraphic() => RaycastTarget = false;

    /// <summary>Its longer side takes the particle's size. Without one, particles are plain squares.</summary>
    public Sprite? Sprite { get; set; }

    protected internal override void Paint(CanvasPainter painter)
    {
        if (Get<ParticleEmitter>() is not { Swarm: { } swarm } emitter) return;
        (Vector2 half, Vector2 uvMin, Vector2 uvMax) = (new Vector2(0.5f), Vector2.Zero, Vector2.One);
        if (Sprite is { Region: var region, Texture: var texture })
        {
            Vector2 pixels = new(texture.Width, texture.Height);
            (uvMin, uvMax) = (region.Min / pixels, region.Max / pixels);
            half *= region.Size / MathF.Max(region.Width, region.Height);
            painter.UseTexture(texture);
        }
        foreach (ref readonly Particle particle in swarm.Particles)
        {
            Matrix4x4 placement = particle.PlacementIn(swarm.Effect, Quaternion.Identity);
            Color color = particle.ColorIn(swarm.Effect) * emitter.Tint * Color;
            Vector2 center = particle.Position.XY, right = placement.X.AsVector2() * half.X, up = placement.Y.AsVector2() * half.Y;
            painter.Polygon(
                new PaintPoint(center - right - up, uvMin, color),
                new PaintPoint(center + right - up, new Vector2(uvMax.X, uvMin.Y), color),
                new PaintPoint(center + right + up, uvMax, color),
                new PaintPoint(center - right + up, new Vector2(uvMin.X, uvMax.Y), color));
        }
    }
}
