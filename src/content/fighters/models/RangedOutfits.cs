/*
 * Holds the ranged fighters' models and their projectiles as recipes that run only when a caller
 * invokes a delegate from the table. A fighter's method starts with Physique, then adds clothes,
 * hat and weapon to the Sculptor's mesh, within scopes that set bone, position and glow. The
 * projectile methods are separate recipes: they pick no bone and build around the origin, and
 * those with a front have it towards +Z. Several projectiles serve two fighters, so a change to
 * one shows on both.
 */
using static Throngway.Content.Figures.Rig;
using static Throngway.Content.Kit.Palette;

namespace Throngway.Content.Figures;

/// <summary>The ranged fighters, each with a hat of its own shape, and what they fire.</summary>
internal static class RangedOutfits
{
    /// <summary>
    /// The position in the array stands for the level. Each entry names its projectile, because a
    /// null Shot means a melee fighter. The heights are typed in, not measured, and must follow a
    /// change to the headgear.
    /// </summary>
    public static Outfit[] ByLevel { get; } =
    [
        new(Sprout, 1.62f, AttackStyle.Throw, Pebble),
        new(Slinger, 1.56f, AttackStyle.Shoot, Pebble),
        new(Archer, 1.74f, AttackStyle.Shoot, Arrow),
        new(Ninja, 1.54f, AttackStyle.Throw, Shuriken),
        new(Sheriff, 1.68f, AttackStyle.Shoot, Bolt),
        new(Corsair, 1.8f, AttackStyle.Shoot, Cannonball),
        new(Gunner, 1.88f, AttackStyle.Shoot, Cannonball),
        new(Wizard, 1.92f, AttackStyle.Throw, Orb),
        new(Rocketeer, 1.8f, AttackStyle.Shoot, Bolt),
        new(Seraph, 1.79f, AttackStyle.Shoot, Orb),
    ];

    private static void Sprout(Sculptor s)
    {
        s.Physique();
        s.Hands(White);
        s.Pair(_ =>
        {
            // The origin is a point of the resting figure, not relative to the head's centre. The
            // leaf is centred 0.17 along the tilted X axis with a radius of 0.2, so it reaches
            // 0.03 past the stem and overlaps its mirror image.
            using (s.On(Head, new Vector3(0, 1.44f, 0), new Vector3(0, 0, 35)))
                s.Ball(s.IsEnemy ? Gold.Light : Green.Light, new(0.17f, 0, 0), new Vector3(0.2f, 0.05f, 0.13f), 4);
        });
    }

    private static void Slinger(Sculptor s)
    {
        s.Physique(tunic: White);
        s.Hands(White);
        using (s.OnHead(14))
        {
            s.Cap(s.Team.Dark);
            s.Ball(White, new(0, 0.43f, 0), new Vector3(0.1f, 0.06f, 0.1f));
            // Turning the space by 62 degrees before adding the peak sets the cap askew, while the
            // crown stays as it was.
            using (s.At(euler: new Vector3(-8, -62, 0))) s.Ball(White, new(0, 0.13f, 0.39f), new Vector3(0.29f, 0.045f, 0.27f), 7);
        }
        using (s.On(Grip, Hand + new Vector3(0.03f, 0, 0.05f), new Vector3(12, 0, -14)))
        {
            // Both halves of the fork run up the axis to 0.16, where they make one handle, and
            // part above it to x = 0.13 on either side.
            s.Pair(_ => s.Curl(Wood, 0.048f, 0.038f, default, new(0, 0.16f, 0), new(0.12f, 0.26f, 0), new(0.13f, 0.4f, 0)));
            s.Rod(Gold.Light, new(-0.13f, 0.36f, 0), new(0.13f, 0.36f, 0), 0.02f, slices: 4);
        }
    }

    private static void Archer(Sculptor s)
    {
        s.Physique(tunic: s.Team.Dark, boots: Wood.Dark);
        s.Belt(Wood, Gold);
        s.Hands(Wood.Light);
        s.Bow(Wood, 0.44f);
        // The same placing as OnHead(18), spelled out because OnHead takes no scale. The scale
        // makes the hat longer from front to back than it is wide.
        using (s.On(Head, HeadCentre, new Vector3(-18, 0, 0), new Vector3(0.95f, 1, 1.25f)))
        {
            s.Spike(s.Team.Dark, new(0, 0.16f, 0), new(0, 0.64f, -0.1f), 0.385f, 8);
            s.Ring(Wood, 0.17f, 0.36f, 0.055f, 8);
        }
        using (s.On(Head, new Vector3(-0.3f, 1.32f, -0.05f), new Vector3(-28, 0, 24)))
            s.Ball(Gold.Light, new(0, 0.24f, 0), new Vector3(0.085f, 0.28f, 0.06f));
        using (s.On(Body, new Vector3(0, 0.55f, -0.29f), new Vector3(-18, 0, -42)))
        {
            s.Rod(Wood, new(0, -0.2f, 0), new(0, 0.24f, 0), 0.085f, 0.105f);
            s.Rod(White, new(0, 0.24f, 0), new(0, 0.42f, 0), 0.04f, 0.12f, 4);
        }
    }

