namespace Throngway.Content.Kit;

/// <summary>Swells and settles, to draw the eye. It owns the scale: put it on an object that nothing else scales.</summary>
public sealed class Pulse() : LoopingMotion(period: 1.1f)
{
    public float Amount { get; set; } = 0.06f;

    protected override void Move(float from, float to) => Transform.LocalScale = new Vector3(1 + Amount * (1 - float.CosPi(2 * to)) / 2);
}
