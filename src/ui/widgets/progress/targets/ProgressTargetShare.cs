namespace Tavix.ProgressSystem;

/// <summary>A target that shows one of the readings from 0 to 1.</summary>
public abstract class ProgressTargetShare : ProgressTarget
{
    public TargetProgress targetProgress = TargetProgress.AnimateProgress;

    public sealed override void UpdateTarget(Progressor progressor) =>
        Show(ProgressUtility.GetTargetProgressValue(progressor, targetProgress));

    protected abstract void Show(float progress);
}
