using Throngway.Engine.Hosting;

namespace Throngway.Content.Cheat;

/// <summary>The developer menu: its windows and view, and what it adds to the campaign's screen.</summary>
public static class CheatScreens
{
    public static void Install(GameSetup setup)
    {
        EnableCheatPopup.Install(setup);
        CheatPopup.Install(setup);
        CheatAdsPopup.Install(setup);
        ColorPickerPopup.Install(setup);
        AskPassView.Install(setup);
    }

    public static void AddTo(SceneBuilder scene) => CheatOverlay.AddTo(scene);
}
