namespace Throngway.Content.Kit;

/// <summary>Turns clockwise, once a period. It owns the rotation.</summary>
public sealed class Turn() : LoopingMotion(period: 18)
{
    protected override void Move(float from, float to) => Transform.LocalEulerAngles = new Vector3(0, 0, -360 * to);
}
