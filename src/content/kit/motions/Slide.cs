namespace Throngway.Content.Kit;

/// <summary>Swings to either side of where it was placed.</summary>
public class Slide() : LoopingMotion(period: 1.8f)
{
    public Vector2 Reach { get; set; } = new(220, 0);

    protected override void Move(float from, float to) => Area.AnchoredPosition += Reach * (float.SinPi(2 * to) - float.SinPi(2 * from));
}
