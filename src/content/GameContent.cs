using Throngway.Engine.Hosting;

namespace Throngway.Content;

/// <summary>Every scene and resource of the game.</summary>
public static class GameContent
{
    public static void Install(GameSetup setup)
    {
    }
}
