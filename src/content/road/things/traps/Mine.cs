/*
 * Builds a horned dome with one trigger ball, which serves both OneTimeDestructiveTriggerable and
 * TouchAnswer. On the first touch TouchAnswer plays the sound and the blast, then hides the model.
 * The ring hangs under the model and goes with it, while the blast hangs beside it and stays.
 */
using CollectSystem;
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A small mine that goes off under one member.</summary>
public sealed record Mine : RoadThing
{
    private const float Radius = 0.6f, BlastScale = 0.5f;
    private const int Horns = 6;

    public override void Build(RoadSite site)
    {
        SceneObject model = site.Object.AddModel(Props.Model("Mine", null, Shape));
        model.AddMark(Ring(Radius + 0.25f, Red));
        ParticleEmitter blast = site.Object.AddEffect(Effects.Explosion);
        blast.Transform.LocalScale = new Vector3(BlastScale);
        site.Object.WithBall(Vector3.Zero, Radius).Add<OneTimeDestructiveTriggerable>();
        site.Object.Add(new TouchAnswer { Sound = Sounds.Explosion, Effect = blast, Hides = model });
    }

    private static void Shape(MeshBuilder mesh)
    {
        mesh.Paint(Iron).Dome(Vector3.Zero, new(Radius, 0.45f, Radius), 12)
            .Paint(Orange).Torus(Vector3.UnitY * 0.06f, Radius - 0.04f, 0.09f, 14, 5)
            .Paint(Red, 1).Sphere(Vector3.UnitY * 0.46f, 0.2f);
        for (int i = 0; i < Horns; i++)
        {
            Vector2 way = Around((float)i / Horns);
            // Spike normalises the direction, so only its slope counts, about 50 degrees. The foot
            // is sunk in the dome, and the tip ends about 0.6 from the axis, level with the rim.
            mesh.Spike(new Vector3(way.X, 0.7f, way.Y) * 0.38f, new Vector3(way.X, 1.2f, way.Y), 0.34f, 0.1f);
        }
    }
}
