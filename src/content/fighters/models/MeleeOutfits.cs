/*
 * Holds the melee fighters' models as recipes: a table pairs a sculpting method with the height of
 * its headgear and an attack style, and nothing is built until a caller invokes an entry's
 * delegate with a Sculptor. Each method starts with Physique for the body, then adds clothes,
 * headgear and any weapon to the Sculptor's one mesh. Bone, position and glow are state of that
 * mesh, set by the scope that a using opens, so a shape has to be added inside the scope it
 * belongs to. Team tones come from the Sculptor, so one recipe serves different teams.
 */
using static Throngway.Content.Figures.Rig;
using static Throngway.Content.Kit.Palette;

namespace Throngway.Content.Figures;

/// <summary>
/// The melee fighters. The player mostly sees them from behind and above, so each has a head of its own shape. The levels with a
/// weapon are the ones that combat gives a weapon's sound.
/// </summary>
internal static class MeleeOutfits
{
    /// <summary>
    /// The position in the array stands for the level, so an entry put in the middle moves those
    /// after it up by one. The heights are typed in, not measured from the mesh: when a hat grows
    /// or tilts differently, its number here must follow. Shot is left out and stays null, as it
    /// should for a melee fighter.
    /// </summary>
    public static Outfit[] ByLevel { get; } =
    [
        new(Scamp, 1.55f, AttackStyle.Punch),
        new(Boxer, 1.5f, AttackStyle.Punch),
        new(Punk, 1.75f, AttackStyle.Punch),
        new(Bonker, 1.7f, AttackStyle.Swing),
        new(Squire, 1.62f, AttackStyle.Swing),
        new(Raider, 1.72f, AttackStyle.Swing),
        new(Grizzly, 1.66f, AttackStyle.Punch),
        new(Knight, 1.82f, AttackStyle.Swing),
        new(Monarch, 1.8f, AttackStyle.Swing),
        new(Titan, 1.86f, AttackStyle.Punch),
    ];

    private static void Scamp(Sculptor s)
    {
        s.Physique();
        s.Hands(White);
        using (s.OnHead()) s.Spike(s.Team.Light, new(0, 0.3f, 0.04f), new(0, 0.47f, -0.07f), 0.1f, 4);
    }

    private static void Boxer(Sculptor s)
    {
        s.Physique(boots: White);
        s.Belt(White, Gold);
        s.EachHand(() => s.Ball(White, new(0.03f, 0.02f, 0.07f), new Vector3(0.17f, 0.17f, 0.2f), 7));
        using (s.OnHead(12)) s.Headband(White, 0.345f, 0.3f);
    }

    private static void Punk(Sculptor s)
    {
        s.Physique(tunic: Ink, boots: Ink);
        s.Belt(s.Team.Light, Steel);
        s.Hands(s.Team.Dark, 0.15f);
        s.EachHand(() => s.Spike(Steel.Light, new(0.1f, 0.04f, 0), new(0.29f, 0.12f, 0), 0.07f));
        s.Pauldrons(Ink, 0.14f);
        // Makes a crest of five spikes, at -30, 0, 30, 60 and 90 degrees, from leaning over the
        // brow to pointing straight back. The tips come in a little as the tilt grows: 0.66 at 0
        // degrees, about 0.58 at 90.
        for (int tilt = -30; tilt <= 90; tilt += 30)
            using (s.OnHead(tilt)) s.Spike(Gold.Light, new(0, 0.3f, 0), new(0, 0.66f - MathF.Abs(tilt) / 1100, -0.04f), 0.125f);
    }

    private static void Bonker(Sculptor s)
    {
        s.Physique(tunic: Wood.Light, boots: Wood.Dark);
        s.Hands(s.Team.Light, 0.12f);
        using (s.OnHead(14))
        {
            s.Cap(s.Team.Dark, 0.28f);
            // The topknot starts at 0.33, inside the crown, whose top is at 0.11 + 0.28 = 0.39, so
            // no gap shows between them.
            s.Rod(s.Team.Dark, new(0, 0.33f, 0), new(0, 0.6f, 0), 0.06f, 0.13f);
            // Needs no caps, because the thicker limbs at x = 0.32 cover both open ends.
            s.Rod(Paper, new(-0.3f, 0.47f, 0), new(0.3f, 0.47f, 0), 0.05f, capped: false);
            s.Pair(_ => s.Limb(Paper, new(0.32f, 0.42f, 0), new(0.32f, 0.52f, 0), 0.075f));
        }
        using (s.Wielding(26))
        {
            s.Limb(Wood, new(0, -0.12f, 0), new(0.04f, 0.62f, 0), 0.045f, 0.16f, 7);
            // Around turns about the Y axis of the current space, so At first moves that axis to
            // the club's thick end. The five spikes start 0.12 from it, inside wood with a radius
            // of about 0.15 there, and come out to 0.24.
            using (s.At(new Vector3(0.04f, 0.58f, 0))) s.Around(5, () => s.Spike(Paper, new(0, 0, 0.12f), new(0, 0.03f, 0.24f), 0.05f, 4));
        }
    }

