/*
 * Computes the poses of a fighter's animations from formulas. One AnimationSet is built up front
 * for each attack style, and With hands out the shared set; FighterKind plays it on its models and
 * takes single moments of it for pictures. A pose method gets a Posture and t, the share of the
 * pass from 0 to 1, and bends the bones of Rig with three curves, Wave, Ramp and Bump, largely
 * through the shorthands at the end. A looping clip must reach the same pose at 0 and 1, or it
 * jumps at the seam.
 */
using CharacterSystem;
using Throngway.Engine.Animation;
using static Throngway.Content.Figures.Rig;

namespace Throngway.Content.Figures;

/// <summary>The nine animations. Only the attack depends on what a fighter holds.</summary>
internal static class Moves
{
    /// <summary>One pass of an attack is one blow, so this is the pace of every fight.</summary>
    public const float AttackSeconds = 0.8f;

    /// <summary>The moment of an attack at which the blow lands or the bullet leaves.</summary>
    public const float Impact = 0.5f;

    private const string AttackEvent = "attack";

    /// <summary>
    /// The order must match AttackStyle, since With indexes by the number of the style. A new style
    /// needs an entry here at the same position.
    /// </summary>
    private static readonly AnimationSet[] sets = [.. new[] { Punch, Swing, Throw, Shoot }.Select(Set)];

    public static AnimationSet With(AttackStyle style) => sets[(int)style];

    private static AnimationSet Set(Action<Posture, float> attack) => new(
        Rig.Skeleton,
        State(CharacterAnimType.Idle, new(2.4f, Idle) { Looping = true }),
        State(CharacterAnimType.Attack, new(AttackSeconds, attack) { Looping = true, Events = [new(AttackEvent, Impact)] }),
        State(CharacterAnimType.Pickup, new(0.5f, Dangle) { Looping = true }),
        State(CharacterAnimType.Land, new(0.45f, Land)),
        State(CharacterAnimType.Die, new(0.8f, Die)),
        State(CharacterAnimType.Run, new(0.46f, Run) { Looping = true }),
        State(CharacterAnimType.Walk, new(0.6f, Walk) { Looping = true }),
        State(CharacterAnimType.Jump, new(0.5f, Jump)),
        State(CharacterAnimType.Celebrate, new(1.1f, Celebrate) { Looping = true }));

    /// <summary>
    /// Names the state with the same ToString that FighterKind.Picture uses to look up a pose, so
    /// the two agree.
    /// </summary>
    private static AnimationState State(CharacterAnimType type, SkeletalClip clip) => new(CharacterAnimNameExtension.ToString(type), clip);

    private static void Idle(Posture pose, float t)
    {
        // Two breaths a pass. Whole numbers of turns keep the loop seamless; an offset inside Wave
        // only shifts the phase.
        float breath = Wave(2 * t);
        pose.Squash(-0.02f * breath);
        // Chin up, since the board is seen from above.
        pose.Turn(Head, x: -17, y: 9 * Wave(t), z: 3 * Wave(t + 0.25f));
        pose.Arms(raise: 4 + 4 * breath);
        pose.Flutter(lift: 3 + 3 * breath, wings: 9 * breath);
        pose.Move(Halo, y: 0.025f * Wave(2 * t - 0.2f));
        // A blink: 0.08 of 2.4 seconds, so about 0.19 seconds.
        pose.Squint(Bump(t, 0.8f, 0.88f));
    }

    private static void Run(Posture pose, float t)
    {
        // The absolute value gives two bounds a pass, one for each leg. The feet are down when
        // stride is 0, where the squash is 0.06; at the top it is 0.06 - 0.11 = -0.05, a slight
        // stretch.
        float stride = Wave(t), air = MathF.Abs(stride);
        pose.Move(Root, y: 0.15f * air);
        pose.Squash(0.06f - 0.11f * air);
        pose.Turn(Body, x: 13, y: 12 * stride, z: 4 * stride);
        // Undoes most of the turn of Body, the parent of Head, so the face stays forward.
        pose.Turn(Head, x: -11, y: -9 * stride);
        pose.Stride(legs: 62 * stride, arms: 55 * stride);
        pose.Arms(raise: 16);
        pose.Flutter(lift: 32 + 9 * Wave(2 * t), wings: 18 * Wave(t));
    }

    private static void Walk(Posture pose, float t)
    {
        float stride = Wave(t);
        pose.Move(Root, y: 0.05f * MathF.Abs(stride));
        pose.Turn(Root, z: 6 * stride);
        pose.Turn(Body, x: 6);
        pose.Turn(Head, x: -6, z: -5 * stride);
        pose.Stride(legs: 40 * stride, arms: 14 * stride);
        pose.Arms(forward: 28);
        pose.Flutter(lift: 14 + 5 * Wave(2 * t), wings: 12 * stride);
    }

