using ModuleSystem;

namespace Throngway.Content.Road;

public static class RoadBuilder
{
    /// <summary>A map's template: the pieces between a start line and a finish line, and then the board.</summary>
    public static SceneObject Build(string name, IEnumerable<RoadPiece> pieces, SceneObject? board)
    {
        var map = SceneObject.Template(name);
        List<ModuleManager> modules = [];
        Vector3 start = Vector3.Zero;
        foreach (RoadPiece piece in pieces.Prepend(new StartLine()).Append(new FinishLine()))
        {
            var site = new ModuleSite(map, piece, start);
            piece.Build(site);
            modules.Add(site.Module);
            start = site.End;
        }
        map.Add(new ModuleConnector { listModule = [.. modules], battleBoardPrefab = board });
        return map;
    }
}
