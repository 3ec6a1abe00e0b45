using GameDataTable.LevelFailedInfo;
using Tavix.ViewAnimSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>The screen after the crowd was lost on the road: a tip, and Retry.</summary>
public sealed class LevelFailedUI : Component
{
    public ViewAnim viewAnim = null!;
    public Label textInfo = null!;
    public Button buttonRetry = null!;

    public void OnViewOpen()
    {
        textInfo.Text = LevelFailedInfoTable.GetRandomInfoContent();
        buttonRetry.Interactable = true;
    }

    public void ButtonRetry_OnClick()
    {
        buttonRetry.Interactable = false;
        UIController.Required.ButtonRetry_OnClick();
        viewAnim.CloseInstant();
    }

    // A view starts after its first open event, too late to hear it.
    protected override void OnCreate()
    {
        buttonRetry.OnClick.Add(ButtonRetry_OnClick);
        viewAnim.ViewEvent.OnOpen.Add(_ => OnViewOpen());
    }
}
