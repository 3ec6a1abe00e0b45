using CharacterSystem;
using Throngway.Content.Board;
using Throngway.Content.Data;

namespace Throngway.Content.Levels;

/// <summary>
/// The enemies of a level, as rows of text from the front to the back, each centred on the board. In "m1 . r0", "m" is a melee
/// fighter, "r" a ranged one, the digit its level and the dot a gap. A capital letter makes a giant.
/// </summary>
public sealed record Formation(int Level, string[] Rows)
{
    private const string Gap = ".";

    public IEnumerable<FormationPlace> Places() => Rows.SelectMany((_, row) => PlacesIn(row));

    public void Check(ContentPlace place)
    {
        ContentPlace rows = place["rows"];
        rows.Require(Rows.Length <= BoardLayout.Rows, $"the board has only {BoardLayout.Rows} rows");
        rows.Require(Places().Any(), "there is no fighter");
        for (int row = 0; row < Rows.Length; row++)
        {
            string[] words = Words(row);
            rows[row].Require(words.Length <= BoardLayout.Columns, $"a row has only {BoardLayout.Columns} places");
            foreach (string word in words)
                rows[row].Require(word == Gap || IsFighter(word), $"'{word}' is neither a gap (.) nor a fighter such as m0, r9 or M3");
            foreach (FormationPlace giant in PlacesIn(row).Where(fighter => fighter.IsGiant))
            {
                bool isCrowded = PlacesIn(row).Any(other => MathF.Abs(other.Column - giant.Column) == 1);
                rows[row].Require(!isCrowded, "a giant needs a gap on each side");
            }
        }
    }

    private static bool IsFighter(string word) => word is ['m' or 'r' or 'M' or 'R', >= '0' and <= '9'];

    private string[] Words(int row) => Rows[row].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private IEnumerable<FormationPlace> PlacesIn(int row)
    {
        string[] words = Words(row);
        foreach ((int index, string word) in words.Index())
        {
            if (!IsFighter(word)) continue;
            CharacterType type = word[0] is 'm' or 'M' ? CharacterType.Melee : CharacterType.Range;
            yield return new FormationPlace(type, word[1] - '0', char.IsUpper(word[0]), index - (words.Length - 1) / 2f, row);
        }
    }
}

/// <summary>One enemy. Its column counts from the middle. A giant only looks bigger: its level gives it its stats.</summary>
public readonly record struct FormationPlace(CharacterType Type, int Level, bool IsGiant, float Column, int Row);
