using Throngway.Content.Data;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road;

/// <summary>The first piece of every map.</summary>
internal sealed record StartLine : RoadPiece
{
    private const float Length = 12;
    private const float LineAt = 2.5f;

    // Reaches behind the camera, in a window of any shape.
    private const float LeadIn = 30;

    public override Vector3 Reach => new(0, 0, Length);

    public override void Check(ContentPlace place) { }

    internal override void Build(ModuleSite site)
    {
        site.Pave([]);
        site.Place("Line", LineAt).Add(new MeshRenderer { Mesh = RoadMarks.StartLine });
        Paving.Add(ModuleSite.AddPath(site.Place("Lead-in", 0).AddChild("Path", -Vector3.UnitZ * LeadIn), Vector3.UnitZ * LeadIn), 0, []);
    }
}
