/*
 * Switches overlay views on and off through their scene object; the delay view also holds one
 * countdown routine, started by opening it and stopped by closing it.
 */
using Throngway.Engine.UI;

namespace Tavix.AdsSystem;

/// <summary>A view with a loading icon, which spins on while the game's time stands still.</summary>
public abstract class AdsOverlayView : Component
{
    public Transform? loadingIcon;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 180;

    public virtual void Close() => Object.SetActive(false);

    /// <summary>
    /// At 180 degrees a second, a frame of 0.02 seconds turns the icon 3.6 degrees.
    /// </summary>
    protected override void OnFrame() => loadingIcon.IfAlive()?.LocalRotation *=
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(rotateSpeed * Clock.UnscaledDeltaTime));
}

public sealed class ShowingAdsOverlayUI : AdsOverlayView
{
    public void Open() => Object.SetActive(true);
}

public sealed class ShowingAdsDelayOverlayUI : AdsOverlayView
{
    public Label textTime = null!;
    public string textTimeFormat = AdsCountdown.DefaultFormat;

    private Routine? crCountdown;

    public void Open(float duration)
    {
        Object.SetActive(true);
        // Reopening must end the earlier count, or two routines would write to the same label.
        crCountdown?.Stop();
        crCountdown = StartRoutine(AdsCountdown.Run(textTime, textTimeFormat, duration));
    }

    public override void Close()
    {
        crCountdown?.Stop();
        base.Close();
    }
}
