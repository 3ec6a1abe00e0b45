/*
 * Counts taps on one button and opens the password window once enough have come in quick
 * succession. The tap handler raises the count and notes the time, and the frame update clears the
 * count after a pause.
 */
using Tavix.WindowSystem;
using Throngway.Engine.UI;

namespace CheatSystem;

/// <summary>A button that no one sees: five quick taps open the password popup.</summary>
public sealed class ButtonOpenEnableCheat : Component
{
    public const string WindowName = "popup enable cheat";

    private const int TapsBeforeOpening = 4;
    private const float MaxSecondsBetweenTaps = 0.25f;

    public Button buttonEnableCheat = null!;

    public int clickedButtonEnableCheat;
    public float lastTimeClick;

    public void ButtonEnableCheat_OnClick()
    {
        clickedButtonEnableCheat++;
        lastTimeClick = Clock.UnscaledTime;
        if (clickedButtonEnableCheat > TapsBeforeOpening) WindowManager.OpenWindow(WindowName);
    }

    protected override void OnCreate() => buttonEnableCheat.OnClick.Add(ButtonEnableCheat_OnClick);

    protected override void OnFrame()
    {
        // The pause is measured from the latest tap, not the first: taps at 0, 0.2, 0.4, 0.6 and
        // 0.8 seconds reach 5.
        if (Clock.UnscaledTime - lastTimeClick > MaxSecondsBetweenTaps) clickedButtonEnableCheat = 0;
    }
}
