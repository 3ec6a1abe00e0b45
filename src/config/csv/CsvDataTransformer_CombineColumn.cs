using System.Text.Json.Nodes;

namespace Tavix.DataTableSystem;

/// <summary>
/// Folds a run of adjacent columns into one whose cell is a JSON array, an object a folded column holding its field name and
/// its cell, so that the import reads the run into one list field.
/// </summary>
public static class CsvDataTransformer_CombineColumn
{
    public sealed class CombineParameters
    {
        public List<string> inputListFieldName = [];
        public List<List<string>> inputListCsvRow = [];
        public List<string> outputListFieldName = [];
        public List<List<string>> outputListCsvRow = [];

        /// <summary>Counted from 0.</summary>
        public int fromColumnIndex;

        /// <summary>Inclusive.</summary>
        public int toColumnIndex;

        public string alternateFieldName = "";
        public string jsonKeyForColumnName = "";
        public string jsonKeyForCellValue = "";
    }

    /// <summary>A reversed range is logged, and the sheet passes through as it was.</summary>
    public static void Combine(CombineParameters parameters)
    {
        if (parameters.toColumnIndex < parameters.fromColumnIndex)
        {
            Log.Error("ToColumnIndex cannot smaller fromColumnIndex");
            parameters.outputListFieldName = parameters.inputListFieldName;
            parameters.outputListCsvRow = parameters.inputListCsvRow;
            return;
        }
        parameters.outputListFieldName = CombineFieldNames(
            parameters.inputListFieldName, parameters.fromColumnIndex, parameters.toColumnIndex, parameters.alternateFieldName);
        parameters.outputListCsvRow = parameters.inputListCsvRow.ConvertAll(line => CombineCells(
            parameters.inputListFieldName, line, parameters.fromColumnIndex, parameters.toColumnIndex,
            parameters.jsonKeyForColumnName, parameters.jsonKeyForCellValue));
    }

    public static List<string> CombineFieldNames(List<string> inputListFieldName, int fromColumnIndex, int toColumnIndex, string alternateFieldName) =>
        [.. inputListFieldName[..fromColumnIndex], alternateFieldName, .. inputListFieldName[(toColumnIndex + 1)..]];

    /// <summary>Missing cells count as empty, and cells past the header are dropped.</summary>
    public static List<string> CombineCells(
        List<string> inputListFieldName, List<string> inputListCell, int fromColumnIndex, int toColumnIndex,
        string jsonKeyForColumnName, string jsonKeyForCellValue)
    {
        string CellAt(int column) => column < inputListCell.Count ? inputListCell[column] : "";

        var folded = new JsonArray();
        for (int column = fromColumnIndex; column <= toColumnIndex; column++)
            folded.Add(new JsonObject { [jsonKeyForColumnName] = inputListFieldName[column], [jsonKeyForCellValue] = CellAt(column) });
        var line = new List<string>(inputListFieldName.Count - (toColumnIndex - fromColumnIndex));
        for (int column = 0; column < fromColumnIndex; column++) line.Add(CellAt(column));
        line.Add(folded.ToJsonString());
        for (int column = toColumnIndex + 1; column < inputListFieldName.Count; column++) line.Add(CellAt(column));
        return line;
    }
}
