/*
 * Checks what the PlayDeck back-end leaves under the "sg.db0." preference keys, which stand for
 * the cloud here. Open first runs the download to its end, then opens a database on that storage;
 * the tests change nodes, tick the writer and read the stored text back. One key holds the
 * database record, and a top-level container's key holds its whole subtree, keyed by node id.
 */
using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.PlayDeckNS;
using Throngway.Engine.Storage;

namespace Throngway.SaveGameTests;

public sealed class CloudSaveTests : StorageTest
{
    [Fact]
    public void AChangeDeepInATopLevelContainerUploadsItsWholeSubtreeOnce()
    {
        Database database = Open();
        database["flat"].IntValue = 1;
        database["top"]["middle"]["leaf"].IntValue = 1;
        TickWriter(2);
        database["top"]["middle"]["leaf"].IntValue = 2;
        database["top"]["middle"]["leaf"].IntValue = 3;
        TickWriter(2);

        // The plain value "flat" takes no id, so "top" is 101 and "middle" is 102, stored inside
        // the record of 101.
        Assert.Equal(101, database["top"].NodeId);
        string subtree = Preferences.GetString("sg.db0.n101");
        Assert.Contains("\"102\":{", subtree);
        Assert.Contains("\"val\":3", subtree);
        Assert.Contains("sg.db0.db", game.TakeLog(LogLevel.Info).Last(line => line.Contains("sg.db0.db")));
    }

    [Fact]
    public void ADeletedTopLevelContainerLeavesItsSubtreeEmptiedInTheCloud()
    {
        Database database = Open();
        database["top"]["middle"]["leaf"].IntValue = 1;
        TickWriter(2);
        database.DeleteChild("top");
        TickWriter(2);

        // The key outlives the container: 101 stays with no children and 102 is gone from it.
        Assert.Equal("{\"101\":{\"cSeq\":-1,\"childs\":{}}}", Preferences.GetString("sg.db0.n101"));
        Assert.DoesNotContain("top", Preferences.GetString("sg.db0.db"));
    }

    [Fact]
    public void AContainerWhoseRecordTheCloudLacksGoesUpEmptyWithItsTopLevelContainer()
    {
        // Here 101 names "mid" as container 102, but no record of 102 exists.
        Preferences.SetString("sg.db0.db", "{\"nIdSeq\":102,\"cSeq\":-1,\"childs\":{\"top\":{\"nType\":1,\"nId\":101}}}");
        Preferences.SetString("sg.db0.n101", "{\"101\":{\"cSeq\":-1,\"childs\":{\"mid\":{\"nType\":1,\"nId\":102}}}}");
        Database database = Open();
        database["top"]["x"].IntValue = 1;
        TickWriter(4);

        Assert.Contains("\"102\":{\"cSeq\":-1,\"childs\":{}}", Preferences.GetString("sg.db0.n101"));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void MalformedDataFaultsTheTokenAndASecondStartFinishesToo()
    {
        Database database = Open();
        database["top"]["x"].IntValue = 1;
        database.CloseDatabase();

        Assert.True(Download().Result);
        Assert.True(Download().Result);

        Preferences.SetString("sg.db0.n101", "{not json");
        WaitToken<bool> broken = Download();
        Assert.True(broken.IsFaulted);
        Assert.Contains("Malformed JSON", Assert.Single(game.TakeErrors()));
    }

    private WaitToken<bool> Download()
    {
        WaitToken<bool> token = PlayDeckCloudSave.Initialize("0");
        // A faulted token counts as finished too, so malformed data ends this wait as well.
        game.RunUntil(() => token.IsFinished);
        return token;
    }

    private Database Open()
    {
        Assert.True(Download().Result);
        var database = new Database("0", new StorageService_PlayDeck());
        database.OpenDatabase();
        return database;
    }
}
