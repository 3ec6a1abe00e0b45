namespace Tavix.SceneTransitionerSystem;

/// <summary>The names of the scenes that the game moves between.</summary>
public static class SceneDefine
{
    public const string MAIN_MENU = "Main Menu";
    public const string CAMPAIGN_MODE = "Campaign Mode";
}
