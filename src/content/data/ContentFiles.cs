using Tavix.DataTableSystem;
using Throngway.Engine.Hosting;

namespace Throngway.Content.Data;

/// <summary>Makes the JSON files of this project known to a game and to <see cref="ContentCheck"/>. Nothing is read until used.</summary>
public static class ContentFiles
{
    /// <summary>The paths of the packed JSON files in a folder and below it, in order.</summary>
    public static IEnumerable<string> Under(string folder) => typeof(ContentFiles).Assembly.GetManifestResourceNames()
        .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal) && path.EndsWith(".json", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    /// <param name="path">From src/content, such as "data/tables/game_items.json".</param>
    /// <param name="rules">What must hold beyond the form: ranges, and references to resources and to other content.</param>
    public static ContentFile<T> AddData<T>(this GameSetup setup, string path, Action<T, ContentPlace>? rules = null) where T : class
    {
        var file = new ContentFile<T>(path, rules);
        setup.Resources.Add(path, () => ReadText(path));
        setup.Resources.Add($"{ContentFile.Folder}/{path}", () => file);
        return file;
    }

    /// <summary>Serves a table at its own resource path, from a file that is a list of its rows.</summary>
    public static void AddTable<TTable, TRow>(this GameSetup setup, string path, Action<TRow, ContentPlace>? rowRules = null)
        where TTable : SoTable<TTable, TRow>, new()
        where TRow : class
    {
        var blank = new TTable();
        ContentFile<List<TRow>> file = setup.AddData<List<TRow>>(path, (rows, place) =>
        {
            for (int i = 0; i < rows.Count; i++)
            {
                TRow row = rows[i];
                int first = rows.FindIndex(other => blank.IsTwoRowSameId(other, row));
                if (blank.GetListHierarchyId(row).Count > 0) place[i].Require(first == i, $"has the same id as [{first}]");
                rowRules?.Invoke(row, place[i]);
            }
        });
        setup.Resources.Add(blank.GetMainPath(), () => file.Load() is { } rows ? new TTable { RowsI = rows } : null);
    }

    private static TextAsset? ReadText(string path)
    {
        if (typeof(ContentFiles).Assembly.GetManifestResourceStream(path) is not { } stream) return null;
        using var reader = new StreamReader(stream);
        return new TextAsset(reader.ReadToEnd());
    }
}
