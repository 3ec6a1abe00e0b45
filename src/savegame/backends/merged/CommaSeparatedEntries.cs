namespace Tavix.SaveGameSystem.StorageServices;

/// <summary>A container as key,value,key,value text; keys and values never hold a comma.</summary>
internal static class CommaSeparatedEntries
{
    /// <summary>An odd number of pieces, or a key twice, throws.</summary>
    public static Dictionary<string, string> Parse(string text)
    {
        string[] pieces = text.Split(',');
        if (pieces.Length % 2 != 0) throw new FormatException("Số lượng phần tử không chẵn -> check lại");
        Dictionary<string, string> entries = [];
        for (int i = 0; i < pieces.Length; i += 2) entries.Add(pieces[i], pieces[i + 1]);
        return entries;
    }

    public static string Join(Dictionary<string, string> entries) =>
        string.Join(',', entries.Select(entry => entry.Key + "," + entry.Value));
}
