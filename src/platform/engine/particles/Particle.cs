/*
 * Holds one particle's state, moves it and works out how it is drawn. Advance changes the state,
 * while ColorIn and PlacementIn only read it. Both take Age over Lifetime as the place on the
 * effect's curves, and a missing curve counts as 1.
 */
namespace Throngway.Engine.Particles;

internal struct Particle
{
    public Vector3 Position, Velocity, Axis;
    public Color Color;
    public float Age, Lifetime, Size, Angle, Spin;

    /// <summary>Answers false once its life is over.</summary>
    public bool Advance(float seconds, Vector3 gravity, float drag)
    {
        Vector3 before = Velocity, halfFall = gravity * (seconds / 2);
        // Half the gravity goes in before the drag and half after. From rest, with no drag,
        // gravity of -10 for one second gives velocity -10 and a move of -5.
        Velocity = (Velocity + halfFall) * MathF.Exp(-drag * seconds) + halfFall;
        Position += (before + Velocity) * (seconds / 2);
        Angle += Spin * seconds;
        Age += seconds;
        return Age < Lifetime;
    }

    public readonly Color ColorIn(ParticleEffect effect) =>
        Color with { A = Color.A * MathUtil.Clamp01(effect.AlphaOverLife?.Evaluate(Age / Lifetime) ?? 1) };

    /// <summary>Places a unit shape, for a viewer who is turned by <paramref name="view"/> in the particle's space.</summary>
    public readonly Matrix4x4 PlacementIn(ParticleEffect effect, Quaternion view)
    {
        Vector3 scale = new(Size * MathF.Max(0, effect.SizeOverLife?.Evaluate(Age / Lifetime) ?? 1));
        Quaternion turn = view;
        switch (effect.Look)
        {
            case ParticleLook.Mesh:
                turn = Quaternion.AngleAxis(Angle, Axis);
                break;
            case ParticleLook.Billboard:
                turn = view * Quaternion.AngleAxis(Angle, Vector3.UnitZ);
                break;
            // A particle at rest has no heading, so it keeps the viewer's turn.
            case ParticleLook.Stretched when Velocity != Vector3.Zero:
                // LookRotation points Z along the velocity; the quarter turn about X, applied
                // first, brings the shape's Y there.
                turn = Quaternion.LookRotation(Velocity, view * -Vector3.UnitZ) * Quaternion.Euler(90, 0, 0);
                scale.Y += Velocity.Length() * effect.Stretch;
                break;
        }
        return (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn)) with { Translation = Position };
    }
}
