/*
 * Lays out the bones that Moves bends and that the models are sculpted around, so moving a point
 * here shifts both. Points are given for the right side, and Mirrored makes the left.
 */
using Throngway.Engine.Animation;

namespace Throngway.Content.Figures;

/// <summary>The one skeleton of every fighter, at the size of level 0. The figure faces +Z, so its right is +X.</summary>
internal static class Rig
{
    /// <summary>
    /// Each number is the position of its bone in Skeleton below; change both together.
    /// </summary>
    public const int Root = 0, Body = 1, Head = 2, Eyes = 3, Halo = 4, RightArm = 5, LeftArm = 6, Grip = 7, RightLeg = 8, LeftLeg = 9,
        Cape = 10, RightWing = 11, LeftWing = 12;

    public const float HeadRadius = 0.37f;

    public static readonly Vector3 HeadCentre = new(0, 1.1f, 0), Collar = new(0, 0.78f, -0.17f);

    /// <summary>Of the right side.</summary>
    public static readonly Vector3 Shoulder = new(0.2f, 0.69f, 0), Hand = new(0.4f, 0.5f, 0.08f), Hip = new(0.115f, 0.36f, 0),
        WingRoot = new(0.08f, 0.68f, -0.22f);

    /// <summary>
    /// Each bone names its parent, listed before it, and its joint in the space of the whole
    /// figure, not relative to the parent.
    /// </summary>
    public static Skeleton Skeleton { get; } = new(
        new Bone(-1, Vector3.Zero),
        new Bone(Root, new(0, 0.38f, 0)),
        new Bone(Body, new(0, 0.78f, 0)),
        new Bone(Head, HeadCentre),
        new Bone(Head, HeadCentre),
        new Bone(Body, Shoulder),
        new Bone(Body, Mirrored(Shoulder)),
        new Bone(RightArm, Hand),
        new Bone(Root, Hip),
        new Bone(Root, Mirrored(Hip)),
        new Bone(Body, Collar),
        new Bone(Body, WingRoot),
        new Bone(Body, Mirrored(WingRoot)));

    /// <summary>
    /// Any side above 0 is the right; the rest, 0 included, is the left.
    /// </summary>
    public static int Arm(int side) => side > 0 ? RightArm : LeftArm;

    public static int Leg(int side) => side > 0 ? RightLeg : LeftLeg;

    public static int Wing(int side) => side > 0 ? RightWing : LeftWing;

    private static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };
}
