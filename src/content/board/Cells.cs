/*
 * Builds the cells of one side, each a place with a hidden selection mark, a twin mark, and an
 * inactive figure and a spawn effect for each character type. AddTo runs through the ids and
 * AddCell assembles each place; the player's cells then go through MakePickable, which gives them
 * what picking needs. The meshes, the unlit material and the pulse animation are static and
 * shared, so a change to one of them shows on the other cells as well.
 */
using BattleBoardSystem;
using CharacterSystem;
using Throngway.Content.Kit;
using Throngway.Engine.Animation;
using Throngway.Engine.Particles;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Board;

/// <summary>The cells of one side, each with its figures, marks and effects. The tiles under them belong to the arena.</summary>
internal static class Cells
{
    private const float MarkSize = 2.04f;
    private const float PulseSeconds = 0.9f, PulseDepth = 0.07f;

    private static readonly CharacterType[] types = [CharacterType.Melee, CharacterType.Range];
    private static readonly Material unlit = new() { Lit = false };

    /// <summary>
    /// Outer size 2.16 stays inside the 2.2 of a cell, so the frames of neighbours do not overlap.
    /// Its heights, 0.05 and 0.09, alternate with the twin mark's 0.035 and 0.07, which keeps the
    /// surfaces from lying in one plane when both marks show.
    /// </summary>
    private static readonly Mesh selection = new MeshBuilder()
        .Paint(Palette.Blue.Light).Tile(new Vector3(0, 0.05f, 0), MarkSize)
        .Paint(Color.White).Frame(new Vector3(0, 0.09f, 0), MarkSize + 0.12f, 0.16f).Build("Selected Cell");

    private static readonly Mesh twinMark = new MeshBuilder()
        .Paint(Palette.Gold.Light).Tile(new Vector3(0, 0.035f, 0), MarkSize - 0.1f)
        .Paint(Palette.Gold.Main).Frame(new Vector3(0, 0.07f, 0), MarkSize, 0.15f).Build("Mergeable Cell");

    private static readonly AnimationSet pulsing = new(new AnimationState("pulse", new ObjectClip(PulseSeconds, Pulse) { Looping = true }));

    /// <summary>
    /// The list index equals the cell id. For the player's side, id 7 is column entry 2 (-1) in row
    /// 1, so it stands at x = -2.2, z = -4.7.
    /// </summary>
    public static List<MergeCellManager> AddTo(SceneObject parent, int side) =>
        [.. Enumerable.Range(0, BoardLayout.CellCount).Select(id => AddCell(parent, id, side))];

    private static MergeCellManager AddCell(SceneObject parent, int id, int side)
    {
        bool isEnemy = side == BoardLayout.EnemySide;
        SceneObject place = parent.AddChild($"Cell {id}", BoardLayout.CellPosition(id, side));
        place.Add(new MeshRenderer { Mesh = selection, Material = unlit, Enabled = false });
        MergeCellManager cell = place.Add(new MergeCellManager { id = id, vfxMergeable = AddTwinMark(place) });
        // One pass fills both lists, so a figure and its spawn effect share an index: 0 for melee,
        // 1 for range.
        foreach (CharacterType type in types)
        {
            Character figure = BoardFigures.Add(place, type, 0, isEnemy);
            figure.Object.SetActive(false);
            cell.characters.Add(figure);
            cell.VfxSpawn.Add(AddSpawnEffect(place, type == CharacterType.Melee ? Palette.Melee : Palette.Ranged));
        }
        if (!isEnemy) MakePickable(cell);
        return cell;
    }

    /// <summary>
    /// The cell must already be added to its place, because the place is read back through
    /// cell.Object.
    /// </summary>
    private static void MakePickable(MergeCellManager cell)
    {
        SceneObject place = cell.Object;
        // The merge controller's mask is made from this layer; a cell left off it would not match
        // that mask.
        place.Layer = Layers.Cells;
        // The tiles' colliders leave no cracks between them for a drop to fall into.
        place.Add(new BoxCollider { Size = new Vector3(BoardLayout.CellSize, 0.1f, BoardLayout.CellSize), IsTrigger = true });
        // The capsule starts disabled because the cell has no active figure yet; the handle
        // switches and sizes it in each late frame.
        place.Add(new FigureHandle { Cell = cell, Shape = place.Add(new CapsuleCollider { IsTrigger = true, Enabled = false }) });
    }

    private static ParticleEmitter AddTwinMark(SceneObject place)
    {
        ParticleEmitter mark = place.AddEffect(Effects.Twinkle);
        mark.Transform.LocalScale = new Vector3(1.4f);
        SceneObject glow = mark.Object.AddChild("Glow");
        // Cancels the 1.4 of the sparkle above it, so the frame keeps the size it was modelled at.
        // The frame needs its own child, since Pulse overwrites the local scale of the object it
        // animates and would wipe out this correction.
        glow.Transform.LocalScale = Vector3.One / mark.Transform.LocalScale;
        SceneObject frame = glow.AddChild("Frame");
        frame.Add(new MeshRenderer { Mesh = twinMark, Material = unlit });
        frame.Add(new Animator { Set = pulsing });
        mark.Object.SetActive(false);
        return mark;
    }

    private static ParticleEmitter AddSpawnEffect(SceneObject place, Tone tone)
    {
        ParticleEmitter puff = place.AddEffect(Effects.Puff, new Vector3(0, 0.2f, 0), tone.Light);
        puff.Object.AddEffect(Effects.Flash, new Vector3(0, 1.8f, -1));
        puff.Object.AddEffect(Effects.Stars, new Vector3(0, 0.8f, 0));
        return puff;
    }

    private static void Pulse(SceneObject mark, float time)
    {
        // Size is 1 at time 0, 0.93 at 0.5 and 1 again at 1, so a run from 0 to 1 repeats without
        // a jump.
        float size = 1 - PulseDepth * (1 - float.CosPi(2 * time)) / 2;
        mark.Transform.LocalScale = new Vector3(size, 1, size);
    }
}
