using Throngway.Engine.Rendering;

namespace Throngway.Engine.Animation;

/// <summary>
/// A whole figure as one instance of a draw, posed by the animator on its object or above it. Figures that share a mesh, a
/// material and an animation set are drawn together.
/// </summary>
public sealed class AnimatedModel : MeshRenderer
{
    private Animator? animator;

    private protected override BakedPose Pose => (animator = animator.IfAlive() ?? GetInParents<Animator>())?.Pose ?? default;
}
