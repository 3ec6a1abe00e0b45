using Throngway.Content.Data;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road;

/// <summary>The last piece of every map: long enough for anybody who is falling to be gone before the road ends.</summary>
internal sealed record FinishLine : RoadPiece
{
    private const float Length = 18;
    private const float LineAt = 15;

    public override Vector3 Reach => new(0, 0, Length);

    public override void Check(ContentPlace place) { }

    internal override void Build(ModuleSite site)
    {
        site.Pave([]);
        site.Place("Line", LineAt).Add(new MeshRenderer { Mesh = RoadMarks.FinishLine });
    }
}
