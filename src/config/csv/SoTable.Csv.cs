using System.Globalization;
using System.Reflection;

namespace Tavix.DataTableSystem;

/// <summary>Filling a table from the text of its sheet: one new row a line, the header naming the fields.</summary>
public abstract partial class SoTable<TTable, TRow>
{
    private const string CannotCast = "Cannot cast type '{0}' to type '{1}'";

    private static bool RowsAreAssets => typeof(Asset).IsAssignableFrom(typeof(TRow));

    public void ImportFromCsv(string csvText) => ImportFromCsv(csvText, new ImportFromCsvOption());

    public void ImportFromCsv(string csvText, ImportFromCsvOption importOption)
    {
        List<List<string>> rows = CsvUtility.ConvertCsvToListCsvRow(
            csvText, importOption.fieldSeparator, importOption.quoteCharacter, importOption.trimField);
        List<string> header = rows[0];
        rows.RemoveAt(0);
        ImportFromCsv(
            CsvUtility.ConvertListColumnNameToListFieldName(header, importOption.upperCaseAfterWordSeparator, importOption.removeWordSeparator),
            rows);
    }

    public void ImportFromCsv(List<string> listFieldName, List<List<string>> listCsvRow)
    {
        TransformCsv(listFieldName, listCsvRow, out List<string> names, out List<List<string>> rows);
        ImportFromCsv_Core(names, rows);
    }

    /// <summary>Lets a table reshape its sheet before the rows are made; the base passes it through.</summary>
    public virtual void TransformCsv(
        List<string> listFieldNameInput, List<List<string>> listCsvRowInput,
        out List<string> listFieldNameOutput, out List<List<string>> listCsvRowOutput)
    {
        listFieldNameOutput = listFieldNameInput;
        listCsvRowOutput = listCsvRowInput;
    }

    /// <summary>The table keeps its rows unless every line makes one; a row class that is no <typeparamref name="TRow"/> throws.</summary>
    public void ImportFromCsv_Core(List<string> listFieldName, List<List<string>> listCsvRow)
    {
        if (RowsAreAssets) SO_ImportFromCsv(listFieldName, listCsvRow);
        else NonSO_ImportFromCsv(listFieldName, listCsvRow);
    }

    /// <summary>A line's class is named in full in the row-type column; an empty cell, or a name not found, means <typeparamref name="TRow"/>.</summary>
    public List<Type> CreateListRowType(List<string> listField, List<List<string>> listCsvRow, out int indexOfRowTypeField)
    {
        indexOfRowTypeField = listField.FindIndex(SOTableConst.IsFieldNameRowType);
        var types = new List<Type>(listCsvRow.Count);
        foreach (List<string> line in listCsvRow)
        {
            string? cell = indexOfRowTypeField >= 0 && indexOfRowTypeField < line.Count ? line[indexOfRowTypeField] : null;
            types.Add(string.IsNullOrWhiteSpace(cell) ? typeof(TRow) : typeof(TRow).Assembly.GetType(cell) ?? typeof(TRow));
        }
        return types;
    }

    /// <summary>An empty cell, a column without a field and the cells past the header leave the row as it was made.</summary>
    public void FillCsvRowToRow(List<string> listFieldName, List<string> csvRow, TRow row, Type rowType, int rowIndex, int indexOfRowTypeField)
    {
        int columns = Math.Min(csvRow.Count, listFieldName.Count);
        for (int column = 0; column < columns; column++)
        {
            if (column == indexOfRowTypeField || csvRow[column].Length == 0) continue;
            if (GetFieldInfoOfRow(rowType, listFieldName[column]) is { } field) SetFieldInfoValue(field, row, csvRow[column], rowIndex + 2);
        }
    }

    public static FieldInfo? GetFieldInfoOfRow(Type rowType, string fieldName) => CsvCellReader.GetFieldInfoOfRow(rowType, fieldName);

    public static void SetFieldInfoValue(FieldInfo fieldInfo, object obj, string cellValue, int rowInSheet) =>
        CsvCellReader.SetFieldInfoValue(fieldInfo, obj, cellValue, rowInSheet);

    public static void SetFieldInfoEnumValue(FieldInfo fieldInfo, object obj, string cellValue, int rowInSheet) =>
        CsvCellReader.SetFieldInfoEnumValue(fieldInfo, obj, cellValue, rowInSheet);

    public void NonSO_ImportFromCsv(List<string> listFieldName, List<List<string>> listCsvRow)
    {
        List<TRow> rows = BuildRows(listFieldName, listCsvRow);
        listRow.Clear();
        listRow.AddRange(rows);
        OnAfterRowsChanged();
    }

    /// <summary>The old row assets are destroyed only once the new ones are complete.</summary>
    public void SO_ImportFromCsv(List<string> listFieldName, List<List<string>> listCsvRow)
    {
        List<TRow> rows = BuildRows(listFieldName, listCsvRow);
        SO_ClearRowsI();
        listRow.AddRange(rows);
        OnAfterRowsChanged();
    }

    public void SO_ClearRowsI()
    {
        foreach (TRow row in listRow)
            if (row is EngineObject asset && asset.IsAlive()) asset.DestroyImmediately();
        listRow.Clear();
    }

    private List<TRow> BuildRows(List<string> listFieldName, List<List<string>> listCsvRow)
    {
        List<Type> rowTypes = CreateListRowType(listFieldName, listCsvRow, out int indexOfRowTypeField);
        // Checked before anything is made: a class named in a sheet runs no constructor unless it is a row.
        if (rowTypes.Find(type => !typeof(TRow).IsAssignableFrom(type)) is { } stranger)
            throw new InvalidCastException(string.Format(CultureInfo.InvariantCulture, CannotCast, stranger.Name, typeof(TRow).Name));
        var rows = new List<TRow>(listCsvRow.Count);
        for (int i = 0; i < listCsvRow.Count; i++)
        {
            var row = (TRow)Activator.CreateInstance(rowTypes[i], nonPublic: true)!;
            rows.Add(row);
            FillCsvRowToRow(listFieldName, listCsvRow[i], row, rowTypes[i], i, indexOfRowTypeField);
        }
        return rows;
    }
}