    private static void Ninja(Sculptor s)
    {
        s.Physique(tunic: Ink, boots: Ink);
        s.Belt(s.Team, s.Team.Light);
        s.Hands(s.Team.Light);
        using (s.OnHead(10))
        {
            s.Cap(Ink);
            s.Headband(s.Team, 0.375f, 0.42f);
        }
        // The same dome as a cap, turned over to cover the jaw. Cap puts its rim 0.11 above the
        // head's centre, so this one's is about 0.11 below, and the gap of some 0.22 between them
        // leaves the eyes free.
        using (s.On(Head, HeadCentre, new Vector3(184, 0, 0))) s.Cap(Ink, 0.29f);
        using (s.On(Body, new Vector3(0, 0.56f, -0.34f), new Vector3(28, 0, 45))) s.ThrowingStar(0.5f);
        using (s.On(Grip, Hand + new Vector3(0.05f, 0.17f, 0.1f))) s.ThrowingStar(0.22f);
    }

    private static void Sheriff(Sculptor s)
    {
        s.Physique(tunic: Wood, boots: Wood.Dark);
        s.Belt(Wood.Dark, Gold);
        s.Hands(Paper);
        s.Gun(Steel, Steel.Dark, 0.42f, 0.07f, 0.085f);
        using (s.On(Body)) s.Ring(White, 0.75f, 0.2f, 0.07f, 7);
        using (s.OnHead(22))
        {
            // The scale makes the brim oval: 0.6 to the sides but 0.6 * 0.85 = 0.51 to the front
            // and back. It ends before the crown is added, which stays round.
            using (s.At(scale: new Vector3(1, 1, 0.85f))) s.Brim(Wood.Light, 0.6f, 0.07f, 0.19f);
            // The last point is on the axis at 0.5, below the edge at 0.57, which gives the crown
            // a dent in its top.
            s.Turned(s.Team.Dark, 9, new(0.32f, 0.2f), new(0.28f, 0.52f), new(0.2f, 0.57f), new(0, 0.5f));
            using (s.At(new Vector3(0, 0.38f, 0.31f))) s.Star(Gold, 5, 0.13f, 0.06f, 0.05f);
        }
    }

    private static void Corsair(Sculptor s)
    {
        s.Physique(tunic: White, boots: Ink);
        s.Belt(Ink, Gold);
        s.Hands(Paper);
        s.Cloak(s.Team.Dark, Gold, 0.34f, 0.5f);
        s.Gun(Wood, Gold, 0.5f, 0.08f, 0.18f);
        s.OnFace(Head, -21, 3, () => s.Patch(Ink, new(0, 0, 0.02f), 0.125f, 0.14f, 0.065f, 7));
        using (s.OnHead(12))
        {
            s.Cap(s.Team.Dark, 0.27f);
            using (s.At(new Vector3(0, 0.23f, 0.14f)))
            {
                Vector2[] bicorne =
                [
                    new(-0.62f, -0.04f), new(0.62f, -0.04f), new(0.58f, 0.1f), new(0.34f, 0.2f), new(0.2f, 0.38f), new(0, 0.43f),
                    new(-0.2f, 0.38f), new(-0.34f, 0.2f), new(-0.58f, 0.1f),
                ];
                s.Plate(Gold, 0.26f, bicorne);
                // The thickness shrinks with the scale, 0.36 * 0.9 = 0.324, but still exceeds the
                // gold plate's 0.26, so the black covers all but a gold edge. That edge is widest
                // at the top, as the scale works from the origin near the hat's lower side. The
                // star needs its 0.35 to come through the black.
                using (s.At(scale: new Vector3(0.9f))) s.Plate(Ink, 0.36f, bicorne);
                using (s.At(new Vector3(0, 0.22f, 0))) s.Star(White, 4, 0.13f, 0.05f, 0.35f);
            }
        }
    }

