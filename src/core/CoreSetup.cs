using Throngway.Engine.Hosting;

/// <summary>What the reactive core needs of a game's start-up.</summary>
public static class CoreSetup
{
    /// <summary>The dispatcher comes before every other hook, once, however many layers ask for it.</summary>
    public static void Install(GameSetup setup)
    {
        if (!setup.BeforeFirstScene.Contains(TavixRx.AutoInitialize)) setup.BeforeFirstScene.Insert(0, TavixRx.AutoInitialize);
    }
}
