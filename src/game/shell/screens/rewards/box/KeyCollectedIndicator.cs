using GameDataSystem.KeyCollectedData;
using LevelSystem;
using Tavix.SoundSystem;
using Throngway.Engine.Tweens;
using Throngway.Engine.UI;

namespace UI;

/// <summary>A row of icons for the saved keys. In the HUD it slides in for a moment when a key is picked up.</summary>
public sealed class KeyCollectedIndicator : CanvasElement
{
    public float showPositionX, hidePositionX, showHideDuration, durationWaitHide;
    public List<KeyUI> listKeyUI = [];
    public SoundData? sound3Key;

    private Tween? slide;

    public void SetKeyEarned()
    {
        int keys = KeyCollectedDI.GetKeyNumber();
        for (int i = 0; i < listKeyUI.Count; i++) listKeyUI[i].SetKey(locked: i >= keys);
    }

    public void ShowUI() => SlideTo(showPositionX);

    public void HideUI() => SlideTo(hidePositionX).OnComplete(SetKeyEarned);

    public void OnKeyCollected(int numberCollected) => StartRoutine(OnKeyCollectedTimeline(numberCollected));

    public IEnumerator OnKeyCollectedTimeline(int numberCollected)
    {
        SetKeyEarned();
        ShowUI();
        if (LevelManager.Required.PlusKey(numberCollected)) listKeyUI.Find(key => key.isLocked)?.ShowKeyUnlocked();
        sound3Key?.Play();
        yield return Wait.RealSeconds(durationWaitHide);
        HideUI();
    }

    // Switching its HUD group off ends the routine that would have hidden it.
    protected override void OnDisable()
    {
        if (slide is null) return;
        slide.Kill();
        SetX(hidePositionX);
    }

    private Tween SlideTo(float x)
    {
        slide?.Kill();
        return slide = Tween.Value(Area, Area.AnchoredPosition.X, x, showHideDuration, SetX);
    }

    private void SetX(float x) => Area.AnchoredPosition = Area.AnchoredPosition with { X = x };
}
