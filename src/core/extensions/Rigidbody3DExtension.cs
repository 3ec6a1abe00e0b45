/*
 * Changes a 3D body's velocity by reading the vector, altering it and assigning it back whole.
 */
using Throngway.Engine.Physics;

namespace Tavix.Extensions;

public static class Rigidbody3DExtension
{
    public static void SetVelocityX(this Body body, float value) => body.Velocity = body.Velocity with { X = value };

    public static void SetVelocityY(this Body body, float value) => body.Velocity = body.Velocity with { Y = value };

    public static void SetVelocityZ(this Body body, float value) => body.Velocity = body.Velocity with { Z = value };

    /// <summary>Pushes for one physics step, whatever the mass, up to a speed.</summary>
    public static void AddForceLimitVelocity(this Body body, Vector3 force, float maxVelocity)
    {
        // A force of 10 at a fixed step of 0.02 seconds adds 0.2.
        Vector3 velocity = body.Velocity + force * Clock.FixedDeltaTime;
        // The cap is on the total, so a body already faster is slowed to it.
        body.Velocity = velocity.Length() > maxVelocity ? Vector3Extension.Unit(velocity) * maxVelocity : velocity;
    }
}
