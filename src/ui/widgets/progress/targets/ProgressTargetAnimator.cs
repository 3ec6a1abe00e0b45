/*
 * Copies the chosen reading into a float parameter of an animator, found by name.
 */
using Throngway.Engine.Animation;

namespace Tavix.ProgressSystem;

public sealed class ProgressTargetAnimator : ProgressTargetShare
{
    public Animator animator = null!;
    public string parameterName = "progress";

    protected override void Show(float progress) => animator.SetFloat(parameterName, progress);
}
