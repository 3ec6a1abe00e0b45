using System.Text.Json.Serialization;
using Throngway.Content.Data;

namespace Throngway.Content.Road;

/// <summary>An entry of a map's list: a piece of road, or the name of some pieces in the library.</summary>
[JsonDerivedType(typeof(Straight), "straight")]
[JsonDerivedType(typeof(Bend), "bend")]
[JsonDerivedType(typeof(Step), "step")]
[JsonDerivedType(typeof(Gap), "gap")]
[JsonDerivedType(typeof(Narrow), "narrow")]
[JsonDerivedType(typeof(Bridge), "bridge")]
[JsonDerivedType(typeof(Named), "named")]
public abstract record RoadModule
{
    /// <summary>Swaps its left and right.</summary>
    public bool Mirrored { get; init; }

    public abstract void Check(ContentPlace place);
}
