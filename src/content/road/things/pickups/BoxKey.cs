/*
 * Puts a turning key, a ring and a twinkle above a touch volume. What is seen hangs under one
 * child, which KeyTriggerable receives as its key, while the volume and that component stay on the
 * site's own object. The star effect is a static template that the keys share.
 */
using CollectSystem;
using ObstacleBehaviourSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road.Things;

/// <summary>A golden key that turns above the road.</summary>
public sealed record BoxKey : RoadThing
{
    private const float Radius = 1, TurnSeconds = 2;

    private static readonly ParticleEmitter stars = Props.EffectTemplate("Key Stars", Effects.Stars);

    public override void Build(RoadSite site)
    {
        SceneObject shown = site.Object.AddChild("Key");
        shown.AddModel(Props.Model("Key", null, Shape), Vector3.UnitY * 1.5f)
            .Add(new SelfRotate { swingVector = Vector3.UnitY, secondPerSwing = TurnSeconds });
        shown.AddMark(HazardShapes.Ring(Radius, Palette.Gold));
        shown.AddEffect(Effects.Twinkle, Vector3.UnitY * 0.6f);
        site.Object.Touchable(2 * Radius, Radius).Add(new KeyTriggerable { key = shown, collectVfxPrefab = stars });
    }

    private static void Shape(MeshBuilder mesh)
    {
        mesh.Paint(Color.Lerp(Palette.Gold.Main, Palette.Gold.Dark, 0.3f), 0.15f);
        using MeshBuilder.Scope tilted = mesh.Push(euler: new Vector3(0, 0, -20));
        mesh.Capsule(new(0, 0.3f, 0), new(0, -1, 0), 0.16f)
            .RoundedBox(new(0.3f, -0.88f, 0), new(0.6f, 0.25f, 0.22f), 0.07f)
            .RoundedBox(new(0.25f, -0.48f, 0), new(0.5f, 0.25f, 0.22f), 0.07f);
        // This turn stands the ring upright within the tilt, which lasts to the end of the method.
        // The ring's lowest point, 0.72 - 0.44 = 0.28, meets the top of the shaft at 0.3.
        using (mesh.Push(new Vector3(0, 0.72f, 0), new Vector3(90, 0, 0))) mesh.Torus(Vector3.Zero, 0.44f, 0.18f, 16, 8);
    }
}
