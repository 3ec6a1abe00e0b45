using Tavix.WindowSystem;

namespace BootGameSystem;

// The steps that work the loading screen while the services start.

public sealed class ShowSceneTransitioner : BootAction
{
    protected override IEnumerator Timeline()
    {
        Window window = BootGame.sceneTransitioner.Window;
        window.Open();
        yield return Wait.Until(() => window.IsOpened);
    }
}

/// <summary>Fills the bar at an even pace, whatever is really going on.</summary>
public sealed class RunProgressFake : InstantBootAction
{
    public float duration = 12;

    static RunProgressFake() => ProcessState.OnReset(() => crRunProgressFake = null);

    /// <summary>The fill that was started last; it may have ended.</summary>
    public static Routine? crRunProgressFake { get; private set; }

    protected override void Execute()
    {
        crRunProgressFake?.Stop();
        crRunProgressFake = BootGame.StartRoutine(RunProgressFakeTimeline());
    }

    private IEnumerator RunProgressFakeTimeline()
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.UnscaledDeltaTime)
        {
            SetBar(elapsed / duration);
            yield return Wait.EndOfFrame;
        }
        SetBar(1);
    }

    private void SetBar(float share) => BootGame.sceneTransitioner.Progressor?.SetValueAndAnimateValue(share);
}

public sealed class StopProgressFake : InstantBootAction
{
    protected override void Execute() => RunProgressFake.crRunProgressFake?.Stop();
}
