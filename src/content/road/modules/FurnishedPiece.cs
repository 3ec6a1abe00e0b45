/*
 * Checks and builds road of a length that the map chooses. Check tests that length, then each
 * thing's place against Openings, which a derived piece overrides to cut holes. Build paves round
 * the same holes, gives each a drop and then lets the things build themselves.
 */
using Throngway.Content.Data;

namespace Throngway.Content.Road;

/// <summary>A level piece of a chosen length, with things on it.</summary>
public abstract record FurnishedPiece : RoadPiece
{
    private const float ShortestLength = 6;

    public required float Length { get; init; }

    public IReadOnlyList<RoadThing> Things { get; init; } = [];

    public override Vector3 Reach => new(0, 0, Length);

    /// <summary>
    /// Given unmirrored: Pave and AddDrop mirror each hole themselves, so mirroring here as well
    /// would undo it.
    /// </summary>
    private protected virtual IReadOnlyList<Hole> Openings => [];

    public override void Check(ContentPlace place)
    {
        place["length"].Require(Length >= ShortestLength, $"must be at least {ShortestLength}");
        for (int i = 0; i < Things.Count; i++)
        {
            (RoadThing thing, ContentPlace field) = (Things[i], place["things"][i]);
            field["at"].Require(thing.At >= 0 && thing.At <= Length, $"must be on the module, from 0 to {Length}");
            field["x"].Require(MathF.Abs(thing.X) <= RoadSite.HalfWidth, "is beside the road");
            field.Require(!Openings.Any(hole => hole.Contains(thing.At, thing.X)), "stands over a hole");
            thing.Check(field);
        }
    }

    internal override void Build(ModuleSite site)
    {
        site.Pave(Openings);
        foreach (Hole hole in Openings) site.AddDrop(hole);
        foreach (RoadThing thing in Things) thing.Build(new RoadSite(site.Place(thing.GetType().Name, thing.At, thing.X), site.Side));
    }
}
