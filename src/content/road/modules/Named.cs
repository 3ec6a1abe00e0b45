using Throngway.Content.Data;

namespace Throngway.Content.Road;

/// <summary>Stands for the pieces that the module library keeps under a name.</summary>
public sealed record Named(string Name) : RoadModule
{
    public override void Check(ContentPlace place) => place["name"].Require(Name != "", "is empty");
}
