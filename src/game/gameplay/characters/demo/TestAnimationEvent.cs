/// <summary>Takes a model's projectile event in a scene where nothing shoots.</summary>
public sealed class TestAnimationEvent : Component
{
    public void FireProjectile() { }
}
