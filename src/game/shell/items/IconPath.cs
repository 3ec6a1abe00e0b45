namespace GameItemSystem;

internal static class IconPath
{
    /// <summary>
    /// A resource key, never a file name. An icon's name may come from an item's JSON, so neither ".." nor a leading slash
    /// means anything in it.
    /// </summary>
    public static string Join(string? folder, string defaultFolder, string name) =>
        $"{(string.IsNullOrEmpty(folder) ? defaultFolder : folder).TrimEnd('/')}/{name}";
}