    private static void Squire(Sculptor s)
    {
        s.Physique(tunic: s.Team.Dark, boots: Wood.Dark);
        s.Belt(Wood, Gold);
        s.Hands(Wood.Light);
        using (s.OnHead(20))
        {
            s.Cap(s.Team.Dark, 0.33f);
            // The negative curl puts the brim's edge 0.04 below the place where it meets the
            // crown.
            s.Brim(Steel, 0.53f, -0.04f, 0.17f);
            s.Spike(Steel, new(0, 0.41f, 0), new(0, 0.57f, 0), 0.07f);
        }
        s.Sword(0.78f, 0.085f, Gold);
        s.RoundShield(s.Team, Steel, 0.22f);
    }

    private static void Raider(Sculptor s)
    {
        s.Physique(tunic: s.Team.Dark, boots: Wood.Dark);
        s.Hands(Wood.Light);
        s.Beard(Gold, 0.16f);
        s.Pauldrons(Paper, 0.15f);
        using (s.OnHead(14))
        {
            s.Cap(s.Team.Dark);
            s.Ring(Steel, 0.14f, 0.375f, 0.055f);
            // Four points give three limbs, and the radius falls evenly over them: 0.115, 0.083,
            // 0.052, 0.02. Neighbours share the radius at their joint, so the horn shows no steps.
            s.Pair(_ => s.Curl(Paper, 0.115f, 0.02f,
                new(0.31f, 0.25f, 0), new(0.5f, 0.31f, 0), new(0.57f, 0.47f, 0), new(0.52f, 0.63f, 0)));
        }
        using (s.Wielding(30))
        {
            s.Rod(Wood, new(0, -0.16f, 0), new(0, 0.74f, 0), 0.04f);
            // The outline is one blade, from x = 0 outwards; Pair adds its mirror image, and the
            // two meet inside the handle.
            using (s.At(new Vector3(0, 0.55f, 0), new Vector3(0, -50, 0)))
                s.Pair(_ => s.Plate(Steel.Light, 0.06f, new(0, -0.06f), new(0.2f, -0.19f), new(0.28f, 0), new(0.2f, 0.19f), new(0, 0.06f)));
        }
        s.RoundShield(Wood.Light, s.Team.Dark, 0.27f);
    }

    private static void Grizzly(Sculptor s)
    {
        s.Physique(boots: Wood.Dark);
        s.Belt(Gold, Gold.Light);
        s.Cloak(s.Team, Paper, 0.44f, 0.58f);
        s.Pauldrons(s.Team.Dark, 0.19f);
        s.Hood(Wood, Wood.Light);
        s.EachHand(() =>
        {
            s.Ball(Wood, new(0.02f, -0.03f, 0.07f), 0.2f, 7);
            // The roots are 0.1 apart and the tips 0.12, so the claws spread. They start at z =
            // 0.2, inside the paw, whose front is at 0.07 + 0.2 = 0.27.
            for (int claw = -1; claw <= 1; claw++)
                s.Spike(Paper, new(0.02f + 0.1f * claw, 0.02f, 0.2f), new(0.02f + 0.12f * claw, -0.04f, 0.42f), 0.055f, 4);
        });
        using (s.OnHead())
        {
            s.Ball(Wood.Light, new(0, 0.36f, 0.26f), new Vector3(0.17f, 0.11f, 0.17f));
            s.Ball(Ink, new(0, 0.4f, 0.41f), 0.06f, 4);
            s.Pair(_ =>
            {
                s.Ball(Wood.Dark, new(0.36f, 0.38f, 0), new Vector3(0.19f, 0.19f, 0.11f), 7);
                s.Patch(Wood.Light, new(0.38f, 0.4f, 0.08f), 0.11f, 0.11f, 0.04f);
                if (s.ShowsDetails) s.Spike(Paper, new(0.09f, 0.32f, 0.33f), new(0.09f, 0.19f, 0.36f), 0.04f, 4);
            });
        }
    }

