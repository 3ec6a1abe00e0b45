using Throngway.Engine.Rendering;

namespace Throngway.Engine.Particles;

/// <summary>Particles born together, some seconds into each pass of an effect.</summary>
public readonly record struct Burst(int Count, float Time = 0);

public enum ParticleLook
{
    /// <summary>Tumbles about an axis of its own.</summary>
    Mesh,

    /// <summary>Its XY plane faces the viewer, and it spins in that plane.</summary>
    Billboard,

    /// <summary>Its Y axis points along its velocity and grows with its speed.</summary>
    Stretched,
}

public enum ParticleSpace
{
    /// <summary>Particles stay behind when the emitter moves.</summary>
    World,

    /// <summary>Particles move with the emitter. On a canvas they always do.</summary>
    Local,
}

/// <summary>What emitters play; make one and share it. Lengths are in the emitter's units, so scaling it scales the effect.</summary>
public sealed class ParticleEffect : Asset
{
    /// <summary>Seconds of one pass of emission. Particles may outlive it.</summary>
    public float Duration
    {
        get;
        init => field = value > 0 ? value : throw new ArgumentException("An effect must last some time");
    } = 1;

    public bool Looping { get; init; }

    public Burst[] Bursts { get; init; } = [];

    public float PerSecond { get; init; }

    /// <summary>Particles for each world unit that the emitter travels: a trail.</summary>
    public float PerUnit { get; init; }

    /// <summary>For one emitter. No more are born while this many live.</summary>
    public int MaxParticles { get; init; } = 256;

    public EmitShape Shape { get; init; }

    /// <summary>Where the shape's axis points, in the emitter's space.</summary>
    public Vector3 Aim
    {
        get => AimTurn * Vector3.UnitY;
        init => AimTurn = Quaternion.LookRotation(value, Vector3.Cross(value, Vector3.UnitX)) * Quaternion.Euler(90, 0, 0);
    }

    public ParticleSpace Space { get; init; }

    /// <summary>Seconds.</summary>
    public FloatRange Lifetime { get; init; } = 1;

    public FloatRange Speed { get; init; }

    public FloatRange Size { get; init; } = 1;

    /// <summary>Degrees a second. A particle that spins also starts at any angle.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Each particle takes one of these colours.</summary>
    public Color[] Palette { get; init; } = [];

    /// <summary>Downward acceleration; below 0 the particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed falls by a factor of e this many times a second.</summary>
    public float Drag { get; init; }

    /// <summary>A factor, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>The same for alpha, which an opaque material ignores.</summary>
    public Curve? AlphaOverLife { get; init; }

    public ParticleLook Look { get; init; }

    /// <summary>A stretched particle is longer by the way that it goes in this many seconds.</summary>
    public float Stretch { get; init; } = 0.04f;

    /// <summary>One unit across. Without one, a billboard is a disc that fades to its edge and the others are droplets.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Without one, a billboard is translucent and unlit, and the others are plain.</summary>
    public Material? Material { get; init; }

    internal Quaternion AimTurn { get; private init; } = Quaternion.Identity;

    /// <summary>Finished swarms, whose buffers have grown to suit this effect, for the next emitter that plays it.</summary>
    internal Stack<Swarm> Spare { get; } = [];

    private bool isPrepared;

    /// <summary>
    /// Makes the first swarm when an emitter of this effect comes into a scene, as a level loads, so that the effect's first play
    /// while the game runs makes no garbage.
    /// </summary>
    internal void Prepare()
    {
        if (isPrepared) return;
        isPrepared = true;
        Spare.Push(Swarm.Make(this));
    }
}
