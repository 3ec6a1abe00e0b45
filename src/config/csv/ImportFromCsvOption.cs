namespace Tavix.DataTableSystem;

/// <summary>How the text of a sheet is split into cells and how its column names become field names.</summary>
public sealed class ImportFromCsvOption
{
    public char fieldSeparator = ',';
    public char quoteCharacter = '"';

    /// <summary>White space is trimmed from both ends of every cell.</summary>
    public bool trimField = true;

    /// <summary>In a column name, the character after a space or an underscore is upper-cased.</summary>
    public bool upperCaseAfterWordSeparator = true;

    /// <summary>Spaces and underscores are dropped from column names.</summary>
    public bool removeWordSeparator = true;
}
