using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem;

/// <summary>Spins its object about the world's axes.</summary>
public sealed class SelfRotate : Component
{
    /// <summary>Whole turns about each axis in one swing.</summary>
    public Vector3 swingVector;

    public float secondPerSwing;

    public void Rotate() => Transform.TweenRotation(swingVector * 360, secondPerSwing, TurnMode.Full)
        .SetLoops(Tween.Forever, LoopKind.Incremental).SetEase(Ease.Flash);

    protected override void OnStart() => Rotate();
}
