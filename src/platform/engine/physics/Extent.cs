namespace Throngway.Engine.Physics;

/// <summary>A box along the world axes, for ruling pairs out cheaply.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    // The Number forms pass over NaN, so one broken transform cannot hide its neighbours.
    public Extent Including(in Extent other) => new(Vector3.MinNumber(Min, other.Min), Vector3.MaxNumber(Max, other.Max));

    public Extent Moved(Vector3 by) => new(Min + by, Max + by);
}
