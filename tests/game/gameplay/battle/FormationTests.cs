/*
 * Checks that the levels' formations are balanced and well formed. Most tests pit an army, written
 * as text, against a formation and look at who wins. Merged turns a number of level-0 fighters
 * into the army a player would have after merging them all. FormationOf loads a level's enemies as
 * a resource, which needs a booted game, while FormationComposer and Formation.Check are used
 * directly on rows of text.
 */
using BattleBoardSystem;
using CharacterSystem;
using Throngway.Content.Data;
using Throngway.Content.Levels;

namespace Throngway.Game.Tests.Battle;

public sealed class FormationTests : BoardTest
{
    // What a skilled player gains a level in the first ten, from the road, the shop and the offers together.
    private const int GainPerLevel = 17;
    /// <summary>
    /// Ten melee and five ranged fighters fill all fifteen cells, so this is the most a player can
    /// field without merging.
    /// </summary>
    private const string Unmerged = "m0 m0 m0 m0 m0 m0 m0 m0 m0 m0 r0 r0 r0 r0 r0";

    /// <summary>
    /// Nine levels from 2 on, so 2 to 10.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(2, 9)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_player_who_gains_seventeen_a_level_and_merges_wins_a_battle_worth_watching(int level)
    {
        // Two fifths are ranged, rounded down. At level 2 the total is 34, with 13 ranged and 21
        // melee. Merged reads these as binary: 21 = 16 + 4 + 1 gives m4 m2 m0, and 13 = 8 + 4 + 1
        // gives r3 r2 r0.
        int total = level * GainPerLevel, ranged = total * 2 / 5;
        Arrive(string.Join(' ', [.. Merged('m', total - ranged), .. Merged('r', ranged)]), level);
        var (results, seconds) = FightItOut();
        Assert.True(results[0].win);
        // Under five seconds there is nothing to watch, over twenty the battle drags.
        Assert.InRange(seconds, 5, 20);
    }

    // Levels 7 and 10 are the peaks of the first ten: an army that has fallen a level's gains behind loses them, and what a
    // retry or two gains wins them.
    [Theory]
    [InlineData(7, 6, false)]
    [InlineData(7, 7, true)]
    [InlineData(10, 9, false)]
    [InlineData(10, 10, true)]
    public void A_peak_is_lost_by_an_army_a_level_behind_and_won_by_one_that_keeps_up(int peak, int gained, bool isWon)
    {
        // The army follows the levels gained, not the peak. With 6 gained there are 102 fighters,
        // 62 melee and 40 ranged, hence m5 m4 m3 m2 m1 and r5 r3. With 7 gained, 72 and 47 give m6
        // m3 and r5 r3 r2 r1 r0.
        int total = gained * GainPerLevel, ranged = total * 2 / 5;
        Arrive(string.Join(' ', [.. Merged('m', total - ranged), .. Merged('r', ranged)]), peak);
        Assert.Equal(isWon, FightItOut().Results[0].win);
    }

    [Theory]
    [InlineData(1, "m0 m0 m0 m0", true)]
    [InlineData(1, "r0 r0 r0 r0", true)]
    [InlineData(5, Unmerged, false)]
    [InlineData(6, Unmerged, false)]
    public void The_first_level_is_won_by_the_least_army_and_a_board_never_merged_gets_stuck(int level, string army, bool isWon)
    {
        // At level 2, where no tutorial covers the Fight button.
        Boot();
        // Only the enemies are swapped for those of the wanted level; the campaign stays at its
        // own. This comes before SkipToBoard, so the battle finds the new formation in place.
        BattleLevelManager holder = Board.GetInChildren<BattleLevelManager>()!;
        holder.currentLevel.DestroyImmediately();
        holder.currentLevel = FormationOf(level).Instantiate(holder.Transform);
        Campaign.SkipToBoard();
        Place(army);
        Assert.Equal(isWon, FightItOut().Results[0].win);
    }

    [Fact]
    public void Levels_beyond_the_designed_ones_get_a_formation_of_their_own_that_their_number_decides()
    {
        Boot();
        Assert.Equal(Enemies(250), Enemies(250));
        Assert.NotEqual(Enemies(250), Enemies(251));

        // Type, level and position are compared in order, so two formations are equal only if each
        // enemy matches.
        static IEnumerable<(CharacterType, int, Vector3)> Enemies(int level) =>
            FormationOf(level).GetAllInChildren<Character>(includeInactive: true)
                .Select(enemy => (enemy.characterType, enemy.level, enemy.Transform.Position));
    }

