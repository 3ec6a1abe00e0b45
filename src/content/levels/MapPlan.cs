using Throngway.Content.Data;
using Throngway.Content.Road;

namespace Throngway.Content.Levels;

/// <summary>A map's file: what lies between the start line and the finish line.</summary>
/// <param name="Idea">What the map is about, for whoever edits it.</param>
public sealed record MapPlan(IReadOnlyList<RoadModule> Modules, string Idea = "")
{
    // Below 0 the road would sink into the haze; higher than this, the towers would no longer frame it.
    private const float HighestRoad = 6;

    public IEnumerable<RoadPiece> Pieces(ModuleLibrary library) => Modules.SelectMany(library.PiecesOf);

    public void Check(ContentPlace file, ModuleLibrary library)
    {
        float height = 0;
        for (int i = 0; i < Modules.Count; i++)
        {
            ContentPlace place = file["modules"][i];
            Modules[i].Check(place);
            if (Modules[i] is Named named) place["name"].Require(library.Find(named.Name) != null, $"the library has no '{named.Name}'");
            foreach (RoadPiece piece in library.PiecesOf(Modules[i]).Where(piece => piece.Reach.Y != 0))
            {
                height += piece.Reach.Y;
                place.Require(height is > -0.001f and <= HighestRoad, $"takes the road to height {height}, outside 0 to {HighestRoad}");
            }
        }
        file["modules"].Require(MathF.Abs(height) < 0.001f, $"the road ends at height {height}, and the board lies at 0");
    }
}
