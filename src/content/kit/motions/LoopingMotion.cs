using Throngway.Engine.UI;

namespace Throngway.Content.Kit;

/// <summary>A motion that repeats while it is enabled, whatever the time scale, and comes to rest when it is disabled.</summary>
public abstract class LoopingMotion(float period) : CanvasElement
{
    private float turns;

    /// <summary>Seconds for one round.</summary>
    public float Period { get; set; } = period;

    /// <summary>Where in its round it starts, from 0 to 1: puts neighbours out of step.</summary>
    public float Phase { get; set; }

    protected override void OnFrame() => Advance(MathUtil.Repeat((turns == 0 ? Phase : turns) + Clock.UnscaledDeltaTime / Period, 1));

    protected override void OnDisable() => Advance(0);

    /// <summary>Goes from one point of the round to another. Zero is the pose at rest.</summary>
    protected abstract void Move(float from, float to);

    private void Advance(float to)
    {
        Move(turns, to);
        turns = to;
    }
}
