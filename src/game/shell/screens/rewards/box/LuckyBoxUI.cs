/*
 * Shows one box, closed or open, and passes a press on it to its manager, which spends the key,
 * pays the coins and then runs OpenBoxTimeline here. Manager must be set before the box can be
 * pressed; InitBoxes does that.
 */
using Tavix.ToastSystem;
using Throngway.Engine.Particles;
using Throngway.Engine.UI;

namespace UI;

/// <summary>One box of the lucky-box screen, and the prize in it.</summary>
public sealed class LuckyBoxUI : Component
{
    public Button buttonBox = null!;
    public SceneObject boxUnopenedGroup = null!, boxOpenedGroup = null!;
    public ParticleEmitter openVfx = null!;
    public Label textCoin = null!;
    public bool isOpened;
    public float coin;
    public LuckyBoxUIManager Manager = null!;

    public void ResetBox(float coinInBox)
    {
        SetLocked(true);
        coin = coinInBox;
        textCoin.ShowWhole(coinInBox);
    }

    public void SetLocked(bool isLocked)
    {
        isOpened = !isLocked;
        buttonBox.Interactable = isLocked;
        boxUnopenedGroup.SetActive(isLocked);
        boxOpenedGroup.SetActive(!isLocked);
    }

    public void ButtonBox_OnOpen()
    {
        if (!Manager.CheckCanOpen())
        {
            ToastMultiple.Show("You don't have any key left");
            return;
        }
        // Switched off before the key is spent, so that a second press during the opening can't
        // spend another on this box.
        buttonBox.Interactable = false;
        Manager.OnBoxOpen(this);
    }

    public IEnumerator OpenBoxTimeline()
    {
        boxUnopenedGroup.SetActive(false);
        openVfx.Transform.Position = Transform.Position;
        yield return Wait.EndOfFrame;
        openVfx.Play();
        // The prize appears halfway through the effect. Until then isOpened stays false, and the
        // manager still counts the box as unopened.
        yield return Wait.RealSeconds(openVfx.Duration / 2);
        SetLocked(false);
    }

    protected override void OnStart() => buttonBox.OnClick.Add(ButtonBox_OnOpen);
}
