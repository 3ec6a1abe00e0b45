namespace Throngway.Engine.Particles;

/// <summary>An effect in progress: its clock and its particles. An emitter borrows one only while it plays.</summary>
internal sealed class Swarm
{
    private const int FirstCapacity = 16;

    private Particle[] particles;
    private int count;
    private double time;
    private float owedByTime, owedByTravel;
    private Vector3? lastPosition;

    private Swarm(ParticleEffect effect, int capacity) => (Effect, particles) = (effect, new Particle[capacity]);

    public ParticleEffect Effect { get; }

    public bool IsEmitting { get; private set; }

    public bool IsOver => !IsEmitting && count == 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public static Swarm Borrow(ParticleEffect effect) => effect.Spare.TryPop(out Swarm? swarm) ? swarm : new Swarm(effect, FirstCapacity);

    /// <summary>Room for the bursts of a pass and what a stream keeps alive, so that the first play need not grow it.</summary>
    public static Swarm Make(ParticleEffect effect)
    {
        int bursts = 0;
        foreach (Burst burst in effect.Bursts) bursts += burst.Count;
        int streamed = (int)MathF.Ceiling(effect.PerSecond * effect.Lifetime.Max);
        return new Swarm(effect, Math.Clamp(bursts + streamed, FirstCapacity, Math.Max(FirstCapacity, effect.MaxParticles)));
    }

    public void GiveBack()
    {
        Stop(clear: true);
        Effect.Spare.Push(this);
    }

    // The place is first read when the swarm advances, so an emitter that is played and then placed leaves no streak.
    public void Start() => (IsEmitting, time, owedByTime, owedByTravel, lastPosition) = (true, 0, 0, 0, null);

    public void Stop(bool clear)
    {
        IsEmitting = false;
        if (clear) count = 0;
    }

    /// <param name="down">In the world.</param>
    public void Advance(float seconds, Transform emitter, bool isLocal, Vector3 down)
    {
        float scale = isLocal ? 1 : emitter.LocalToWorld.X.AsVector3().Length();
        Vector3 gravity = (isLocal ? emitter.InverseTransformDirection(down) : down) * (Effect.Gravity * scale);
        int kept = 0;
        for (int i = 0; i < count; i++)
            if (particles[i].Advance(seconds, gravity, Effect.Drag)) particles[kept++] = particles[i];
        count = kept;
        if (!IsEmitting) return;

        Vector3 position = emitter.Position, travel = position - (lastPosition ?? position);
        lastPosition = position;
        Matrix4x4 toSpace = isLocal ? Matrix4x4.Identity : emitter.LocalToWorld;
        Emit(new Frame(seconds, toSpace, scale, isLocal ? Vector3.Zero : travel, gravity), travel.Length());
    }

    private void Emit(in Frame frame, float distance)
    {
        double from = time, duration = Effect.Duration;
        time += frame.Seconds;
        foreach (Burst burst in Effect.Bursts)
        {
            double pass = Effect.Looping ? Math.Max(0, Math.Ceiling((from - burst.Time) / duration)) : 0;
            for (double due = pass * duration + burst.Time; due >= from && due < time; due += duration)
            {
                for (int i = 0; i < burst.Count; i++) Bear(frame, 0);
                if (!Effect.Looping) break;
            }
        }
        IsEmitting = Effect.Looping || time < duration;
        Stream(frame, ref owedByTime, Effect.PerSecond * (IsEmitting ? frame.Seconds : (float)(duration - from)));
        Stream(frame, ref owedByTravel, Effect.PerUnit * distance);
    }

    // Births are spread over the frame's time and way, so that a stream is even at any frame rate.
    private void Stream(in Frame frame, ref float owed, float added)
    {
        if (!(added > 0)) return;
        owed += added;
        int due = (int)MathF.Min(owed, Effect.MaxParticles);
        owed %= 1;
        for (int i = 0; i < due; i++) Bear(frame, MathF.Min(1, (owed + i) / added));
    }

    /// <param name="ago">The share of this frame that has passed since the birth.</param>
    private void Bear(in Frame frame, float ago)
    {
        if (count >= Effect.MaxParticles) return;
        if (count == particles.Length) Array.Resize(ref particles, 2 * count);
        (Vector3 position, Vector3 direction) = Effect.Shape.Draw();
        float spin = Effect.Spin.Draw();
        particles[count] = new Particle
        {
            Position = Vector3.Transform(Effect.AimTurn * position, frame.ToSpace) - frame.Travel * ago,
            Velocity = Vector3.TransformNormal(Effect.AimTurn * direction, frame.ToSpace) * Effect.Speed.Draw(),
            Axis = EmitShape.Sphere().Draw().Direction,
            Color = Effect.Palette is [] ? Color.White : Effect.Palette[Dice.Cosmetic.Next(Effect.Palette.Length)],
            Lifetime = Effect.Lifetime.Draw(),
            Size = Effect.Size.Draw() * frame.Scale,
            Angle = spin == 0 ? 0 : Dice.Cosmetic.NextSingle() * 360,
            Spin = spin,
        };
        if (particles[count].Advance(frame.Seconds * ago, frame.Gravity, Effect.Drag)) count++;
    }

    /// <summary>One frame of the emitter, in the space that the particles live in.</summary>
    private readonly record struct Frame(float Seconds, Matrix4x4 ToSpace, float Scale, Vector3 Travel, Vector3 Gravity);
}
