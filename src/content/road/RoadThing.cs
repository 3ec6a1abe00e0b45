using Throngway.Content.Data;

namespace Throngway.Content.Road;

/// <summary>Something that a map puts on the road: a gate, a pickup, a hazard. The kinds are listed beside them, in things/.</summary>
public abstract partial record RoadThing
{
    /// <summary>The distance from the start of its module.</summary>
    public required float At { get; init; }

    /// <summary>To the right of the road's middle.</summary>
    public float X { get; init; }

    /// <summary>Builds it on or under <see cref="RoadSite.Object"/>, which already stands in its place.</summary>
    public abstract void Build(RoadSite site);

    /// <summary>Reports what is wrong with the fields of its own kind. The map checks where it stands.</summary>
    public virtual void Check(ContentPlace place) { }
}