    private static void Knight(Sculptor s)
    {
        s.Physique(tunic: Steel, boots: Steel.Dark);
        s.Belt(s.Team.Dark, Gold);
        s.Hands(Steel, 0.12f);
        s.Pauldrons(Steel, 0.18f);
        s.Cloak(s.Team, White);
        s.Hood(Steel, Steel.Dark);
        using (s.OnHead(16))
        {
            using (s.At(new Vector3(0, 0.25f, 0.2f), new Vector3(-8, 0, 0))) s.Ball(Gold, default, new Vector3(0.38f, 0.1f, 0.29f), 8);
            // Curl changes its radius in one direction only, so a plume that is thickest in the
            // middle takes two calls. The second must start at the point and radius where the
            // first ends, here 0.16.
            s.Curl(s.Team, 0.09f, 0.16f, new(0, 0.46f, 0.08f), new(0, 0.6f, -0.05f));
            s.Curl(s.Team, 0.16f, 0.06f, new(0, 0.6f, -0.05f), new(0, 0.58f, -0.28f), new(0, 0.36f, -0.46f));
        }
        s.Sword(1.12f, 0.11f, Gold);
        using (s.Guarding())
        {
            Vector2[] kite = [new(0, -0.38f), new(0.2f, -0.14f), new(0.24f, 0.24f), new(0, 0.3f), new(-0.24f, 0.24f), new(-0.2f, -0.14f)];
            s.Plate(Gold, 0.05f, kite);
            // The scale shrinks the thickness too: 0.1 * 0.8 = 0.08, still more than the gold
            // plate's 0.05, so the panel stands out and leaves a gold edge. The star is outside
            // this scope and keeps its full 0.1, which lifts it above the panel.
            using (s.At(scale: new Vector3(0.8f))) s.Plate(s.Team.Dark, 0.1f, kite);
            s.Star(White, 4, 0.16f, 0.055f, 0.1f);
        }
    }

    private static void Monarch(Sculptor s)
    {
        s.Physique(tunic: s.Team.Dark, boots: Gold.Dark);
        s.Belt(Gold, Gold.Light);
        s.Hands(Gold, 0.12f);
        s.Beard(Steel, 0.12f);
        s.Cloak(s.Team.Dark, White, 0.52f, 0.74f);
        using (s.On(Body)) s.Ring(White, 0.76f, 0.28f, 0.11f, 8);
        using (s.OnHead(14))
        {
            s.Dome(s.Team.Dark, new(0, 0.3f, 0), new Vector3(0.33f, 0.24f, 0.33f), 8);
            s.Ring(White, 0.19f, 0.335f, 0.06f);
            using (s.Glowing(0.3f))
            {
                s.Turned(Gold, 10, new(0.33f, 0.2f), new(0.385f, 0.37f), new(0.3f, 0.37f));
                s.Around(6, () =>
                {
                    s.Spike(Gold, new(0, 0.34f, 0.31f), new(0, 0.6f, 0.42f), 0.11f, 4);
                    s.Ball(Gold.Light, new(0, 0.58f, 0.41f), 0.05f, 4);
                });
            }
        }
        using (s.Wielding(26))
        {
            s.Rod(Wood.Dark, new(0, -0.2f, 0), new(0, 0.6f, 0), 0.045f);
            using (s.At(new Vector3(-0.02f, 0.64f, 0)))
            {
                s.Rod(Gold, new(0, 0, -0.24f), new(0, 0, 0.24f), 0.17f, slices: 7);
                // The band shares the hammer head's axis and slice count, so their flat sides line
                // up; its radius of 0.19 against 0.17 keeps it outside the gold.
                using (s.Glowing()) s.Rod(s.Team.Light, new(0, 0, -0.07f), new(0, 0, 0.07f), 0.19f, slices: 7);
            }
        }
    }

    private static void Titan(Sculptor s)
    {
        s.Physique(tunic: Gold, boots: Gold);
        s.Belt(s.Team.Dark, White);
        s.Cloak(s.Team, Gold, 0.5f, 0.72f);
        s.Pauldrons(Gold, 0.21f);
        using (s.Glowing(0.4f)) s.EachHand(() => s.Ball(Gold, new(0, -0.07f, 0.12f), 0.22f, 8));
        using (s.OnHead(14)) s.Ring(Gold, 0.16f, 0.345f, 0.06f);
        using (s.Glowing())
        {
            // The glove's front is at z = 0.12 + 0.22 = 0.34. The patch starts just inside, at
            // 0.315, and bulges 0.05 to 0.365, so it shows without floating.
            s.EachHand(() => s.Patch(s.Team.Light, new(0, -0.05f, 0.315f), 0.1f, 0.1f, 0.05f));
            using (s.OnHead(14))
            {
                s.Spike(White, new(0, 0.28f, 0), new(0, 0.76f, 0), 0.19f, 6);
                s.Around(6, () => s.Spike(s.Team.Light, new(0, 0.2f, 0.19f), new(0, 0.6f, 0.31f), 0.15f));
            }
            // A ring lies flat in its own space, so 88 degrees about X stands it up behind the
            // head. The rays start at 0.51, inside the ring's tube, which reaches 0.54.
            using (s.On(Halo, HeadCentre + new Vector3(0, 0.1f, -0.36f), new Vector3(88, 0, 0)))
            {
                s.Ring(Gold, 0, 0.5f, 0.04f, 12);
                s.Around(10, () => s.Spike(Gold.Light, new(0, 0, 0.51f), new(0, 0, 0.68f), 0.065f, 3));
            }
        }
    }
}
