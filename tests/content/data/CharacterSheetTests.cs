/*
 * Imports the character sheet from its CSV file into a fresh table and compares the rows with
 * those of the shipped table, so that neither can change alone.
 */
using System.Text.Json;
using GameDataTable.CharacterCombat;

namespace Throngway.Content.Tests.Data;

public sealed class CharacterSheetTests
{
    [Fact]
    public void The_fighters_sheet_imports_to_the_rows_that_the_game_ships()
    {
        using var game = new TestGame(setup =>
        {
            GameContent.Install(setup);
            setup.FirstScene = null;
        });
        var imported = new CharacterTable();
        imported.ImportFromCsv(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "characters.csv")));

        Assert.Empty(game.TakeErrors());
        Assert.Equal(20, imported.RowsI.Count);
        Assert.Equal(Fields(CharacterTable.Rows), Fields(imported.RowsI));
        Assert.Same(imported.RowsI[^1], imported.GetRowByIdI(CharacterSystem.CharacterType.Range, 9));
    }

    /// <summary>
    /// Rows are compared as JSON text, in order; IncludeFields is needed because the serializer
    /// skips public fields by default.
    /// </summary>
    private static List<string> Fields(List<CharacterRow> rows) =>
        rows.ConvertAll(row => JsonSerializer.Serialize(row, new JsonSerializerOptions { IncludeFields = true, IgnoreReadOnlyProperties = true }));
}
