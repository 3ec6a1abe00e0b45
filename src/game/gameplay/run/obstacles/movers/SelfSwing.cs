using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem;

/// <summary>Swings its object to and fro between two angles about a world axis.</summary>
public sealed class SelfSwing : Component
{
    public float minAngle, maxAngle;
    public Vector3 swingVector;
    public float secondPerSwing;

    public void Swing()
    {
        Transform.EulerAngles = swingVector * minAngle;
        Transform.TweenRotation(swingVector * maxAngle, secondPerSwing).SetLoops(Tween.Forever, LoopKind.Yoyo).SetEase(Ease.Flash);
    }

    protected override void OnStart() => Swing();
}
