using Tavix.SaveGameSystem;
using Tavix.SaveGameSystem.PlayDeckNS;
using Throngway.Engine.Storage;

namespace Throngway.SaveGameTests;

/// <summary>When what the cloud back-end queued for upload goes up, besides after a writer's tick.</summary>
public sealed class CloudQueueTests : StorageTest
{
    // Without the writer ticking again, a queue kept for its next tick was lost with the process.
    [Theory]
    [InlineData("close")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void WhatIsQueuedGoesUpAtCloseAtPauseAndAtQuit(string moment)
    {
        WaitToken<bool> download = PlayDeckCloudSave.Initialize("0");
        game.RunUntil(() => download.IsFinished);
        var database = new Database("0", new StorageService_PlayDeck());
        database.OpenDatabase();
        database["top"]["coins"].IntValue = 7;

        if (moment == "close") database.CloseDatabase();
        if (moment == "pause") GameLoop.SetPaused(true);
        if (moment == "quit") game.Restart();

        Assert.Contains("\"val\":7", Preferences.GetString("sg.db0.n101"));
        Assert.Contains("101", Preferences.GetString("sg.db0.db"));
    }
}
