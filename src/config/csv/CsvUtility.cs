using System.Text;

namespace Tavix.DataTableSystem;

/// <summary>
/// Splits the text of a sheet into rows of cells and copies rows back out for a spreadsheet. The rules are the sheet
/// tooling's own: a doubled double quote stands for one in any cell, and the one character after a closing quote always
/// ends the cell, whatever it is.
/// </summary>
public static class CsvUtility
{
    public const char lineSeparator = '\n';

    private const char ExportQuote = '"';
    private const char ExportSeparator = '\t';
    private const string ExportLineEnd = "\r\n";

    /// <summary>Rows may differ in length; an empty text is one row without cells.</summary>
    public static List<List<string>> ConvertCsvToListCsvRow(string csvText, char fieldSeparator, char quoteCharacter, bool trimField)
    {
        string text = csvText.Replace("\r\n", "\n", StringComparison.Ordinal);
        var rows = new List<List<string>>();
        int position = 0;
        do
        {
            var row = new List<string>();
            while (position < text.Length)
            {
                string cell;
                int end;
                if (text[position] == quoteCharacter)
                {
                    int close = FindEndIndexQuote(text, position + 1, fieldSeparator, quoteCharacter);
                    cell = text[(position + 1)..close];
                    end = Math.Min(close + 1, text.Length);
                }
                else
                {
                    end = FindEndIndexNormal(text, position, fieldSeparator);
                    cell = text[position..end];
                }
                cell = cell.Replace("\"\"", "\"", StringComparison.Ordinal);
                row.Add(trimField ? cell.Trim() : cell);
                if (end >= text.Length)
                {
                    position = text.Length;
                    break;
                }
                position = end + 1;
                if (text[end] == lineSeparator) break;
            }
            rows.Add(row);
        }
        while (position < text.Length);
        if (text.Length > 0 && text[^1] == fieldSeparator) rows[^1].Add("");
        return rows;
    }

    /// <summary>The first field separator or line feed from <paramref name="startIndex"/> on, or the end of the text.</summary>
    public static int FindEndIndexNormal(string csvText, int startIndex, char fieldSeparator)
    {
        for (int i = startIndex; i < csvText.Length; i++)
            if (csvText[i] == fieldSeparator || csvText[i] == lineSeparator) return i;
        return csvText.Length;
    }

    /// <summary>The quote that closes a cell whose content starts at <paramref name="startIndex"/>, or the end of the text.</summary>
    public static int FindEndIndexQuote(string csvText, int startIndex, char fieldSeparator, char quoteCharacter)
    {
        for (int i = startIndex; i < csvText.Length; i++)
            if (csvText[i] == quoteCharacter && CountPreviousQuoteCharacter(csvText, i, quoteCharacter, startIndex) % 2 == 0) return i;
        return csvText.Length;
    }

    /// <summary>
    /// The quotes standing right before <paramref name="index"/>, back to <paramref name="previousLimitIndex"/>; -1 when a
    /// quote follows, since a doubled quote never closes a cell.
    /// </summary>
    public static int CountPreviousQuoteCharacter(string csvText, int index, char quoteCharacter, int previousLimitIndex)
    {
        if (index + 1 < csvText.Length && csvText[index + 1] == quoteCharacter) return -1;
        int count = 0;
        for (int i = index - 1; i >= previousLimitIndex && csvText[i] == quoteCharacter; i--) count++;
        return count;
    }

    /// <summary>"shape id" becomes "shapeId" with both flags set.</summary>
    public static List<string> ConvertListColumnNameToListFieldName(
        List<string>? listColumnName, bool upperCaseAfterWordSeparator, bool removeWordSeparator) =>
        listColumnName?.Select(column => JoinWords(column, false, upperCaseAfterWordSeparator, removeWordSeparator)).ToList() ?? [];

    /// <summary>The text with its words, parted by spaces or underscores, run together as asked.</summary>
    internal static string JoinWords(string text, bool upperCaseFirst, bool upperCaseAfterWordSeparator, bool removeWordSeparator)
    {
        var word = new StringBuilder(text.Length);
        bool upperNext = upperCaseFirst;
        foreach (char c in text)
        {
            if (c is ' ' or '_')
            {
                if (upperCaseAfterWordSeparator) upperNext = true;
                if (!removeWordSeparator) word.Append(c);
                continue;
            }
            word.Append(upperNext ? char.ToUpperInvariant(c) : c);
            upperNext = false;
        }
        return word.ToString();
    }

    /// <summary>The text without one line end: "\n", "\r", "\r\n" or "\n\r".</summary>
    public static string? RemoveEndOfLine(string? text)
    {
        if (string.IsNullOrEmpty(text)) return text;
        char last = text[^1];
        if (last is not ('\n' or '\r')) return text;
        char pair = last == '\n' ? '\r' : '\n';
        int cut = text.Length >= 2 && text[^2] == pair ? 2 : 1;
        return text[..^cut];
    }

    /// <summary>A cell as a spreadsheet pastes it: quoted, its quotes doubled, and followed by a tab.</summary>
    public static void AddOneCellToStringBuilder(StringBuilder sb, string? cell) => sb
        .Append(ExportQuote)
        .Append((cell ?? "").Replace("\"", "\"\"", StringComparison.Ordinal))
        .Append(ExportQuote)
        .Append(ExportSeparator);

    public static void ExportToClipboard(List<List<string>> listRow)
    {
        var sb = new StringBuilder();
        foreach (List<string> row in listRow)
        {
            foreach (string cell in row) AddOneCellToStringBuilder(sb, cell);
            sb.Append(ExportLineEnd);
        }
        Application.Clipboard = sb.ToString();
    }

    public static void ExportOneColumnToClipboard(List<string> column)
    {
        var sb = new StringBuilder();
        foreach (string cell in column)
        {
            AddOneCellToStringBuilder(sb, cell);
            sb.Append(ExportLineEnd);
        }
        Application.Clipboard = sb.ToString();
    }
}