    private static void Jump(Posture pose, float t)
    {
        // Reaches 1 at 0.4 and stays there, so the clip, which does not loop, ends in the spread
        // pose. The stretch is gone by 0.7.
        float spread = Ramp(t, 0, 0.4f);
        pose.Squash(-0.18f * Bump(t, 0, 0.7f));
        pose.Turn(Body, x: -8 * spread);
        pose.Arms(raise: 80 * spread);
        pose.Turn(RightLeg, x: -55 * spread, z: 14 * spread);
        pose.Turn(LeftLeg, x: 45 * spread, z: -14 * spread);
        pose.Flutter(lift: 55 * spread, wings: -20 * spread);
    }

    /// <summary>Held by the scruff, and not pleased about it.</summary>
    private static void Dangle(Posture pose, float t)
    {
        float kick = Wave(t);
        pose.Move(Root, y: 0.2f);
        pose.Squash(-0.08f);
        pose.Turn(Head, x: -12, z: 9 * kick);
        pose.Stride(legs: 50 * kick, arms: 0);
        pose.Arms(raise: 50 + 24 * Wave(2 * t));
        pose.Scale(Eyes, y: 1.15f);
        pose.Flutter(lift: 20, wings: 25 * Wave(2 * t));
    }

    private static void Land(Posture pose, float t)
    {
        // A damped spring. It starts at 1 (squash 0.42, height 0.58), swings to -0.44 at a third
        // of the clip (height 1.19) and settles at exactly 0.
        float wobble = (1 - t) * (1 - t) * float.CosPi(3 * t);
        pose.Squash(0.42f * wobble);
        pose.Arms(raise: 60 * (1 - Ramp(t, 0.1f, 0.9f)));
        pose.Squint(1 - Ramp(t, 0.15f, 0.35f));
        pose.Flutter(lift: 45 * (1 - t), wings: 20 * wobble);
    }

    /// <summary>The whole model is tipped onto its back meanwhile, so forward here is up, and keeps it out of the ground.</summary>
    private static void Die(Posture pose, float t)
    {
        // The bounce starts at 0.55, just as the fall is complete, and is over by 0.95, so the
        // body comes to rest at z 0.26.
        float limp = Ramp(t, 0, 0.55f), bounce = Bump(t, 0.55f, 0.95f);
        pose.Move(Root, z: 0.26f * limp + 0.1f * bounce);
        pose.Turn(Head, x: 12 * limp, y: 28 * Ramp(t, 0.55f, 1));
        pose.Arms(raise: 55 * limp, forward: 80 * Bump(t, 0, 0.75f));
        pose.Turn(RightLeg, x: -25 * limp - 45 * bounce, z: 22 * limp);
        pose.Turn(LeftLeg, x: -10 * limp - 55 * bounce, z: -22 * limp);
        pose.Squint(Ramp(t, 0, 0.15f));
    }

    private static void Celebrate(Posture pose, float t)
    {
        float sway = Wave(t), hop = MathF.Abs(sway);
        pose.Move(Root, y: 0.38f * hop);
        // The root makes the squash fade fast after take-off: 0.14 on the ground, 0.03 at a
        // quarter of the height, -0.08 at the top.
        pose.Squash(0.14f - 0.22f * MathF.Sqrt(hop));
        pose.Turn(Root, y: 18 * sway);
        pose.Turn(Head, x: -14, z: 10 * sway);
        pose.Arms(raise: 45 + 40 * hop);
        pose.Turn(Grip, z: -45 - 30 * hop);
        pose.Turn(RightLeg, z: 26 * hop);
        pose.Turn(LeftLeg, z: -26 * hop);
        pose.Flutter(lift: 35 * hop, wings: 28 * Wave(2 * t));
    }

    private static void Punch(Posture pose, float t)
    {
        (float back, float strike) = pose.Lunge(t, twist: 34, reach: 0.3f);
        // A negative x brings an arm forward. From a guard of -45 the fist is drawn back to 25,
        // then thrown to -100 at the impact.
        pose.Turn(RightArm, x: -45 + 70 * back - 55 * strike, y: -12 * strike);
        pose.Move(RightArm, z: 0.16f * strike);
        pose.Turn(LeftArm, x: -70 + 45 * strike, y: 15);
    }

    private static void Swing(Posture pose, float t)
    {
        (float back, float strike) = pose.Lunge(t, twist: 24, reach: 0.24f);
        // Arm and grip turn about the same axis, so their sum is the tilt of what is held: -5 at
        // rest, -145 + 70 = -75 wound up and -60 + 130 = 70 at the blow. The weapon sweeps 145
        // degrees while the arm sweeps 85.
        pose.Turn(RightArm, x: -30 - 115 * back - 30 * strike);
        pose.Turn(Grip, x: 25 + 45 * back + 105 * strike);
        pose.Turn(LeftArm, x: -35, y: 20);
    }

