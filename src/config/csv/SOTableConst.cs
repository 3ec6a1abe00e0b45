namespace Tavix.DataTableSystem;

public static class SOTableConst
{
    /// <summary>The header of the column that names each line's row class.</summary>
    public const string FIELD_NAME_ROW_TYPE = "[row_type]";

    /// <summary>Ignores case, spaces and underscores, so that "[Row Type]" and a converted "[rowType]" both count.</summary>
    public static bool IsFieldNameRowType(string? str) =>
        str != null && str.ToLowerInvariant().Replace("_", "", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal) == "[rowtype]";
}
