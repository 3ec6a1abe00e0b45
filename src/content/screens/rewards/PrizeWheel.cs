/*
 * Paints the parts of the prize wheel and assembles them on a stand. The fixed sprites are painted
 * once and shared, while the wedge is painted in AddTo because its angle depends on the number of
 * slots. Wedges, rim and pegs are children of the wheel and turn with it; the hub and the pointer
 * are children of the stand and do not. AddTo answers the wheel to be turned and the slots in
 * clockwise order, for the caller to fill.
 */
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;
using UI;
using static Throngway.Content.Kit.Figure;

namespace Throngway.Content.Screens.Rewards;

/// <summary>A wheel of coloured wedges under a pointer. At rest slot 0 is at the top, and the others follow clockwise.</summary>
internal static class PrizeWheel
{
    private const float Size = 960, PegRadius = 434;
    private const int Pixels = 512;

    /// <summary>
    /// Every second wedge is pale, and the list repeats when there are more slots than tones. An
    /// odd number of slots would put two neighbours with pale or strong colours side by side where
    /// the circle closes.
    /// </summary>
    private static readonly Tone[] WedgeTones =
        [Palette.Blue, Palette.Paper, Palette.Red, Palette.Paper, Palette.Purple, Palette.Paper, Palette.Green, Palette.Paper];

    private static readonly Sprite Rim = SpritePainter.Icon(p => p
        .Fill(Ring(0, 0, 41.5f, 3), Palette.Ink with { A = 0.25f }).Outline(Ring(0, 0, 45.4f, 6), 1)
        .Fill(Ring(0, 0, 45.4f, 6), Palette.Gold.Dark)
        .Gradient(Ring(0, 0, 45.8f, 4.4f), Palette.Gold.Light, Palette.Gold.Main, 60, -10), Pixels);

    private static readonly Sprite Peg = SpritePainter.Icon(p => p.Outline(Circle(0, 0, 36), 11).Fill(Circle(0, 0, 36), Color.White), 64);

    private static readonly Sprite Hub = SpritePainter.Icon(p => p.Solid(Circle(0, 0, 44), Palette.Purple, 7));

    private static readonly Sprite Pointer = SpritePainter.Icon(p => p
        .Solid(Circle(0, 18, 26) | Polygon(-19, 6, 19, 6, 0, -40).Grow(4), Palette.Red)
        .Outline(Circle(0, 19, 8), 3).Fill(Circle(0, 19, 8), Color.White));

    /// <summary>A fighter of each colour: which of them a prize brings is decided when it is won.</summary>
    public static Sprite Recruits { get; } = SpritePainter.Icon(p =>
    {
        // The melee figure is painted last and so stands in front of the ranged one.
        foreach ((float x, float y, Tone tone) in ((float, float, Tone)[])[(18, 8, Palette.Ranged), (-16, -4, Palette.Melee)])
        {
            Figure eyes = Capsule(9, 10, 9, 16, 3.5f).Mirror();
            p.Solid(Box(x, y - 22, 40, 36, 16), tone).Solid(Circle(x, y + 12, 25), tone).Fill(eyes.Move(x, y), Palette.Ink);
        }
    });

    public static (AnchoredRect Wheel, List<SpinSlotUI> Slots) AddTo(AnchoredRect stand, int slotCount)
    {
        // Degrees for each slot: 45 for eight. The count must be above zero.
        float sweep = 360f / slotCount;
        // Neighbours overlap a little, so that no seam shows between them.
        Sprite wedge = SpritePainter.Icon(p => p.Fill(Wedge(45, 89.8f - sweep / 2, 90.2f + sweep / 2), Color.White), Pixels);
        AnchoredRect wheel = stand.AddChild("Wheel").Place(0, 0, Size, Size);
        List<SpinSlotUI> slots = [];
        // Positive angles turn counterclockwise, so the minus lays the slots out clockwise: of
        // eight, slot 1 is at -45 and slot 2 at -90.
        for (int i = 0; i < slotCount; i++) slots.Add(AddSlot(wheel, wedge, WedgeTones[i % WedgeTones.Length], -sweep * i));

        wheel.AddIcon("Rim", Rim, Size);
        for (int i = 0; i < slotCount; i++)
        {
            // The half step puts the pegs on the borders between wedges. With eight slots the
            // first is at 90 + 22.5 = 112.5 degrees, just left of the top.
            Vector2 place = Direction(90 + sweep * (i + 0.5f)) * PegRadius;
            wheel.AddIcon("Peg", Peg, 50).At(place.X, place.Y);
        }
        stand.AddIcon("Hub", Hub, 190).Area.AddIcon("Star", Icons.Star, 116).At(0, 6);

        // This point without size, 64 outside the ring of pegs, is what the pointer swings about.
        // The icon hangs 32 below it, so turning the pivot moves the tip and not the mount.
        AnchoredRect pivot = stand.AddChild("Pointer").Place(0, PegRadius + 64, 0, 0);
        pivot.AddIcon("Icon", Pointer, 170).At(0, -32);
        // WheelPointer gets the same sweep that spaced the pegs, so its idea of where a peg passes
        // stays true for any number of slots.
        pivot.Add(new WheelPointer { Wheel = wheel, DegreesBetweenPegs = sweep });
        return (wheel, slots);
    }

    /// <summary>
    /// The wedge sprite is white and points straight up, so one sprite serves every slot: the tone
    /// colours it and the angle turns it. The picture and the amount are children placed up the
    /// middle of the wedge, at 222 and 328 from the centre of the wheel, and turn along with it.
    /// </summary>
    private static SpinSlotUI AddSlot(AnchoredRect wheel, Sprite wedge, Tone tone, float angle)
    {
        AnchoredRect slot = wheel.AddIcon("Slot", wedge, Size, tone).Area;
        slot.LocalEulerAngles = new Vector3(0, 0, angle);
        return slot.Add(new SpinSlotUI
        {
            imageItem = slot.AddIcon("Item", null, 124).At(0, 222),
            textAmount = slot.AddText("Amount", "", 70).Place(0, 328, 220, 84),
        });
    }
}
