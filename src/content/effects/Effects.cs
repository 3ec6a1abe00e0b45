using Throngway.Content.Kit;
using Throngway.Engine.Particles;
using Throngway.Engine.Rendering;

namespace Throngway.Content;

/// <summary>The particle effects of the world, in units of a figure 1.5 tall. White ones take their emitter's tint.</summary>
public static class Effects
{
    private static readonly Curve shrinking = new(new Curve.Key(0, 1), new Curve.Key(0.6f, 0.85f, -0.6f, -0.6f), new Curve.Key(1, 0, -3));
    private static readonly Curve swelling = new(new Curve.Key(0, 0.3f, 0, 5), new Curve.Key(0.3f, 1), new Curve.Key(1, 0, -2));
    private static readonly Curve fading = Curve.Linear(0, 1, 1, 0);
    private static readonly Material bright = new() { Lit = false, TwoSided = true };
    private static readonly Mesh card = new MeshBuilder().Quad(new(-0.5f, -0.3f, 0), new(-0.5f, 0.3f, 0), new(0.5f, 0.3f, 0), new(0.5f, -0.3f, 0)).Build();
    private static readonly Mesh star = new MeshBuilder().Extrude(Vector3.Zero, StarOutline(), 0.02f).Build();
    private static readonly Color[] gold = [Palette.Gold.Light, Palette.Gold.Main, Color.White];

    /// <summary>A member bursting. Its length also times the member's return to the pool.</summary>
    public static ParticleEffect Droplets { get; } = new()
    {
        Duration = 1.5f,
        Bursts = [new(9)],
        Shape = EmitShape.Cone(65, 0.2f),
        Lifetime = (0.4f, 0.7f),
        Speed = (4, 8),
        Size = (0.22f, 0.42f),
        Gravity = 22,
        SizeOverLife = shrinking,
    };

    /// <summary>A ring of dust where something lands or appears.</summary>
    public static ParticleEffect Puff { get; } = new()
    {
        Duration = 0.5f,
        Bursts = [new(10)],
        Shape = EmitShape.Ring(0.5f),
        Lifetime = (0.35f, 0.5f),
        Speed = (3, 4.5f),
        Size = (0.5f, 0.75f),
        Drag = 5,
        Gravity = -2,
        SizeOverLife = swelling,
    };

    /// <summary>Golden stars for a merge, a key or a prize.</summary>
    public static ParticleEffect Stars { get; } = new()
    {
        Duration = 0.8f,
        Bursts = [new(16)],
        Shape = EmitShape.Cone(85, 0.4f),
        Look = ParticleLook.Billboard,
        Mesh = star,
        Material = bright,
        Palette = gold,
        Lifetime = (0.45f, 0.8f),
        Speed = (4, 8),
        Size = (0.45f, 0.85f),
        Spin = (-240, 240),
        Drag = 3.5f,
        Gravity = 3,
        SizeOverLife = swelling,
    };

    /// <summary>One soft flash of light.</summary>
    public static ParticleEffect Flash { get; } = new()
    {
        Duration = 0.3f,
        Bursts = [new(1)],
        Look = ParticleLook.Billboard,
        Lifetime = 0.3f,
        Size = 4.5f,
        AlphaOverLife = fading,
    };

    /// <summary>Motes that rise for as long as it plays, from a square one unit across.</summary>
    public static ParticleEffect Twinkle { get; } = new()
    {
        Looping = true,
        PerSecond = 5,
        Shape = EmitShape.Box(new Vector3(1, 0.2f, 1)),
        Look = ParticleLook.Billboard,
        Mesh = star,
        Material = bright,
        Palette = gold,
        Lifetime = (0.7f, 1.1f),
        Speed = (0.8f, 1.6f),
        Size = (0.2f, 0.35f),
        SizeOverLife = swelling,
    };

    public static ParticleEffect Sparks { get; } = new()
    {
        Duration = 0.3f,
        Bursts = [new(8)],
        Shape = EmitShape.Sphere(0.1f),
        Look = ParticleLook.Stretched,
        Material = bright,
        Palette = gold,
        Lifetime = (0.15f, 0.3f),
        Speed = (5, 9),
        Size = (0.12f, 0.2f),
        Drag = 6,
        SizeOverLife = shrinking,
    };

    /// <summary>Left behind by whatever carries it.</summary>
    public static ParticleEffect Trail { get; } = new()
    {
        Looping = true,
        PerUnit = 4,
        MaxParticles = 24,
        Material = bright,
        Lifetime = 0.2f,
        Size = 0.24f,
        SizeOverLife = fading,
    };

    public static ParticleEffect Explosion { get; } = new()
    {
        Duration = 1,
        Bursts = [new(22)],
        Shape = EmitShape.Cone(90, 0.5f),
        Material = bright,
        Palette = [Palette.EnemyOrange.Main, Palette.EnemyRed.Main, Palette.Gold.Light, Palette.Gold.Main],
        Lifetime = (0.4f, 0.8f),
        Speed = (5, 11),
        Size = (1, 1.9f),
        Drag = 5,
        Gravity = -4,
        SizeOverLife = swelling,
    };

    /// <summary>Rains over a board from an emitter above its middle.</summary>
    public static ParticleEffect Confetti { get; } = new()
    {
        Looping = true,
        Duration = 60,
        Bursts = [new(90)],
        PerSecond = 60,
        Shape = EmitShape.Box(new Vector3(14, 4, 18), 40),
        Aim = -Vector3.UnitY,
        Mesh = card,
        Material = bright,
        Palette = [Palette.Gold.Main, Palette.Red.Main, Palette.Green.Main, Palette.Blue.Main, Palette.Purple.Main, Color.White],
        Lifetime = (2, 3),
        Speed = (2, 5),
        Size = (0.3f, 0.5f),
        Spin = (200, 500),
        Gravity = 5,
        Drag = 1.5f,
        SizeOverLife = shrinking,
    };

    /// <summary>Adds a child that carries the effect. A looping one plays whenever it is shown; any other waits for Play.</summary>
    public static ParticleEmitter AddEffect(this SceneObject parent, ParticleEffect effect, Vector3 at = default, Color? tint = null) =>
        parent.AddChild("Effect", at).Add(new ParticleEmitter { Effect = effect, Tint = tint ?? Color.White, PlayOnEnable = effect.Looping });

    private static Vector2[] StarOutline() =>
        [.. Enumerable.Range(0, 8).Select(i => new Vector2(float.CosPi(i / 4f), float.SinPi(i / 4f)) * (i % 2 == 0 ? 0.5f : 0.17f))];
}
