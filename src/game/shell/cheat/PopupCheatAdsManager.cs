using Tavix.WindowSystem;

namespace CheatSystem;

/// <summary>The window of ad tests. Its buttons each act for themselves.</summary>
public sealed class PopupCheatAdsManager : Component
{
    public const string WindowName = "popup cheat ads";

    public Window window = null!;
}