    // The first thirty are tuned for a first-time player, and may repeat a shape; past them each level looks like no other.
    [Fact]
    public void Past_the_first_thirty_no_level_lines_up_as_another_does()
    {
        Boot();
        List<Formation> designed = ContentReader.Read<List<Formation>>(
            Resources.Require<TextAsset>(Formations.File).Text, new ContentPlace(Formations.File, []))!;
        // Skip counts entries of the list, but each later level is compared with the whole list,
        // the first thirty included. Collecting messages makes a failure name the levels that
        // clash.
        Assert.Empty(designed.Skip(30).SelectMany(level => designed
            .Where(other => other.Level != level.Level && Layout(other) == Layout(level))
            .Select(other => $"{level.Level} lines up as {other.Level} does")));

        // Digits are dropped, so fighters of another level do not make a new layout: "m1 . r2" and
        // "m5 . r6" both become "m . r".
        static string Layout(Formation formation) => string.Join('|', formation.Rows.Select(row => new string([.. row.Where(c => !char.IsDigit(c))])));
    }

    /// <summary>Each formation that the levels 51 to 200 meet, once, with the first level that meets it.</summary>
    public static TheoryData<int> ComposedLevels =>
        [.. Enumerable.Range(51, 150).DistinctBy(level => string.Join('|', FormationComposer.Compose(level).Rows))];

    [Theory]
    [MemberData(nameof(ComposedLevels))]
    public void A_full_army_of_the_top_level_wins_every_composed_level(int level)
    {
        // Ten and five fill the fifteen cells with fighters of the highest level.
        string top = $"m{MergeController.maxCharacterLevel}", topRanged = $"r{MergeController.maxCharacterLevel}";
        Arrive(string.Join(' ', [.. Enumerable.Repeat(top, 10), .. Enumerable.Repeat(topRanged, 5)]), enemies: FormationComposer.Compose(level).Rows);
        Assert.True(FightItOut().Results[0].win);
    }

    /// <summary>
    /// The range stops one short of the top, since each level is tested against the one above it.
    /// </summary>
    public static TheoryData<CharacterType, int> LowerLevels =>
        [.. new[] { CharacterType.Melee, CharacterType.Range }.SelectMany(type =>
            Enumerable.Range(0, MergeController.maxCharacterLevel).Select(level => (type, level)))];

    [Theory]
    [MemberData(nameof(LowerLevels))]
    public void A_merged_fighter_beats_the_two_it_was_made_of(CharacterType type, int level)
    {
        char letter = type == CharacterType.Melee ? 'm' : 'r';
        // For level 3 of melee this is one m4 against "m3 . m3".
        Arrive($"{letter}{level + 1}", enemies: [$"{letter}{level} . {letter}{level}"]);
        Assert.True(FightItOut().Results[0].win);
    }

    /// <summary>
    /// A bar separates rows, and capital letters stand for giants. Each case breaks one rule, as
    /// Single demands exactly one problem.
    /// </summary>
    [Theory]
    [InlineData("m1 x2", "rows[0]: 'x2' is neither")]
    [InlineData("m1 m10", "rows[0]: 'm10' is neither")]
    [InlineData("m0|m0 m0 m0 m0 m0 m0", "rows[1]: a row has only 5")]
    [InlineData("m0|.|.|m0", "rows: the board has only 3")]
    [InlineData("M3 m0", "rows[0]: a giant needs a gap")]
    [InlineData(". .", "rows: there is no fighter")]
    public void The_check_names_the_row_at_fault(string rows, string problem)
    {
        List<string> problems = [];
        new Formation(1, rows.Split('|')).Check(new ContentPlace("f", problems));
        // Only the start of the message is fixed: the place, the row and the fault.
        Assert.StartsWith($"f: {problem}", Assert.Single(problems));
    }

    private static SceneObject FormationOf(int level) =>
        Resources.Require<SceneObject>($"{BattleLevelManager.Folder}/{BattleLevelManager.NamePrefix}{level}");

    /// <summary>What is left of so many level-0 fighters when no two are alike.</summary>
    private static IEnumerable<string> Merged(char type, int count) =>
        Enumerable.Range(0, 10).Reverse().Where(level => (count >> level) % 2 == 1).Select(level => $"{type}{level}");
}
