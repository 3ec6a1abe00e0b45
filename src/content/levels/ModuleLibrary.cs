using Throngway.Content.Data;
using Throngway.Content.Road;

namespace Throngway.Content.Levels;

/// <summary>Runs of road that maps share, each under a name.</summary>
public sealed record ModuleLibrary(IReadOnlyList<ModuleLibrary.Entry> Entries)
{
    public sealed record Entry(string Name, IReadOnlyList<RoadModule> Modules);

    public Entry? Find(string name) => Entries.FirstOrDefault(entry => entry.Name == name);

    /// <summary>The pieces that a module stands for; none for a name that is not here.</summary>
    public IEnumerable<RoadPiece> PiecesOf(RoadModule module) => module is Named named
        ? (Find(named.Name)?.Modules ?? []).OfType<RoadPiece>().Select(piece => piece with { Mirrored = piece.Mirrored != named.Mirrored })
        : [(RoadPiece)module];

    public void Check(ContentPlace file)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            (Entry entry, ContentPlace place) = (Entries[i], file["entries"][i]);
            place["name"].Require(ReferenceEquals(Find(entry.Name), entry), "is taken by an earlier entry");
            for (int j = 0; j < entry.Modules.Count; j++)
            {
                place["modules"][j]["kind"].Require(entry.Modules[j] is RoadPiece, "an entry cannot name another");
                entry.Modules[j].Check(place["modules"][j]);
            }
        }
    }
}
