/*
 * Joins the campaign's screens in one UIController. Install registers with the game's setup what
 * some screens need, while AddTo builds them into a scene and stores what each returns in the
 * hub's fields.
 */
using NoInternetSystem;
using Throngway.Content.Cheat;
using Throngway.Content.Screens.Rewards;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens;

/// <summary>Every screen of the campaign, and the hub that joins them to the level.</summary>
public static class CampaignScreens
{
    public static void Install(GameSetup setup)
    {
        FailedScreen.Install(setup);
        NoInternetPopup.Install(setup);
        CheatScreens.Install(setup);
    }

    /// <returns>The hub, and the button that the first tutorial points at.</returns>
    public static (UIController Hub, Button BuyMelee) AddTo(SceneBuilder scene)
    {
        // The hub comes before the screens because the HUD, the library and the new fighter screen
        // take it as an argument.
        UIController hub = scene.Add("Screens").Add<UIController>();
        hub.Object.Add<CheckAndShowPopupNoInternet>();
        (hub.LevelUI, hub.buttonCoinMain, Button buyMelee) = Hud.AddTo(scene, hub);
        hub.levelFailedUI = FailedScreen.AddTo(scene);
        hub.coinGiftUI = GiftScreen.AddTo(scene);
        hub.libraryUI = LibraryScreen.AddTo(scene, hub);
        hub.newCharacterPopup = NewFighterScreen.AddTo(scene, hub);
        hub.LevelWinUI = LevelEndScreen.AddTo(scene);
        hub.spinUI = LuckySpinScreen.AddTo(scene);
        hub.openBoxUI = LuckyBoxScreen.AddTo(scene);
        // This field holds the scene object, hence the step from the returned component to its
        // Object.
        hub.coinFlyUI = CoinFlyScreen.AddTo(scene).Object;
        CheatScreens.AddTo(scene);
        return (hub, buyMelee);
    }
}
