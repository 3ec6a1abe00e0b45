using Throngway.Engine.UI;

namespace Tavix.AdsSystem;

/// <summary>Counts down to a full-screen ad on a panel of the scene's own, without covering the game.</summary>
public sealed class ShowingAdsDelaySmallUI : ShowPhaseListener
{
    public SceneObject panel = null!;
    public Label textTime = null!;
    public string textTimeFormat = AdsCountdown.DefaultFormat;

    private Routine? crCountdown;

    protected override void OnStart()
    {
        base.OnStart();
        Close();
    }

    protected override void Register() => FollowDelays(Open, Close);

    private void Open(float duration)
    {
        panel.SetActive(true);
        crCountdown?.Stop();
        crCountdown = StartRoutine(AdsCountdown.Run(textTime, textTimeFormat, duration));
    }

    private void Close()
    {
        crCountdown?.Stop();
        panel.SetActive(false);
    }
}
