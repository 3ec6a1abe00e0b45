using Tavix.AdsSystem;
using Throngway.Engine.Hosting;
using Throngway.Engine.Storage;

namespace Throngway.Game.Tests;

/// <summary>A game with an ads manager that has not been started, so that nothing loads unless the test asks for it.</summary>
public abstract class ScriptedAdsTest : IDisposable
{
    private protected readonly TestGame game;
    private protected AdsManager manager = null!;
    private protected ScriptedNetwork network = null!;
    private GameSetup setup = null!;

    protected ScriptedAdsTest()
    {
        game = new TestGame(booting =>
        {
            setup = booting;
            SetOnline(true);
            CoreSetup.Install(setup);
        });
        AddManager();
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected void AddManager()
    {
        manager = new SceneObject("Ads").Add(new AdsManager { autoInitializeOnStart = false });
        // The manager's passes keep to the full-screen formats, whose timing the tests of the passes follow.
        foreach (SubAdsManager format in manager.GetAllSubAdsManager()) format.preloadAllAds = format is SubAdsManager_FullScreen;
        network = AddNetwork("first");
    }

    private protected ScriptedNetwork AddNetwork(string id, bool hasNative = true)
    {
        ScriptedNetwork added = new SceneObject(id, manager.Transform).Add(new ScriptedNetwork(id, hasNative));
        manager.listAdsService.Add(added);
        return added;
    }

    private protected void SetOnline(bool isOnline) =>
        setup.Settings = Settings.Load($$"""{ "network": { "reachable": {{(isOnline ? "true" : "false")}} } }""");

    private protected void Pause(double seconds)
    {
        GameLoop.SetPaused(true);
        game.Host.PassTime(seconds);
        GameLoop.SetPaused(false);
    }

    /// <summary>Exactly these errors were logged, each known by a piece of its text.</summary>
    private protected void AssertErrors(params string[] pieces) =>
        Assert.Collection(game.TakeErrors(), [.. pieces.Select(piece => (Action<string>)(error => Assert.Contains(piece, error)))]);
}
