using Tavix.ViewAnimSystem;
using Throngway.Content.Kit;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens.Rewards;

/// <summary>The clear overlay on which the coins of a gift or of the lucky box fly to the counter.</summary>
public static class CoinFlyScreen
{
    public static ViewAnim AddTo(SceneBuilder scene)
    {
        AnchoredRect root = Widgets.Screen("Coin Fly");
        root.AddCover(dimmed: false);
        (AnchoredRect bar, Label amount) = root.AddCoinBar();
        root.Add(new CoinFlyUI
        {
            coinBar = bar,
            textCoinBar = amount,
            listCoinFly = root.AddCoinsToFly(0),
            soundCollectCoin = Sounds.CoinShower,
        });

        ViewAnim view = Popups.AddFadingView(root, SortingLayers.Popups);
        // Its counter takes the place of the HUD's, which would blink during a fade.
        view.m_openDuration = 0;
        scene.Add(root.Object);
        return view;
    }
}
