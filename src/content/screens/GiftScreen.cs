/*
 * Builds the coin gift popup and hands its label and two buttons to CoinGiftUIManager. The amount
 * reads 0 until it is set from elsewhere.
 */
using Tavix.ViewAnimSystem;
using Throngway.Content.Kit;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens;

/// <summary>The gift box, and the coins that an ad would take out of it.</summary>
internal static class GiftScreen
{
    public static ViewAnim AddTo(SceneBuilder scene)
    {
        AnchoredRect root = Widgets.Screen("Coin Gift");
        root.AddDimmer();
        // Asking for a closable popup is what entitles the code below to treat popup.Close as
        // present.
        PopupParts popup = root.AddPopup("A Gift!", height: 1140, closable: true);
        ViewAnim view = Popups.AddView(root, popup.Panel);

        popup.Body.AddRays("Rays", 760).Place(Anchor.Top, 0, -260, 760, 760);
        popup.Body.AddIcon("Gift", Icons.Gift, 420).At(Anchor.Top, 0, -250).Area.Add<Pulse>();
        AnchoredRect pill = popup.Body.AddPill("Reward").Place(Anchor.Bottom, 20, 310, 460, 130);
        // The coin is larger than its pill and reaches 24 + 82 = 106 units into it, so the amount
        // starts at 110.
        pill.AddIcon("Icon", Icons.Coin, 164).At(Anchor.Left, 24, 0);
        root.Add(new CoinGiftUIManager
        {
            viewAnim = view,
            textCoin = pill.AddText("Amount", "0", 92, Palette.Gold.Light).Stretch(110, 4, 36, 4),
            buttonClose = popup.Close!,
            buttonWatchAds = popup.Body.AddAdButton("Claim", "Claim").Place(Anchor.Bottom, 0, 98, 560, 180),
        });
        scene.Add(root.Object);
        return view;
    }
}
