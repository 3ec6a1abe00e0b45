using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Engine.Particles;

/// <summary>What becomes of an emitter's object once it and the emitters under it have finished.</summary>
public enum WhenDone { Stay, Deactivate, Destroy }

/// <summary>
/// Plays an effect at its object. An idle one is on no per-frame list and holds no particles; disabling it clears it. On a
/// UI object it is drawn by a <see cref="ParticleGraphic"/> instead of in the world.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>Seconds. After a stall an effect goes on from where it was, on unscaled time too.</summary>
    private const float LongestStep = 0.1f;

    private static readonly StepList<ParticleEmitter> playing = new(emitter => emitter.Advance(), emitter => ref emitter.slot);

    private int slot = -1;

    static ParticleEmitter() => ProcessState.OnReset(playing.Clear);

    /// <summary>A change takes hold at the next <see cref="Play"/>.</summary>
    public ParticleEffect? Effect { get; set; }

    /// <summary>Takes the place of the effect's own.</summary>
    public Material? Material { get; set; }

    public Color Tint { get; set; } = Color.White;

    public bool PlayOnEnable { get; set; }

    public bool UseUnscaledTime { get; set; }

    public WhenDone WhenDone { get; set; }

    /// <summary>Seconds of one pass of the effect's emission.</summary>
    public float Duration => Effect?.Duration ?? 0;

    /// <summary>True while it emits or any of its particles live.</summary>
    public bool IsPlaying => Swarm is { IsOver: false };

    public int ParticleCount => Swarm?.Particles.Length ?? 0;

    internal Swarm? Swarm { get; private set; }

    private bool IsOnCanvas => Transform is AnchoredRect;

    private bool IsLocal => IsOnCanvas || Swarm!.Effect.Space == ParticleSpace.Local;

    /// <summary>Emits from the start, leaving living particles be. A running loop just goes on; a disabled emitter stays idle.</summary>
    public void Play(bool withChildren = true) => ForEach(Transform, withChildren, static emitter => emitter.Start());

    /// <summary>Ends the emission. Particles live out their time, unless they are cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false) => ForEach(Transform, withChildren,
        clear ? static emitter => emitter.Swarm?.Stop(clear: true) : static emitter => emitter.Swarm?.Stop(clear: false));

    internal static void AdvanceAll() => playing.Run();

    protected internal override void Submit(DrawList list)
    {
        ParticleEffect effect = Swarm!.Effect;
        bool isFlat = effect.Look == ParticleLook.Billboard, isLocal = IsLocal;
        Mesh mesh = effect.Mesh ?? (isFlat ? Stock.Disc : Stock.Droplet);
        Material? material = Material ?? effect.Material ?? (isFlat ? Stock.Soft : null);
        Quaternion view = list.Camera.Transform.Rotation;
        if (isLocal) view = Quaternion.Conjugate(Transform.Rotation) * view;
        foreach (ref readonly Particle particle in Swarm.Particles)
        {
            Matrix4x4 placement = particle.PlacementIn(effect, view);
            list.Add(mesh, material, isLocal ? placement * Transform.LocalToWorld : placement, particle.ColorIn(effect) * Tint);
        }
    }

    protected override void OnEnable()
    {
        Effect?.Prepare();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Release();

    private static bool AnyPlaysUnder(Transform parent)
    {
        foreach (Transform child in parent.Children)
            if (child.Get<ParticleEmitter>() is { IsPlaying: true } || AnyPlaysUnder(child)) return true;
        return false;
    }

    private void ForEach(Transform node, bool withChildren, Action<ParticleEmitter> act)
    {
        if ((node == Transform ? this : node.Get<ParticleEmitter>()) is { } emitter) act(emitter);
        if (!withChildren) return;
        foreach (Transform child in node.Children) ForEach(child, true, act);
    }

    // The flags, and not the hooks, decide: a parent may play its children before they have heard that they are enabled.
    private bool MayPlay() => Enabled && !IsDestroyed && Object.IsActiveInHierarchy;

    private void Start()
    {
        if (Swarm?.Effect != Effect) Release();
        if (Effect is null || !MayPlay()) return;
        if (Swarm is null)
        {
            Swarm = Swarm.Borrow(Effect);
            playing.Add(this);
            SetDrawn(!IsOnCanvas);
        }
        if (!(Effect.Looping && Swarm.IsEmitting)) Swarm.Start();
    }

    private void Release()
    {
        Swarm?.GiveBack();
        Swarm = null;
        playing.Remove(this);
        SetDrawn(false);
    }

    private void Advance()
    {
        if (!MayPlay())
        {
            Release();
            return;
        }
        Vector3 up = IsOnCanvas && GetInParents<Canvas>() is { } canvas ? canvas.Transform.Up : Vector3.UnitY;
        Swarm!.Advance(UseUnscaledTime ? MathF.Min(Clock.UnscaledDeltaTime, LongestStep) : Clock.DeltaTime, Transform, IsLocal, -up);
        if (!Swarm.IsOver || (WhenDone != WhenDone.Stay && AnyPlaysUnder(Transform))) return;
        Release();
        if (WhenDone == WhenDone.Deactivate) Object.SetActive(false);
        else if (WhenDone == WhenDone.Destroy) Object.Destroy();
    }

    /// <summary>The looks of an effect that brings none; built when the first particle is drawn.</summary>
    private static class Stock
    {
        public static readonly Mesh Droplet = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, slices: 6, rings: 4).Build("Droplet");

        public static readonly Mesh Disc = new MeshBuilder { Transform = Matrix4x4.CreateRotationX(-MathF.PI / 2) }
            .Disc(Vector3.Zero, 0.5f, slices: 10, edge: Color.White with { A = 0 }).Build("Soft disc");

        public static readonly Material Soft = new() { Blend = Blend.Translucent, Lit = false, TwoSided = true };
    }
}
