/*
 * Adds extra content to a game's setup: one scene, and a family of road maps written as JSON text
 * in a table. Install keeps the setup and registers the scene, and AddMaps then hangs the maps on
 * that same setup, so Install must come first. A map is built when its name is asked for: the
 * number in the name picks a table entry, whose text is read into a plan and turned into a road.
 */
using CharacterSystem;
using Throngway.Content;
using Throngway.Content.Board;
using Throngway.Content.Data;
using Throngway.Content.Levels;
using Throngway.Content.Road;
using Throngway.Engine.Hosting;
using Throngway.Engine.Rendering;

namespace Throngway.Shots;

/// <summary>What the game has no level for: a map for each hazard and shape of road, and a line-up of every fighter.</summary>
internal static class Showcase
{
    public const string LineupScene = "Fighter Lineup";

    /// <summary>Level numbers from here on are the showcase's own maps.</summary>
    public const int FirstMap = 1000;

    private const string MapFolder = "Prefab/Maps", MapPrefix = "Start Map ";

    // One hazard or shape a map, in front of the start line, where the waiting camera looks.
    public static readonly (string Name, string Modules)[] Maps =
    [
        ("gates", Things("""{ "kind": "gates", "at": 9, "left": "+9 melee", "right": "x2" }""")),
        // A second apart at running speed, from the start line on: the second pair is what a player must read in time.
        ("gates-rows", Things(
            """{ "kind": "gates", "at": 9, "left": "+4 melee", "right": "x2" }, { "kind": "gates", "at": 18, "left": "-3", "right": "+12 range" }, """
            + """{ "kind": "gates", "at": 27, "left": "/2", "right": "+25 melee" }, { "kind": "gates", "at": 36, "left": "x3", "right": "-10" }""", 40)),
        ("gates-ranged", Things("""{ "kind": "gates", "at": 9, "left": "-3", "right": "+6 range" }""")),
        ("gate", Things("""{ "kind": "gate", "at": 9, "x": -2.5, "does": "/2" }""")),
        ("pickup", Things("""{ "kind": "pickup", "at": 8, "x": -2, "level": 3 }, { "kind": "pickup", "at": 8, "x": 2, "type": "Range", "level": 1 }""")),
        ("key", Things("""{ "kind": "key", "at": 8, "x": 2 }""")),
        ("enemy", Things("""{ "kind": "enemy", "at": 10, "x": 0, "count": 6, "rows": 2 }""")),
        ("random", Things("""{ "kind": "random", "at": 8, "x": -2.5, "enemyChance": 0.5 }, { "kind": "random", "at": 8, "x": 2.5, "enemyChance": 0.5 }""")),
        ("spikes", Things("""{ "kind": "spikes", "at": 8, "x": -2, "width": 3.5 }""")),
        ("saw", Things("""{ "kind": "saw", "at": 8, "x": 2.8 }""")),
        ("mine", Things("""{ "kind": "mine", "at": 8, "x": -2 }, { "kind": "mine", "at": 10, "x": 2 }""")),
        ("trap", Things("""{ "kind": "trap", "at": 8, "x": -2 }""")),
        ("pillar", Things("""{ "kind": "pillar", "at": 9, "x": 2 }""")),
        ("glove", Things("""{ "kind": "glove", "at": 9, "x": -5, "reach": 4.5 }""")),
        ("pendulums", Things("""{ "kind": "pendulums", "at": 10, "x": -2.8 }""")),
        ("hammers", Things("""{ "kind": "hammers", "at": 10 }""")),
        ("slider", Things("""{ "kind": "slider", "at": 9, "x": 0 }""")),
        ("lifter", Things("""{ "kind": "lifter", "at": 9, "x": -3 }""")),
        ("gun", Things("""{ "kind": "gun", "at": 12, "x": -2.8 }""")),
        ("spinner", Things("""{ "kind": "spinner", "at": 10, "x": -2.4 }""")),
        ("swinger", Things("""{ "kind": "swinger", "at": 10, "x": 2.8 }""")),
        ("spike-ball", Things("""{ "kind": "spikeBall", "at": 9, "x": 2.8 }""")),
        ("explosives", Things("""{ "kind": "explosives", "at": 8, "x": -2 }""")),
        ("bend", """{ "kind": "straight", "length": 6 }, { "kind": "bend", "length": 30, "shift": 7 }"""),
        ("step", """{ "kind": "straight", "length": 8 }, { "kind": "step", "rise": 2 }, { "kind": "straight", "length": 8 }, { "kind": "step", "rise": -2 }"""),
        ("gap", """{ "kind": "straight", "length": 8 }, { "kind": "gap" }, { "kind": "straight", "length": 10 }"""),
        ("narrow", """{ "kind": "straight", "length": 6 }, { "kind": "narrow", "length": 14, "width": 4, "x": -2 }"""),
        ("bridge", """{ "kind": "straight", "length": 6 }, { "kind": "bridge", "buttonX": 0 }, { "kind": "straight", "length": 10 }"""),
        ("holes", """{ "kind": "straight", "length": 24, "holes": [{ "from": 6, "to": 12, "left": -5, "right": -1 }] }"""),
    ];

    /// <summary>
    /// Null until Install has run. AddMaps uses it without a check, so calling that first would
    /// throw.
    /// </summary>
    private static GameSetup? setup;

    /// <summary>
    /// Running this again replaces both the kept setup and the scene registered under the name.
    /// </summary>
    public static void Install(GameSetup game)
    {
        setup = game;
        // The method is stored, not called, so no scene is built here.
        game.Scenes[LineupScene] = FighterLineup.Build;
    }

    /// <summary>From now on, levels from <see cref="FirstMap"/> are the showcase maps. The campaign's own maps stay as they are.</summary>
    public static void AddMaps()
    {
        // The library is given no modules, as the entries of Maps write theirs out in full. One
        // instance serves every map this loader builds.
        var library = new ModuleLibrary([]);
        // The loader answers null for a name it has no map for, and throws for an entry of its own
        // table that can't be read.
        setup!.Resources.AddFamily(MapFolder, name =>
        {
            // The prefix is skipped by its length of ten characters and not compared, so a name
            // must be at least that long. "Start Map 1003" gives 1003, and a name with no whole
            // number there gives null.
            if (!int.TryParse(name.AsSpan(MapPrefix.Length), out int level)) return null;
            // The place in Maps is the level number less 1000, so level 1003 is entry 3, "gate".
            // Putting a new entry in the middle of the table shifts the numbers of those after it.
            int index = level - FirstMap;
            if (index < 0 || index >= Maps.Length) return null;
            var problems = new List<string>();
            // An entry may hold one module or several parted by commas, since the brackets of the
            // list are put round it here. The entry's name goes along as the place, and the
            // problems gathered become the exception's text when no plan comes back.
            MapPlan plan = ContentReader.Read<MapPlan>($$"""{ "modules": [{{Maps[index].Modules}}] }""", new ContentPlace(Maps[index].Name, problems))
                ?? throw new InvalidOperationException(string.Join("; ", problems));
            return RoadBuilder.Build(name, plan.Pieces(library), BattleBoard.Template);
        });
    }

    /// <summary>
    /// Wraps the things in one straight piece of road. The default of 24 is longer than any "at"
    /// the short maps use, while "gates-rows" asks for 40 because its last pair stands at 36.
    /// </summary>
    private static string Things(string things, float length = 24) => $$"""{ "kind": "straight", "length": {{length}}, "things": [{{things}}] }""";
}