    private static void Throw(Posture pose, float t)
    {
        (float back, float strike) = pose.Lunge(t, twist: 32, reach: 0.08f);
        // The arm goes from -20 to -180 and comes down to -80 at the release, when Lunge has
        // brought strike to 1.
        pose.Turn(RightArm, x: -20 - 160 * back - 60 * strike);
        pose.Turn(Grip, x: 20 + 120 * back + 85 * strike);
        pose.Turn(LeftArm, x: -80 * back + 25 * strike);
    }

    private static void Shoot(Posture pose, float t)
    {
        // Full from 0.42 until the impact, then dropped within 0.05 as the recoil takes over.
        float aim = Ramp(t, 0.05f, 0.42f) - Ramp(t, Impact, Impact + 0.05f);
        // Zero until the shot, 1 at 0.56, then a slow return to 0 at the end, where the next pass
        // begins.
        float kick = Ramp(t, Impact, Impact + 0.06f) - Ramp(t, Impact + 0.06f, 1);
        pose.Move(Root, y: 0.06f * kick, z: -0.18f * kick);
        pose.Squash(0.07f * aim - 0.05f * kick);
        pose.Turn(Body, x: 7 * aim - 16 * kick);
        pose.Turn(RightArm, x: -75 - 25 * kick);
        // The 75 cancels the arm's -75 and keeps the weapon level; the recoil turns only the arm,
        // so the muzzle kicks up.
        pose.Turn(Grip, x: 75 - 7 * aim);
        pose.Turn(LeftArm, x: -70 + 35 * kick, y: 35);
        pose.Squint(0.55f * aim);
        pose.Stride(legs: -16, arms: 0);
        pose.Flutter(lift: 8 + 25 * kick, wings: 25 * aim - 20 * kick);
    }

    /// <summary>From -1 to 1 and back, once for each whole number.</summary>
    private static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>From 0 to 1 between two moments, easing in and out.</summary>
    private static float Ramp(float t, float from, float to) => 0.5f - 0.5f * float.CosPi(MathUtil.Clamp01((t - from) / (to - from)));

    /// <summary>From 0 to 1 and back between two moments.</summary>
    private static float Bump(float t, float from, float to) => float.SinPi(MathUtil.Clamp01((t - from) / (to - from)));

    extension(Posture pose)
    {
        /// <summary>Lower and wider; below 0, taller and thinner.</summary>
        private void Squash(float amount) => pose.Scale(Root, 1 + 0.7f * amount, 1 - amount, 1 + 0.7f * amount);

        // At 1 the eyes keep 0.12 of their height and remain as a thin line.
        private void Squint(float amount) => pose.Scale(Eyes, y: 1 - 0.88f * amount);

        private void Arms(float raise = 0, float forward = 0)
        {
            pose.Turn(RightArm, x: -forward, z: raise);
            pose.Turn(LeftArm, x: -forward, z: -raise);
        }

        // Opposite limbs swing together. The grip takes back 0.7 of the arm's swing, so at 55
        // degrees a held weapon tilts by just 16.5. Shoot turns its arms before it calls this with
        // arms: 0, and so relies on turns adding up.
        private void Stride(float legs, float arms)
        {
            pose.Turn(RightLeg, x: legs);
            pose.Turn(LeftLeg, x: -legs);
            pose.Turn(RightArm, x: -arms);
            pose.Turn(Grip, x: 0.7f * arms);
            pose.Turn(LeftArm, x: arms);
        }

        private void Flutter(float lift, float wings)
        {
            pose.Turn(Cape, x: lift);
            pose.Turn(RightWing, y: wings);
            pose.Turn(LeftWing, y: -wings);
        }

        /// <summary>Winds the body up and throws it at the impact. Answers how far each has gone, for the arms to follow.</summary>
        private (float Back, float Strike) Lunge(float t, float twist, float reach)
        {
            // Wind-up fills back by 0.35, and release moves it over to strike between 0.37 and
            // 0.5: halfway, at 0.435, both are 0.5. Strike holds at 1 until 0.62 and fades to 0 at
            // the end, so the pass starts and ends neutral.
            float release = Ramp(t, Impact - 0.13f, Impact), back = Ramp(t, 0, Impact - 0.15f) - release;
            float strike = release - Ramp(t, Impact + 0.12f, 1);
            // The hop ends at the impact, so the feet are down for the blow. A reach of 0.3 first
            // draws the figure back by 0.09.
            pose.Move(Root, y: 0.12f * Bump(t, Impact - 0.17f, Impact), z: reach * (strike - 0.3f * back));
            pose.Squash(0.08f * strike - 0.05f * back);
            pose.Turn(Body, x: 18 * strike - 10 * back, y: twist * (back - strike));
            // Turns against the body to keep the eyes on the target: of a twist of 34, the head
            // undoes 23.8.
            pose.Turn(Head, x: -10 * strike, y: 0.7f * twist * (strike - back));
            pose.Stride(legs: 14 + 22 * strike, arms: 0);
            pose.Flutter(lift: 8 + 25 * strike, wings: 25 * (back - strike));
            return (back, strike);
        }
    }
}
