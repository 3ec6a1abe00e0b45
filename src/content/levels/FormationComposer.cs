namespace Throngway.Content.Levels;

/// <summary>
/// The formations of the levels beyond the designed ones, by the level's number: a shape, and levels for its places that spend
/// the level's strength. Strength is counted in level-0 fighters, so a fighter of level n is worth 2ⁿ. Every tenth level has a
/// giant. The strength stops growing where an army of fifteen fighters of the top level still wins with room to spare.
/// </summary>
public static class FormationComposer
{
    // At level 50 a skilled player's army is worth about 3,200 and gains about 30 a level. The enemies hold to about as much, so
    // that the shapes with fewer fighters of the top level are won and the others lost now and then, and won once a retry has
    // let the army grow.
    private const float StrengthPerLevel = 50, StrengthOffset = -400;
    private const float MostStrength = 4000;
    private const int TopLevel = 9;
    private const int GiantWeight = 4;

    // 'm' and 'r' are fighters, 'G' a giant and '.' a gap; the cycle of giant shapes runs beside the others.
    private static readonly string[][] Shapes =
    [
        ["m m m m m", "r . r . r"], ["m", "m . m", "r r r"], ["m m m", "m . m", "r r r"], [". m m m .", "m . . . m", "r r"],
        ["m . . . m", "m m . m m", "r . r"], ["m . m", "r r r r r", "r r r"], ["m m", "m m", "r r"],
        ["m . . . m", ". m m m .", "r . r . r"], ["m m m m m", "m m m m m", "r r r r r"], ["m", "m m m", "r . r"],
        ["m m m", "r r r r r", "r r r r r"], ["m m m m m", "m m m m m"],
    ];

    private static readonly string[][] GiantShapes =
        [["m . . . m", "G", "r . r . r"], ["m m . m m", ". . G . .", "r r r"], ["r . G . r", "m m m m m", "r r"]];

    /// <summary>The strength of a level, in level-0 fighters.</summary>
    public static float Strength(int level) => MathF.Min(MostStrength, StrengthPerLevel * level - StrengthOffset);

    public static Formation Compose(int level)
    {
        string[] shape = level % 10 == 0 ? GiantShapes[level / 10 % GiantShapes.Length] : Shapes[level * 5 % Shapes.Length];
        string[][] rows = [.. shape.Select(row => row.Split(' '))];
        List<(int Row, int Place)> places = [.. rows.SelectMany((row, r) => row.Index().Where(p => p.Item != ".").Select(p => (r, p.Index)))];
        float strength = Strength(level);
        int weights = places.Sum(place => WeightOf(rows, place));
        int first = Math.Clamp((int)MathF.Floor(MathF.Log2(MathF.Max(1, strength / weights))), 0, TopLevel);
        Dictionary<(int, int), int> levels = places.ToDictionary(place => place, place =>
            Math.Min(TopLevel, first + (WeightOf(rows, place) == GiantWeight ? 2 : 0)));
        float spent = levels.Values.Sum(value => MathF.Pow(2, value));
        // What is left raises the front places first, round after round while any raise still fits.
        for (bool hasRaised = true; hasRaised;)
        {
            hasRaised = false;
            foreach ((int, int) place in places.Where(place => WeightOf(rows, place) == 1))
            {
                float raise = MathF.Pow(2, levels[place]);
                if (levels[place] == TopLevel || spent + raise > strength) continue;
                spent += raise;
                levels[place]++;
                hasRaised = true;
            }
        }
        bool isRangedGiant = level % 20 == 0;
        return new Formation(level, [.. rows.Select((row, r) => string.Join(' ', row.Select((word, p) => word switch
        {
            "." => ".",
            "G" => $"{(isRangedGiant ? 'R' : 'M')}{levels[(r, p)]}",
            _ => $"{word}{levels[(r, p)]}",
        })))]);
    }

    private static int WeightOf(string[][] rows, (int Row, int Place) place) => rows[place.Row][place.Place] == "G" ? GiantWeight : 1;
}