    private static void Gunner(Sculptor s)
    {
        s.Physique(tunic: s.Team.Dark, boots: Ink);
        s.Belt(White, Gold);
        s.Hands(White);
        s.Pauldrons(Gold, 0.15f);
        s.Gun(Ink, Gold, 0.5f, 0.19f, 0.21f);
        using (s.OnHead(12))
        {
            // Narrows to 0.33, widens to 0.37 and closes on the axis. The gold ring hides the
            // upper edge, since it reaches 0.35 + 0.04 = 0.39.
            s.Turned(s.Team.Dark, 10, new(0.35f, 0.14f), new(0.33f, 0.3f), new(0.37f, 0.58f), new(0, 0.6f));
            s.Ring(Gold, 0.58f, 0.35f, 0.04f);
            s.Ball(Ink, new(0, 0.17f, 0.24f), new Vector3(0.3f, 0.04f, 0.22f), 7);
            s.Patch(Gold, new(0, 0.38f, 0.325f), 0.1f, 0.11f, 0.04f);
            s.Ball(White, new(0, 0.64f, 0.12f), 0.13f);
        }
        // Turned and Ring work about the Y axis, so 90 degrees about Z lays the keg across the
        // back. Its hoop reaches 0.23, outside the keg's widest 0.2.
        using (s.On(Body, new Vector3(0, 0.52f, -0.38f), new Vector3(0, 0, 90)))
        {
            s.Turned(Wood, 7, new(0, -0.27f), new(0.15f, -0.27f), new(0.2f, 0), new(0.15f, 0.27f), new(0, 0.27f));
            s.Ring(Steel.Dark, 0, 0.195f, 0.035f, 7);
        }
    }

    private static void Wizard(Sculptor s)
    {
        s.Physique(tunic: s.Team.Dark);
        s.Hands(Paper);
        s.Beard(White, 0.28f);
        s.Cloak(s.Team.Dark, Gold, 0.44f, 0.72f);
        using (s.OnHead(22))
        {
            s.Brim(s.Team.Dark, 0.58f, -0.02f, 0.2f);
            // Open at both ends: the brim is round the lower one, and the curl starts inside the
            // upper one at 0.65 with a slightly larger radius, 0.135 against 0.13, and closes it.
            s.Rod(s.Team, new(0, 0.2f, 0), new(0, 0.66f, 0.06f), 0.34f, 0.13f, 9, capped: false);
            s.Curl(s.Team, 0.135f, 0.035f, new(0, 0.65f, 0.06f), new(0, 0.82f, 0.02f), new(-0.14f, 0.88f, -0.1f));
            s.Ring(Gold, 0.26f, 0.325f, 0.05f);
            using (s.Glowing()) s.Ball(Gold.Light, new(-0.19f, 0.87f, -0.13f), 0.07f);
        }
        using (s.Wielding(20))
        {
            s.Rod(Wood, new(0, -0.45f, 0), new(0, 0.55f, 0), 0.03f, 0.045f);
            s.Rod(Gold, new(0, 0.48f, 0), new(0, 0.6f, 0), 0.045f, 0.12f);
            // The orb's lowest point is 0.69 - 0.15 = 0.54, below the cup's rim at 0.6, so it sits
            // in the cup.
            using (s.Glowing(1)) s.Ball(s.Team.Light, new(0, 0.69f, 0), 0.15f, 7);
        }
    }

    private static void Rocketeer(Sculptor s)
    {
        s.Physique(tunic: White, boots: Steel);
        s.Belt(s.Team.Dark, Gold);
        s.Hands(Steel, 0.12f);
        s.Gun(White, s.Team, 0.48f, 0.12f, 0.15f);
        s.Hood(White, Steel.Dark);
        using (s.OnHead(18))
        {
            s.Ball(s.Team, new(0, 0.18f, -0.1f), new Vector3(0.13f, 0.38f, 0.43f), 8);
            s.Pair(_ =>
            {
                s.Rod(s.Team.Dark, new(0.34f, 0, 0), new(0.47f, 0, 0), 0.14f, 0.11f);
                s.Rod(Steel.Dark, new(0.42f, 0.05f, 0), new(0.36f, 0.62f, 0.1f), 0.02f, slices: 4);
                using (s.Glowing(1)) s.Ball(Gold.Light, new(0.36f, 0.62f, 0.1f), 0.075f);
            });
        }
        s.Pair(_ =>
        {
            using (s.On(Body, new Vector3(0.23f, 0.42f, -0.38f), new Vector3(0, 0, -14)))
            {
                s.Rod(Steel, default, new(0, 0.36f, 0), 0.13f, 0.15f, 7);
                // The nose starts where the tank ends, with the same radius and slice count, so
                // the two meet without a step. Change them together.
                s.Spike(s.Team, new(0, 0.36f, 0), new(0, 0.6f, 0), 0.15f, 7);
                s.Plate(s.Team, 0.05f, new(0.1f, 0.3f), new(0.1f, 0.02f), new(0.34f, -0.08f), new(0.32f, 0.1f));
                using (s.Glowing(1)) s.Spike(Gold, default, new(0, -0.33f, 0), 0.11f);
            }
        });
    }

