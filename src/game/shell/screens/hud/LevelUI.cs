/*
 * Switches the HUD between its waiting, running and battle groups, and passes taps and button
 * clicks on to the level. While isWaitingPlay is set, OnFrame looks for a tap that hits no more
 * than the backdrop and starts the run through SwitchUIRunning, which clears the flag. ResetUI
 * sets it again. The buttons respond only after Arm has waited and added their handlers.
 */
using LevelSystem;
using Throngway.Engine.UI;

namespace UI;

/// <summary>The HUD: one group for each phase of a level, and the tap that starts the run.</summary>
public sealed class LevelUI : Component
{
    private const float ArmingSeconds = 0.5f;

    /// <summary>A tap that meets more elements than the HUD's own backdrop is meant for something else.</summary>
    private const int MostHitsOfAFreeTap = 1;

    /// <summary>
    /// Reused for each raycast, which saves making a list per tap.
    /// </summary>
    private readonly List<Graphic> hits = [];

    public Label textLevel = null!;
    public SceneObject groupUIWaitPlay = null!;
    public SceneObject groupUIRunning = null!;
    public SceneObject groupUIBattle = null!;
    public Button buttonFight = null!;
    public Button buttonSpin = null!;
    public Button buttonCoinGift = null!;
    public KeyCollectedIndicator keyCollectedIndicator = null!;

    /// <summary>A tap may start the run.</summary>
    public bool isWaitingPlay;

    public void ResetUI()
    {
        ShowOnly(groupUIWaitPlay);
        isWaitingPlay = true;
    }

    public void SwitchUIWaiting()
    {
        UIController.Required.GetInput_PauseRunning();
        ResetUI();
    }

    public void SwitchUIRunning()
    {
        UIController.Required.GetInput_StartLevel();
        ShowOnly(groupUIRunning);
        isWaitingPlay = false;
    }

    public void SwitchUIMerge() => ShowOnly(groupUIBattle);

    public void HideMergeUI() => ShowOnly(null);

    public void OnKeyCollected(int numberCollected) =>
        keyCollectedIndicator.StartRoutine(keyCollectedIndicator.OnKeyCollectedTimeline(numberCollected));

    public void ButtonFight_OnClick() => LevelController.Required.StartFight();

    public void ButtonSpin_OnClick() => UIController.Required.OpenSpinUI();

    public void ButtonCoinGift_OnClick() => UIController.Required.OpenCoinGiftUI();

    public Vector3 GetCoinGiftButtonPosition() => buttonCoinGift.Transform.Position;

    public void SetEnableCoinGiftButton(bool flag) => buttonCoinGift.Object.SetActive(flag);

    protected override void OnStart() => StartRoutine(Arm());

    protected override void OnFrame()
    {
        // The raycast comes last, so it runs only for a touch that begins while the HUD is
        // waiting.
        if (isWaitingPlay && InputGolden.IsTouchDown() && IsFreeTap(InputGolden.GetTouchPosition())) SwitchUIRunning();
        // Without a controller, or without a level in play, the number comes from LevelManager.
        textLevel.SetNumber(LevelController.Instance?.LevelInPlay ?? LevelManager.Required.GetCurrentLevel(), "Level ");
    }

    private IEnumerator Arm()
    {
        yield return Wait.RealSeconds(ArmingSeconds);
        isWaitingPlay = true;
        buttonFight.OnClick.Add(ButtonFight_OnClick);
        buttonSpin.OnClick.Add(ButtonSpin_OnClick);
        buttonCoinGift.OnClick.Add(ButtonCoinGift_OnClick);
    }

    private bool IsFreeTap(Vector2 screen)
    {
        CanvasRaycast.All(screen, hits);
        // With the backdrop alone the count is 1 and the tap is free; a button over it makes 2,
        // and the tap does not start the run.
        return hits.Count <= MostHitsOfAFreeTap;
    }

    /// <summary>
    /// Null matches none of the groups, so HideMergeUI turns off all three.
    /// </summary>
    private void ShowOnly(SceneObject? shown)
    {
        groupUIWaitPlay.SetActive(groupUIWaitPlay == shown);
        groupUIRunning.SetActive(groupUIRunning == shown);
        groupUIBattle.SetActive(groupUIBattle == shown);
    }
}
