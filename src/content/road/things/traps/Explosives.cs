using ObstacleBehaviourSystem.ItemWithButton;
using Throngway.Content.Data;
using Throngway.Content.Kit;
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;
using static Throngway.Content.Road.Things.HazardShapes;

namespace Throngway.Content.Road.Things;

/// <summary>A red button that is better left alone: it raises two bombs further down the road.</summary>
public sealed record Explosives : RoadThing
{
    private const float BombRadius = 0.75f, BombOffset = 1, BlastRadius = 2;

    private static readonly ParticleEmitter blast = Props.EffectTemplate("Blast", Effects.Explosion);

    /// <summary>From the button to the bombs.</summary>
    public float Ahead { get; init; } = 9;

    public override void Build(RoadSite site)
    {
        // The volume lies just past the bombs, so that the crowd is among them when they go off.
        SceneObject group = site.Object.AddChild("Bombs", Vector3.UnitZ * Ahead).Touchable(2 * (BombOffset + BlastRadius), 0.5f, z: 0.5f);
        List<TNT> bombs = [AddBomb(group, -BombOffset), AddBomb(group, BombOffset)];
        group.Add(new TNTManager { listTNT = bombs });
        group.AddWarning(2 * (BombOffset + BlastRadius), 2 * BlastRadius);

        site.Object.AddModel(Props.Model("Fuse", Ahead, ShapeFuse));
        FloorButton.AddTo(site.Object, Palette.EnemyRed, [.. bombs.Select(bomb => bomb.Object)]);
    }

    public override void Check(ContentPlace place) => place["ahead"].Require(Ahead > 2 * BlastRadius, $"must be above {2 * BlastRadius}");

    private static TNT AddBomb(SceneObject group, float x) => group.AddModel(Props.Model("Bomb", null, ShapeBomb), Vector3.UnitX * x).Add(new TNT
    {
        heightHidden = -2 * BombRadius,
        heightShown = BombRadius,
        showDuration = 0.25f,
        affectRadius = BlastRadius,
        layerAffect = LayerMask.Of(Layers.Crowd),
        explosionVfxPrefab = blast,
        soundDetonation = Sounds.Explosion,
    });

    private static void ShapeBomb(MeshBuilder mesh) => mesh
        .Paint(Iron).Sphere(Vector3.Zero, BombRadius, 14, 8)
        .Paint(Red).Torus(Vector3.Zero, BombRadius - 0.03f, 0.1f, 14, 5).Cylinder(new(0, 0.6f, 0), new(0, 0.95f, 0), 0.24f)
        .Paint(Palette.Paper).Capsule(new(0, 0.9f, 0), new(0.18f, 1.25f, 0), 0.06f, 5, 1)
        .Paint(Palette.Gold, 1).Sphere(new(0.2f, 1.32f, 0), 0.18f, 6, 4);

    /// <summary>The cord that leads from the button to the hatches of the bombs.</summary>
    private void ShapeFuse(MeshBuilder mesh) => mesh
        .Paint(Iron).Cylinder(Vector3.Zero, Vector3.UnitZ * (Ahead - 2), 0.09f, 6)
        .BothSides(_ => mesh
            .Paint(Iron).Cylinder(Vector3.UnitZ * (Ahead - 2), new(BombOffset, 0, Ahead), 0.09f, 6)
            .Cylinder(new(BombOffset, 0, Ahead), new(BombOffset, 0.1f, Ahead), BombRadius, 16)
            .Paint(Red).Torus(new(BombOffset, 0.08f, Ahead), BombRadius, 0.09f, 16, 4));
}
