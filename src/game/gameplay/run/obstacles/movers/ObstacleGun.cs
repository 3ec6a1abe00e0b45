using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem;

/// <summary>Fires its one bullet along local Z, over and over.</summary>
public sealed class ObstacleGun : Component
{
    public Transform bullet = null!;
    public float bulletZDestination, fireDuration;

    public void FireBulletAuto() => bullet.TweenLocalPosition(Axis.Z, bulletZDestination, fireDuration).SetLoops(Tween.Forever);

    protected override void OnStart() => FireBulletAuto();
}
