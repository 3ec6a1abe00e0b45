using Throngway.Engine.UI;

namespace CheatSystem;

/// <summary>Cheat buttons over the game. Its button fades them out and in; the choice holds for every later overlay.</summary>
public sealed class CheatUiInGame : Component
{
    public static float canvasGroupAlpha = 1;

    public AnchoredRect content = null!;
    public CanvasGroup canvasGroup = null!;
    public Button buttonShowHide = null!;

    static CheatUiInGame() => ProcessState.OnReset(() => canvasGroupAlpha = 1);

    public void SetActiveCheatUiInGame(bool active)
    {
        CheatDI.enableCheatUiInGame = active;
        content.Object.SetActive(active);
    }

    public void ButtonShowHide_OnClick()
    {
        canvasGroupAlpha = MathUtil.Approximately(canvasGroupAlpha, 0) ? 1 : 0;
        ApplyAlpha();
    }

    protected override void OnCreate() => buttonShowHide.OnClick.Add(ButtonShowHide_OnClick);

    protected override void OnStart()
    {
        content.Object.SetActive(CheatDI.enableCheatUiInGame);
        ApplyAlpha();
    }

    // Hidden buttons would still catch the taps meant for the game under them.
    private void ApplyAlpha() => (canvasGroup.Alpha, canvasGroup.BlocksRaycasts) = (canvasGroupAlpha, canvasGroupAlpha > 0);
}
