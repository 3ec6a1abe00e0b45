/*
 * Checks the step that folds a run of sheet columns into one column of JSON text before the rows
 * are imported. Fold builds the parameters, Combine writes its outcome into the output lists of
 * that same object, and the tests read it there. The last test goes the whole way instead, from
 * CSV text through the demo table to a typed list.
 */
using System.Text.Json;
using Tavix.DataTableSystem;
using Tavix.DataTableSystem.Demo;

namespace Throngway.Config.Tests.Csv;

public sealed class CombineColumnTests
{
    [Fact]
    public void A_run_of_columns_becomes_one_json_cell_and_the_rest_stay_in_place()
    {
        // Columns 1 to 3 are folded, both ends included. The first row has one cell more than the
        // header, which must be dropped, and the second stops after its id, so its missing cells
        // must count as empty.
        var parameters = Fold(["id", "1", "2", "3", "note"], [["7", "0.5", "", "0.25", "x", "past the header"], ["8"]], 1, 3);
        CsvDataTransformer_CombineColumn.Combine(parameters);

        Assert.Equal(["id", "list", "note"], parameters.outputListFieldName);
        List<string> first = parameters.outputListCsvRow[0];
        Assert.Equal(["7", "x"], [first[0], first[2]]);
        Assert.Equal(3, first.Count);
        Assert.Equal(
            [("1", "0.5"), ("2", ""), ("3", "0.25")],
            JsonDocument.Parse(first[1]).RootElement.EnumerateArray().Select(e => (e.GetProperty("shapeId").GetString(), e.GetProperty("rate").GetString())));
        // A row without the folded cells still gets an element for each column, and the missing
        // note becomes an empty cell.
        Assert.Equal(["8", """[{"shapeId":"1","rate":""},{"shapeId":"2","rate":""},{"shapeId":"3","rate":""}]""", ""], parameters.outputListCsvRow[1]);
    }

    [Fact]
    public void One_column_becomes_a_one_element_array_and_a_reversed_range_passes_the_sheet_through()
    {
        // Equal bounds are a valid range of one column. The quote in the header has to be escaped,
        // or the cell would not parse as JSON.
        var single = Fold(["id", "a\"b"], [["1", "q"]], 1, 1);
        CsvDataTransformer_CombineColumn.Combine(single);
        JsonElement element = Assert.Single(JsonDocument.Parse(single.outputListCsvRow[0][1]).RootElement.EnumerateArray());
        Assert.Equal(("a\"b", "q"), (element.GetProperty("shapeId").GetString(), element.GetProperty("rate").GetString()));

        using var game = new TestGame();
        var reversed = Fold(["id", "1", "2"], [["1", "2", "3"]], 2, 1);
        CsvDataTransformer_CombineColumn.Combine(reversed);
        Assert.Equal(["ToColumnIndex cannot smaller fromColumnIndex"], game.TakeErrors());
        // The outputs are the very input lists, not copies, so a caller may go on with them after
        // the error.
        Assert.Same(reversed.inputListFieldName, reversed.outputListFieldName);
        Assert.Same(reversed.inputListCsvRow, reversed.outputListCsvRow);
    }

    [Fact]
    public void The_demo_table_reads_sixteen_shape_columns_into_one_list()
    {
        using var game = new TestGame();
        // The ids 1 to 16 are column names and the rates run from 0.01 to 0.16, so the last
        // element shows that the range reaches the last column.
        string shapes = string.Join(",", Enumerable.Range(1, 16));
        string rates = string.Join(",", Enumerable.Range(1, 16).Select(i => i / 100f));
        var table = new TestTableCombine();
        table.ImportFromCsv($"score threshold,{shapes}\n100,{rates}\n");

        TestRowCombine row = table.GetRowByIdI(100)!;
        Assert.Equal(Enumerable.Range(1, 16), row.listShapeRate.Select(rate => rate.shapeId));
        Assert.Equal(0.16f, row.listShapeRate[^1].rate);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The bounds count from zero: with the id in column 0, from 1 to 3 takes the three columns
    /// after it.
    /// </summary>
    private static CsvDataTransformer_CombineColumn.CombineParameters Fold(List<string> header, List<List<string>> rows, int from, int to) => new()
    {
        inputListFieldName = header,
        inputListCsvRow = rows,
        fromColumnIndex = from,
        toColumnIndex = to,
        alternateFieldName = "list",
        jsonKeyForColumnName = "shapeId",
        jsonKeyForCellValue = "rate",
    };
}
