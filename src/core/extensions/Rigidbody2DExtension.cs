using Throngway.Engine.Physics;

namespace Tavix.Extensions;

/// <summary>Velocity changes of a 2D body, made once a frame on the frame's time step.</summary>
public static class Rigidbody2DExtension
{
    private const float BrakeBeyondDegrees = 45;

    public static void SetVelocityX(this Body2D body, float x) => body.Velocity = body.Velocity with { X = x };

    public static void SetVelocityY(this Body2D body, float y) => body.Velocity = body.Velocity with { Y = y };

    /// <summary>Pushes for this frame, whatever the mass, up to a speed.</summary>
    public static void AddForceLimitVelocity(this Body2D body, Vector2 force, float maxVelocity) =>
        body.Velocity = Limit(body.Velocity + force * Clock.DeltaTime, maxVelocity);

    /// <summary>Away from the point, weaker with distance, and nothing at the radius or beyond.</summary>
    public static void AddExplosionForce(
        this Body2D body, float explosionForce, Vector2 explosionPosition, float explosionRadius, ForceMode2D forceMode) =>
        body.Explode(explosionForce, explosionPosition, explosionRadius, Vector2.Zero, forceMode);

    /// <summary>The same, with <paramref name="upwardsModifier"/> added upwards at any distance within the radius.</summary>
    public static void AddExplosionForce(
        this Body2D body, float explosionForce, Vector2 explosionPosition, float explosionRadius, float upwardsModifier, ForceMode2D forceMode) =>
        body.Explode(explosionForce, explosionPosition, explosionRadius, new Vector2(0, upwardsModifier), forceMode);

    /// <summary>Steers towards the target at up to a speed, braking while it heads more than 45 degrees away. Once a frame.</summary>
    public static void FollowTarget(this Body2D body, Transform target, float maxFollowSpeed, float brakeMulti) =>
        body.Steer(target.Position.XY - body.Position, maxFollowSpeed, brakeMulti);

    /// <summary>Within <paramref name="restrictRadius"/> of the target it keeps its heading and speeds up along it.</summary>
    public static void FollowTarget(this Body2D body, Transform target, float maxFollowSpeed, float brakeMulti, float restrictRadius)
    {
        Vector2 toTarget = target.Position.XY - body.Position;
        body.Steer(toTarget.Length() < restrictRadius ? body.Velocity : toTarget, maxFollowSpeed, brakeMulti);
    }

    /// <summary>The vertical speed moves towards <paramref name="velY"/> by at most <paramref name="maxDelta"/>.</summary>
    public static void VelocityYTowards(this Body2D body, float velY, float maxDelta) =>
        body.SetVelocityY(MathUtil.MoveTowards(body.Velocity.Y, velY, maxDelta));

    private static void Explode(this Body2D body, float force, Vector2 at, float radius, Vector2 lift, ForceMode2D mode)
    {
        Vector2 away = body.Position - at;
        float distance = away.Length();
        if (distance >= radius) return;
        body.AddForce(Vector3Extension.Unit(away) * force * (1 - distance / radius) + lift, mode);
    }

    private static void Steer(this Body2D body, Vector2 direction, float maxSpeed, float brake)
    {
        Vector2 velocity = body.Velocity, pull = Vector3Extension.Unit(direction) * maxSpeed;
        if (Vector3Extension.Angle(new Vector3(velocity, 0), new Vector3(direction, 0)) > BrakeBeyondDegrees) pull -= velocity * brake;
        body.Velocity = Limit(velocity + pull * Clock.DeltaTime, maxSpeed);
    }

    internal static Vector2 Limit(Vector2 velocity, float most) =>
        velocity.Length() > most ? Vector3Extension.Unit(velocity) * most : velocity;
}