    private static void Seraph(Sculptor s)
    {
        s.Physique(tunic: White, boots: Gold);
        s.Belt(Gold, s.Team.Light);
        s.Hands(Gold);
        s.Pauldrons(Gold, 0.16f);
        using (s.OnHead(14))
        {
            s.Ring(Gold, 0.17f, 0.335f, 0.045f);
            using (s.At(new Vector3(0, 0.24f, 0.35f))) s.Star(Gold.Light, 4, 0.15f, 0.06f, 0.06f);
        }
        // The bow opens a scope of its own for its bone, but that does not set the glow, so it
        // shines at the level set here.
        using (s.Glowing())
        {
            s.Bow(Gold, 0.5f);
            using (s.On(Halo, HeadCentre + new Vector3(0, 0.55f, 0), new Vector3(18, 0, 0))) s.Ring(Gold.Light, 0, 0.28f, 0.055f, 12);
        }
        using (s.Glowing(0.55f))
        {
            // Each wing has a bone of its own, so the side is needed here to choose it; elsewhere
            // Pair's argument is ignored because both halves hang on one bone.
            s.Pair(side =>
            {
                // The feathers fan out from 64 degrees to -17 in steps of 27, while length falls
                // from 0.43 to 0.256. A feather's centre is at 0.9 of its length, which is also
                // its radius, so it starts slightly behind the root and the four overlap there.
                for (int feather = 0; feather < 4; feather++)
                {
                    float length = 0.43f - 0.058f * feather;
                    using (s.On(Wing(side), WingRoot + new Vector3(0.06f, 0, -0.06f), new Vector3(25, 30, 64 - 27 * feather)))
                        s.Ball(feather % 2 == 0 ? White : s.Team, new(length * 0.9f, 0, 0), new Vector3(length, 0.15f, 0.06f));
                }
            });
        }
    }

    private static void Pebble(Sculptor s) => s.Ball(s.Team.Dark, default, 0.17f);

    private static void Cannonball(Sculptor s) => s.Ball(Ink, default, 0.2f, 7);

    private static void Arrow(Sculptor s)
    {
        s.Rod(Wood, new(0, 0, -0.4f), new(0, 0, 0.2f), 0.04f, slices: 4);
        s.Spike(Steel.Dark, new(0, 0, 0.15f), new(0, 0, 0.42f), 0.11f, 4);
        // A cone with its wide end at the tail and its tip forward, inside the shaft's line,
        // stands for the fletching. Three slices is the least that Sculptor allows.
        s.Spike(s.Team, new(0, 0, -0.48f), new(0, 0, -0.18f), 0.12f, 3);
    }

    private static void Shuriken(Sculptor s)
    {
        // A star is outlined in X and Y; the quarter turn about X lays it flat, so that it flies
        // edge first.
        using (s.At(euler: new Vector3(90, 0, 0))) s.ThrowingStar(0.32f);
    }

    private static void Bolt(Sculptor s)
    {
        using (s.Glowing(1)) s.Limb(Gold, new(0, 0, -0.25f), new(0, 0, 0.15f), 0.06f, 0.13f);
    }

    private static void Orb(Sculptor s)
    {
        using (s.Glowing(1)) s.Ball(s.Team, default, 0.24f, 7);
    }

    /// <summary>
    /// Draws in the current space, so the caller opens the scope first. The notches and the hub's
    /// radius follow the star's radius, but the depths are fixed: the hub's 0.08 against the
    /// blade's 0.05 keeps it visible at any size.
    /// </summary>
    private static void ThrowingStar(this Sculptor s, float radius)
    {
        s.Star(Steel, 4, radius, 0.34f * radius, 0.05f);
        s.Rod(s.Team, new(0, 0, -0.04f), new(0, 0, 0.04f), 0.22f * radius);
    }
}
