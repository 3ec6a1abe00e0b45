/*
 * Looks up demo rows by their score threshold, and reshapes the sheet's columns in TransformCsv so
 * that they fit the fields of TestRowCombine.
 */
namespace Tavix.DataTableSystem.Demo;

/// <summary>A sheet with one column a shape, each holding that shape's rate, read into one list a row.</summary>
public sealed class TestTableCombine : SoTableOneId<TestTableCombine, TestRowCombine, int>
{
    public override string ShortMainPath => "Tavix/DataTableSystem Demo/Test Combine";

    public override int GetRowId(TestRowCombine row) => row.scoreThreshold;

    public override void TransformCsv(
        List<string> listFieldNameInput, List<List<string>> listCsvRowInput,
        out List<string> listFieldNameOutput, out List<List<string>> listCsvRowOutput)
    {
        // The three names must match the fields listShapeRate, shapeId and rate of the row type,
        // so rename them together. The range starts at 1, which leaves column 0 outside it.
        var parameters = new CsvDataTransformer_CombineColumn.CombineParameters
        {
            inputListFieldName = listFieldNameInput,
            inputListCsvRow = listCsvRowInput,
            fromColumnIndex = 1,
            toColumnIndex = 16,
            alternateFieldName = "listShapeRate",
            jsonKeyForColumnName = "shapeId",
            jsonKeyForCellValue = "rate",
        };
        CsvDataTransformer_CombineColumn.Combine(parameters);
        // Combine leaves its results in the parameter object, so they are read after the call.
        listFieldNameOutput = parameters.outputListFieldName;
        listCsvRowOutput = parameters.outputListCsvRow;
    }
}
