/*
 * Turns two leaves by opposite angles when the base class's Activate calls Spring, once, just
 * before it kills the member.
 */
using Throngway.Engine.Tweens;

namespace CollectSystem;

/// <summary>Two leaves that snap shut on the first member.</summary>
public sealed class OneTimeTrap : OneTimeDestructiveTriggerable
{
    private const float SnapSeconds = 0.1f;

    public Transform leftTrap = null!, rightTrap = null!;
    public Vector3 trapActivatedAngle;

    protected override void Spring()
    {
        Turn(leftTrap, -trapActivatedAngle);
        Turn(rightTrap, trapActivatedAngle);
    }

    /// <summary>
    /// The turn is added to the leaf's starting local rotation: at t = 0.5, half of it applies.
    /// </summary>
    private static void Turn(Transform leaf, Vector3 by) =>
        Tween.Of(leaf, () => leaf.LocalRotation, SnapSeconds, (from, t) => leaf.LocalRotation = from * Quaternion.Euler(by * t));
}
