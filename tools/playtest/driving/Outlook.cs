using CollectSystem;
using ObstacleBehaviourSystem.ItemWithButton;

namespace Throngway.Playtest;

/// <summary>
/// How the crowd would stand at the end of a route. The masks have a bit for each sampled member, the frontmost lowest,
/// but <see cref="Used"/> has one for each landmark in view.
/// </summary>
internal record struct Outlook(float Size, ulong Alive)
{
    // In members.
    private const float KeyWorth = 3, BridgeWorth = 20, BombCost = 0.3f;

    public ulong Used, Airborne;
    public float LandingTime;
    public float Bonus;

    /// <summary>The lane that the route is in a moment from now, which is all that is steered by.</summary>
    public int EarlyLane;

    public readonly float Score => Size + Bonus;

    /// <summary>Plays out what a thing does when those members reach it.</summary>
    public void Meet(Component thing, ulong thingBits, ulong members, float time)
    {
        if (time >= LandingTime) Airborne = 0;
        members &= thing is EnableFallingTriggerable ? Alive & ~Airborne : Alive;
        if (members == 0 || (Used & thingBits) != 0) return;
        switch (thing)
        {
            case DestructiveTriggerable or EnableFallingTriggerable:
                Size *= 1 - BitOperations.PopCount(members) / (float)BitOperations.PopCount(Alive);
                Alive &= ~members;
                return;
            case JumpBooster pad:
                (Airborne, LandingTime) = (Airborne | members, time + pad.jumpDuration);
                return;
            case ItemDoorRedBlue gate: Size = Through(gate, Size); break;
            case AllyTriggerable ally: Bonus += 1 << ally.characterLevel; break;
            case KeyTriggerable: Bonus += KeyWorth; break;
            case OneTimeDestroyEnemy or OneTimeDestructiveTriggerable: Size = MathF.Max(0, Size - 1); break;
            case ItemButton button: Bonus += LowersABridge(button) ? BridgeWorth : -BombCost * Size; break;
        }
        Used |= thingBits;
        if (Size == 0) Alive = 0;
    }

    private static bool LowersABridge(ItemButton button) =>
        Array.Exists(button.associatedObject, target => target.Get<BridgeWithButton>() != null);

    private static float Through(ItemDoorRedBlue gate, float size) => gate.itemDoorCalculation switch
    {
        ItemDoorCalculation.Plus => size + gate.number,
        ItemDoorCalculation.Multiply => size * gate.number,
        ItemDoorCalculation.Subtract => MathF.Max(0, size - gate.number),
        _ => MathF.Floor(size / Math.Max(1, gate.number)),
    };
}
