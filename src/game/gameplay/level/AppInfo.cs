namespace Game.Shared;

/// <summary>What the application is called outside the game.</summary>
public static class AppInfo
{
    public static readonly string iosAppId = "5029384716";

    public static string Identifier => Application.ProductName;
}
