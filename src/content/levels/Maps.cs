using Throngway.Content.Board;
using Throngway.Content.Data;
using Throngway.Content.Road;
using Throngway.Engine.Hosting;

namespace Throngway.Content.Levels;

/// <summary>
/// A map for every level number: the files first, then maps composed from the library. Each is built when it is asked for and
/// not kept, so memory does not grow with play.
/// </summary>
public static class Maps
{
    public const string Folder = "Prefab/Maps";
    public const string NamePrefix = "Start Map ";

    private const string MapFiles = "data/levels/maps";
    private const string LibraryFile = "data/levels/modules.json";

    public static void Install(GameSetup setup)
    {
        ContentFile<ModuleLibrary> libraryFile = setup.AddData<ModuleLibrary>(LibraryFile, (read, file) => read.Check(file));
        Lazy<ModuleLibrary> library = new(() => libraryFile.Load() ?? new ModuleLibrary([]));
        ContentFile<MapPlan>[] maps =
            [.. ContentFiles.Under(MapFiles).Select(path => setup.AddData<MapPlan>(path, (plan, file) => plan.Check(file, library.Value)))];
        setup.AddForEveryLevel(Folder, NamePrefix, (name, level) =>
            (level <= maps.Length ? maps[level - 1].Load() : MapComposer.Compose(level, library.Value)) is { } plan
                ? RoadBuilder.Build(name, plan.Pieces(library.Value), BattleBoard.Template)
                : null);
    }
}
