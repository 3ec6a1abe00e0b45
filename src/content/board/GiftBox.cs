/*
 * Hangs a gift box, switched off, high over the middle of the board and gives its transform to a
 * BattleCoinGift on the holder. Only the box is inactive; the holder and its component are not.
 * The mesh is built once and kept in a static field.
 */
using BattleBoardSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Board;

/// <summary>The present that drops between the armies.</summary>
internal static class GiftBox
{
    private const float DropHeight = 14;

    private static readonly Mesh mesh = BuildMesh();

    public static BattleCoinGift AddTo(SceneObject board)
    {
        SceneObject holder = board.AddChild("Coin Gift");
        SceneObject box = holder.AddChild("Box", new Vector3(0, DropHeight, 0));
        box.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
        box.Add(new MeshRenderer { Mesh = mesh });
        box.AddEffect(Effects.Twinkle, new Vector3(0, 0.3f, 0));
        box.SetActive(false);
        // The hidden height, the box's starting height and isHidden describe one state and have to
        // agree; a different start would contradict the flag.
        return holder.Add(new BattleCoinGift { gift = box.Transform, hideY = DropHeight, showY = 0, isHidden = true });
    }

    /// <summary>It is shown at three times this size.</summary>
    private static Mesh BuildMesh()
    {
        MeshBuilder box = new MeshBuilder()
            .Paint(Palette.Red).RoundedBox(new(0, 0.21f, 0), new(0.54f, 0.42f, 0.54f), 0.04f)
            .RoundedBox(new(0, 0.45f, 0), new(0.62f, 0.14f, 0.62f), 0.04f)
            .Paint(Palette.Gold, 0.3f).Sphere(new(0, 0.56f, 0), 0.07f);
        // The same bands are laid twice, a quarter turn apart, to cross on the lid. They are
        // slightly longer than what they wrap (0.56 against 0.54, 0.65 against 0.62), so they
        // stand out from the faces instead of sinking into them.
        foreach (float turn in (float[])[0, 90])
        {
            using MeshBuilder.Scope ribbon = box.Push(euler: new(0, turn, 0));
            box.Box(new(0, 0.2f, 0), new(0.13f, 0.4f, 0.56f)).RoundedBox(new(0, 0.45f, 0), new(0.14f, 0.17f, 0.65f), 0.03f);
        }
        return box.BothSides(_ =>
        {
            using MeshBuilder.Scope loop = box.Push(new(0.14f, 0.62f, 0), new(90, 0, 0), new(1.2f, 1.6f, 0.8f));
            box.Torus(Vector3.Zero, 0.09f, 0.035f);
        }).Build("Gift Box");
    }
}
