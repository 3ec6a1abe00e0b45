using Throngway.Engine.Hosting;

namespace Tavix.SaveGameSystem;

public static class SaveGameSetup
{
    /// <summary>Adds the save system's start-up to a game, with the dispatcher through which it hears of pauses.</summary>
    public static void Install(GameSetup setup)
    {
        CoreSetup.Install(setup);
        setup.AfterFirstScene.Add(SaveGame.InitializeOnLoad);
    }
}
