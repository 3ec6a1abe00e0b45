/*
 * Each late frame turns the wheel's angle into a slot number; a new number plays the tick and
 * throws the pointer to -26 degrees, from where it swings back within about 0.11 seconds.
 */
namespace Throngway.Content.Screens.Rewards;

/// <summary>Ticks and is flicked aside whenever a peg passes it. The pegs stand between the slots.</summary>
internal sealed class WheelPointer : Component
{
    private const float FlickDegrees = -26, ReturnDegreesPerSecond = 240;

    private int? slotBeneath;
    private float flick;

    public required Transform Wheel { get; init; }

    public required float DegreesBetweenPegs { get; init; }

    protected override void OnEnable() => slotBeneath = null;

    protected override void OnLateFrame()
    {
        // Half a gap is added so that a change falls midway between slot centres: with pegs 45
        // degrees apart, 22 gives slot 0, 23 gives 1, and 350 wraps round to 0.
        int slot = (int)(MathUtil.Repeat(Wheel.LocalEulerAngles.Z + DegreesBetweenPegs / 2, 360) / DegreesBetweenPegs);
        flick = MathUtil.MoveTowards(flick, 0, ReturnDegreesPerSecond * Clock.DeltaTime);
        // After enabling there is no earlier slot, so the slot is compared with itself and nothing
        // ticks.
        if (slot != (slotBeneath ?? slot))
        {
            flick = FlickDegrees;
            Sounds.WheelTick.Play();
        }
        slotBeneath = slot;
        Transform.LocalEulerAngles = new Vector3(0, 0, flick);
    }
}
