using CharacterSystem;
using Throngway.Content.Road;
using Throngway.Content.Road.Things;

namespace Throngway.Content.Levels;

/// <summary>
/// The maps of the levels beyond the designed ones, put together from the library's runs by the level's number, so that a level
/// always meets the same road: an opening choice, a climb, and four dangers with a choice of gates after each.
/// </summary>
public static class MapComposer
{
    private const int Dangers = 4;
    private const float Rise = 2;
    private const int PickupLevel = 3;

    private static readonly (string Left, string Right)[] Openings =
        [("+14 melee", "+12 range"), ("+12 range", "+16 melee"), ("+16 melee", "+10 range")];

    private static readonly (string Left, string Right)[] Boosts =
        [("x2 melee", "x2 range"), ("+12 range", "x2 melee"), ("x2 range", "+14 melee"), ("+10 melee", "+10 range")];

    public static MapPlan Compose(int level, ModuleLibrary library)
    {
        // Runs with a step of their own would upset the climb.
        ModuleLibrary.Entry[] runs = [.. library.Entries.Where(entry => entry.Modules.All(module => module is not Step))];
        var draw = new Draw(level);
        List<RoadModule> modules =
        [
            new Straight
            {
                Length = 20,
                Things =
                [
                    new Pickup { At = 3, X = 2, Type = draw.Next(2) == 0 ? CharacterType.Melee : CharacterType.Range, Level = PickupLevel },
                    Gates(13, draw.From(Openings)),
                ],
            },
        ];
        int previous = -1;
        for (int i = 0; i < Dangers && runs.Length > 0; i++)
        {
            int run = draw.Next(runs.Length);
            if (run == previous && runs.Length > 1) run = (run + 1) % runs.Length;
            previous = run;
            if (i == Dangers - 1) modules.Add(new Step(-Rise));
            modules.Add(new Named(runs[run].Name) { Mirrored = draw.Next(2) == 1 });
            if (i == 0) modules.Add(new Step(Rise));
            modules.Add(i == 1
                ? new Bend { Length = 40, Shift = draw.Next(2) == 0 ? 7 : -7, Things = [Gates(8, draw.From(Boosts))] }
                : new Straight { Length = 14, Things = [Gates(6, draw.From(Boosts))] });
        }
        modules.Add(new Straight { Length = 12 });
        return new MapPlan(modules, $"Composed for level {level}.");
    }

    private static GatePair Gates(float at, (string Left, string Right) pair) => new() { At = at, Left = pair.Left, Right = pair.Right };

    /// <summary>A sequence of choices that depends on the level alone, the same on every machine.</summary>
    private sealed class Draw(int level)
    {
        private ulong state = (ulong)level * 0x9E3779B97F4A7C15UL;

        public int Next(int count)
        {
            state += 0x9E3779B97F4A7C15UL;
            ulong mixed = (state ^ (state >> 30)) * 0xBF58476D1CE4E5B9UL;
            mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EBUL;
            return (int)((mixed ^ (mixed >> 31)) % (ulong)count);
        }

        public T From<T>(T[] choices) => choices[Next(choices.Length)];
    }
}
