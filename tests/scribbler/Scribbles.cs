using Tavix.SaveGameSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;

namespace Throngway.Scribbler;

/// <summary>A tree in which every round changes, adds and deletes records, and from which each record's round can be read back.</summary>
public static class Scribbles
{
    private const int FillerLength = 600;

    private static readonly string[] shelves = ["left", "right"];

    public static void Install(GameSetup setup)
    {
        setup.Settings = Settings.Load("""{ "save": { "masterPassword": "master", "iv": "vector" } }""");
        SaveGameSetup.Install(setup);
    }

    public static int WriteNextRound(Database database)
    {
        lock (database)
        {
            int round = database["round"].GetInt(0) + 1;
            Stamp(database, round);
            foreach (string name in shelves)
            {
                SGNode shelf = database[name];
                shelf.DeleteAllChild();
                Stamp(shelf, round);
                Stamp(shelf["box"], round);
                Stamp(shelf["box"]["item"], round);
            }
            return round;
        }
    }

    /// <summary>The round of the oldest record in the tree. Throws at a record that is missing or mixed, or whose id is not counted.</summary>
    public static int OldestRound(Database database) => Rounds(database).Oldest;

    /// <summary>The rounds of the oldest and the newest record in the tree, checked as <see cref="OldestRound"/> is.</summary>
    public static (int Oldest, int Newest) Rounds(Database database) =>
        database.ChildCount == 0 ? (0, 0) : Check(database, "the database", database.NodeIdSeq);

    private static void Stamp(SGContainer record, int round)
    {
        record["round"].IntValue = round;
        record["filler"].StringValue = Filler(round);
    }

    private static string Filler(int round) => new((char)('a' + round % 26), FillerLength);

    private static (int Oldest, int Newest) Check(SGContainer record, string name, long lastId)
    {
        if (!record.HasChild("round")) throw new InvalidDataException($"The record of {name} is named but not there");
        int round = record["round"].IntValue;
        (int oldest, int newest) = (round, round);
        if (record["filler"].StringValue != Filler(round)) throw new InvalidDataException($"The record of {name} mixes two rounds");
        foreach (SGNode child in record.Where(child => child.HasNodeId))
        {
            if (child.NodeId > lastId) throw new InvalidDataException($"Node {child.NodeId} is above the last id, {lastId}");
            (int childOldest, int childNewest) = Check(child, $"node {child.NodeId}", lastId);
            (oldest, newest) = (Math.Min(oldest, childOldest), Math.Max(newest, childNewest));
        }
        return (oldest, newest);
    }
}
