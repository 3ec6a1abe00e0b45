/*
 * Checks the text helpers beneath the CSV import: splitting a sheet into cells, turning column
 * names into field names, cutting a line end, and writing cells to the clipboard. They are static
 * and take their options as arguments, so the cases need no table, and only the clipboard test
 * needs a game.
 */
using Tavix.DataTableSystem;

namespace Throngway.Config.Tests.Csv;

public sealed class CsvUtilityTests
{
    /// <summary>
    /// A line end closes a row but opens no new one at the end of the text, while a blank line
    /// between rows is a row with one empty cell. Empty text gives one row without cells. A lone
    /// carriage return is ordinary text.
    /// </summary>
    public static TheoryData<string, string[][]> Sheets => new()
    {
        { "a,b\nc,d\n", [["a", "b"], ["c", "d"]] },
        { "a,b\r\n\r\nc,d\r\n", [["a", "b"], [""], ["c", "d"]] },
        { "a,b,", [["a", "b", ""]] },
        { "a,b,\n", [["a", "b", ""]] },
        { "\"x,\n\"\"y\"\"\",z", [["x,\n\"y\"", "z"]] },
        { "\"\",q", [["", "q"]] },
        { "", [[]] },
        { "a\rb,c", [["a\rb", "c"]] },
        // No closing quote: the cell takes the rest of the text.
        { "a,\"b,c\nd", [["a", "b,c\nd"]] },
        // The one character after a closing quote ends the cell, whatever it is.
        { "\"a\"xb,c", [["a", "b", "c"]] },
        // A doubled quote stands for one in an unquoted cell too.
        { "a\"\"b", [["a\"b"]] },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Sheets_split_into_rows_of_cells(string text, string[][] rows) =>
        Assert.Equal(rows, CsvUtility.ConvertCsvToListCsvRow(text, ',', '"', trimField: true).Select(row => row.ToArray()));

    [Fact]
    public void Trimming_and_the_separator_and_quote_follow_the_options()
    {
        Assert.Equal([["a", "b"]], CsvUtility.ConvertCsvToListCsvRow(" a ; b ", ';', '"', trimField: true));
        Assert.Equal([[" a ", " b "]], CsvUtility.ConvertCsvToListCsvRow(" a ; b ", ';', '"', trimField: false));
        Assert.Equal([["a,b", "c"]], CsvUtility.ConvertCsvToListCsvRow("'a,b',c", ',', '\'', trimField: true));
    }

    /// <summary>
    /// Spaces and underscores both separate words. The first flag raises the letter after a
    /// separator and the second drops the separator; other letters keep their case, so Power stays
    /// capitalised. A leading separator counts too, which turns " id" into Id.
    /// </summary>
    [Theory]
    [InlineData("shape id", true, true, "shapeId")]
    [InlineData("Power_Level", true, true, "PowerLevel")]
    [InlineData("[row_type]", true, true, "[rowType]")]
    [InlineData("shape id", true, false, "shape Id")]
    [InlineData("shape id", false, true, "shapeid")]
    [InlineData(" id", true, true, "Id")]
    public void Column_names_become_field_names(string column, bool upper, bool remove, string field) =>
        Assert.Equal([field], CsvUtility.ConvertListColumnNameToListFieldName([column], upper, remove));

    /// <summary>
    /// At most one line feed and one carriage return go, in either order, so of two line feeds the
    /// first stays.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("\n", "")]
    [InlineData("\r", "")]
    [InlineData("a\r\n", "a")]
    [InlineData("a\n\r", "a")]
    [InlineData("a\n\n", "a\n")]
    [InlineData("a\r", "a")]
    [InlineData("a", "a")]
    public void One_line_end_is_removed(string? text, string? expected) => Assert.Equal(expected, CsvUtility.RemoveEndOfLine(text));

    [Fact]
    public void Rows_and_columns_are_copied_quoted_and_tab_separated()
    {
        using var game = new TestGame();
        CsvUtility.ExportToClipboard([["a", "b\"c"], ["d"]]);
        // Each cell is followed by a tab, the last of a row included, and a quote inside a cell is
        // doubled.
        Assert.Equal("\"a\"\t\"b\"\"c\"\t\r\n\"d\"\t\r\n", Application.Clipboard);

        CsvUtility.ExportOneColumnToClipboard(["x", "y"]);
        Assert.Equal("\"x\"\t\r\n\"y\"\t\r\n", Application.Clipboard);
    }
}
