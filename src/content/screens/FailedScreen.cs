/*
 * Shows a tip and a Retry button after a defeat on the road. Install registers the table of tips,
 * and AddTo builds the popup and hands its parts to LevelFailedUI, then returns the view for the
 * hub to keep.
 */
using GameDataTable.LevelFailedInfo;
using Tavix.ViewAnimSystem;
using Throngway.Content.Data;
using Throngway.Content.Kit;
using Throngway.Engine.Hosting;
using Throngway.Engine.UI;
using UI;

namespace Throngway.Content.Screens;

/// <summary>What follows a crowd lost on the road: a tip, and Retry.</summary>
internal static class FailedScreen
{
    private const string TipsFile = "data/tables/failure_tips.json";

    /// <summary>
    /// A row with an empty tip is reported under its content key. The key comes from nameof, so it
    /// follows a renaming of the property.
    /// </summary>
    public static void Install(GameSetup setup) => setup.AddTable<LevelFailedInfoTable, LevelFailedInfoRow>(
        TipsFile, static (row, place) => place[nameof(row.content)].Require(row.content != "", "is missing"));

    public static ViewAnim AddTo(SceneBuilder scene)
    {
        AnchoredRect root = Widgets.Screen("Level Failed");
        root.AddDimmer();
        PopupParts popup = root.AddPopup("Level Failed", height: 1140, ribbon: Palette.Red);
        ViewAnim view = Popups.AddView(root, popup.Panel);

        popup.Body.AddIcon("Heart", Icons.BrokenHeart, 340).At(Anchor.Top, 0, -170).Area.Add<Bob>();
        AnchoredRect well = popup.Body.AddWell("Tip").Place(Anchor.Bottom, 0, 380, 780, 300);
        well.AddCard("Tag", Palette.Gold).Place(Anchor.Top, 0, 0, 190, 84).AddText("Text", "Tip", 52).Stretch(0, 10, 0, 0);
        // The tip starts empty and wraps. The tag hangs 42 units into the well, half of its 84, so
        // the text's top inset of 48 keeps clear of it.
        root.Add(new LevelFailedUI
        {
            viewAnim = view,
            textInfo = well.AddText("Text", "", 52, wrap: true).Stretch(36, 20, 36, 48),
            buttonRetry = popup.Body.AddButton("Retry", Palette.Green, "Retry").Place(Anchor.Bottom, 0, 98, 560, 180),
        });
        scene.Add(root.Object);
        return view;
    }
}
