namespace Throngway.Engine.Particles;

/// <summary>Where particles are born and which way they leave, about the Y axis. The default is a point that shoots along it.</summary>
public readonly struct EmitShape
{
    private readonly Vector3 box;
    private readonly float radius, fromDegrees, toDegrees;

    private EmitShape(Vector3 box, float radius, float fromDegrees, float toDegrees) =>
        (this.box, this.radius, this.fromDegrees, this.toDegrees) = (box, radius, fromDegrees, toDegrees);

    /// <summary>Outwards in all directions, from a sphere's surface.</summary>
    public static EmitShape Sphere(float radius = 0) => Cone(180, radius);

    /// <summary>Outwards up to an angle from the axis, starting a radius away: 90 degrees make a dome.</summary>
    public static EmitShape Cone(float degrees, float radius = 0) => new(default, radius, 0, degrees);

    /// <summary>From a circle around the axis, flat outwards.</summary>
    public static EmitShape Ring(float radius = 0) => new(default, radius, 90, 90);

    /// <summary>From anywhere in a box, along the axis or up to an angle from it.</summary>
    public static EmitShape Box(Vector3 size, float degrees = 0) => new(size, 0, 0, degrees);

    internal (Vector3 Position, Vector3 Direction) Draw()
    {
        Random dice = Dice.Cosmetic;
        // Even steps in height cover even areas of a sphere.
        float height = float.Lerp(float.CosPi(fromDegrees / 180), float.CosPi(toDegrees / 180), dice.NextSingle());
        float outwards = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        (float sin, float cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        Vector3 direction = new(cos * outwards, height, sin * outwards);
        Vector3 inBox = new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) - new Vector3(0.5f);
        return (direction * radius + inBox * box, direction);
    }
}
