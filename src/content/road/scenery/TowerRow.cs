using Throngway.Engine.Rendering;
using Throngway.Engine.Splines;

namespace Throngway.Content.Road;

/// <summary>
/// Gives the buildings on one side of a module a skyline of their own, and windows. Their material has the fog's colour, so the
/// walls are darker and cooler than white, or they would vanish in it.
/// </summary>
internal sealed class TowerRow : Component
{
    private const float HalfWidth = 2.3f;
    /// <summary>
    /// Below the road, where each rank's walls stop: a little below the haze's floor, past which a wall is the colour of the sky
    /// behind it and would cost the fog's shading for nothing.
    /// </summary>
    private const float Foot = -33;
    private const float Parapet = 0.7f;
    private const float Storey = 2.1f;
    private const int LitStoreys = 8;

    /// <summary>
    /// The walls are cut across this often: their fog is worked out at the vertices, and so follows the haze, which fades
    /// them into the sky downwards, closely enough.
    /// </summary>
    private const float Course = 4;

    private static readonly Color Front = Color.Rgb(0xA9B3E0);
    private static readonly Color Wall = Color.Rgb(0x9FA8DA);
    private static readonly Color Roof = Color.Rgb(0xE2E6F8);

    // Rising away from the road: the first rank stays below it, clear of hazards that reach over the kerb.
    private static readonly (float X, float Lowest, float Highest, float Spacing)[] Ranks =
        [(10.5f, -10, -3, 12), (17, -5, 6, 13), (25, 2, 17, 15)];

    public int Side { get; init; }

    public static SplineMesh Template(int side)
    {
        var row = SceneObject.Template("Towers");
        row.Add(new TowerRow { Side = side });
        return row.Add(Walls(Ranks[^1].Highest));
    }

    private const float Inner = HalfWidth - Parapet;

    /// <summary>
    /// The walls of the towers of one rank, tall enough to reach from the highest roof to the foot. Their ends are the
    /// row's to build, in courses like the walls.
    /// </summary>
    private static SplineMesh Walls(float highest)
    {
        float tall = highest - Foot;
        var profile = new List<ProfileEdge>
        {
            new(new(-HalfWidth, 0), Roof), new(new(-Inner, 0), Wall), new(new(-Inner, Parapet), Roof), new(new(Inner, Parapet), Wall),
            new(new(Inner, 0), Roof),
        };
        foreach (float y in Courses(tall)) profile.Add(new(new(HalfWidth, -y), Wall));
        foreach (float y in Courses(tall).Reverse().SkipLast(1)) profile.Add(new(new(-HalfWidth, -y), Wall));
        return new SplineMesh { Capped = false, Profile = [.. profile] };
    }

    /// <summary>From the roof down: where each course of a wall of this height begins, the roof first and the foot last.</summary>
    private static IEnumerable<float> Courses(float tall)
    {
        int courses = Math.Max(1, (int)MathF.Ceiling(tall / Course));
        for (int i = 0; i <= courses; i++) yield return tall * i / courses;
    }

    /// <summary>The last rank is the row's own mesh; each nearer one, being lower, has shorter walls in a mesh of its own.</summary>
    protected override void OnCreate()
    {
        float length = Transform.Parent!.GetInChildren<Spline>()!.Length;
        for (int rank = 0; rank < Ranks.Length; rank++)
        {
            (float x, float lowest, float highest, float spacing) = Ranks[rank];
            int count = Math.Max(1, (int)MathF.Round(length / spacing));
            float plot = length / count;
            var towers = new SplineStretch[count];
            for (int i = 0; i < count; i++)
            {
                float depth = MathF.Min(Between(4, 6), plot - 1), from = i * plot + Between(0.5f, plot - depth - 0.5f);
                towers[i] = new SplineStretch(from, from + depth, new Vector2(Side * (x + Between(0, 1.5f)), Between(lowest, highest)));
            }
            SplineMesh walls = rank == Ranks.Length - 1 ? Require<SplineMesh>() : Object.AddChild($"Rank {rank + 1}").Add(Walls(highest));
            walls.Stretches = towers;
        }
    }

    protected override void OnStart()
    {
        SplineMesh row = Require<SplineMesh>();
        var mesh = new MeshBuilder();
        List<SplineMesh> ranks = GetAllInChildren<SplineMesh>();
        ranks.Remove(row);
        foreach (SplineMesh walls in ranks)
        {
            (walls.Spline, walls.Renderer.Material) = (row.Spline, row.Renderer.Material);
            walls.Rebuild();
        }
        foreach (SplineMesh walls in ranks.Append(row))
        {
            float tall = -walls.Profile.Min(edge => edge.Start.Y);
            foreach (SplineStretch tower in walls.Stretches)
            {
                using (Facade(mesh, row.Spline!, tower.From, tower.Offset))
                {
                    AddEnd(mesh, tall, facing: -1);
                    AddWindows(mesh, columns: Dice.Cosmetic.Next(1, 4));
                }
                using (Facade(mesh, row.Spline!, tower.To, tower.Offset)) AddEnd(mesh, tall, facing: 1);
            }
        }
        Object.AddChild("Windows").Add(new MeshRenderer { Mesh = mesh.Build(), Material = row.Renderer.Material });
    }

    private static float Between(float min, float max) => float.Lerp(min, max, Dice.Cosmetic.NextSingle());

    /// <summary>At a tower's roof, at some distance along the road: X across it, Y up and Z along it.</summary>
    private MeshBuilder.Scope Facade(MeshBuilder mesh, Spline spline, float distance, Vector2 roof)
    {
        SplineSample end = spline.Evaluate(spline.Travel(0, distance));
        Vector3 at = Transform.InverseTransformPoint(end.Beside(roof));
        return mesh.Push(at, (Quaternion.Inverse(Transform.Rotation) * end.Rotation).EulerAngles);
    }

    /// <summary>The face that closes one end of a tower, facing back along the road or on along it.</summary>
    private static void AddEnd(MeshBuilder mesh, float tall, int facing)
    {
        mesh.Paint(Front);
        AddPanel(mesh, -Inner, Inner, 0, Parapet, facing);
        float top = 0;
        foreach (float y in Courses(tall).Skip(1))
        {
            AddPanel(mesh, -HalfWidth, HalfWidth, -y, top, facing);
            top = -y;
        }
    }

    private static void AddPanel(MeshBuilder mesh, float left, float right, float bottom, float top, int facing)
    {
        if (facing > 0) (left, right) = (right, left);
        mesh.Quad(new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new Vector3(right, bottom, 0));
    }

    private static void AddWindows(MeshBuilder mesh, int columns)
    {
        const float Pier = 0.55f, Pane = 1, Proud = -0.06f;
        float pitch = (2 * HalfWidth - Pier) / columns;
        for (int i = 0; i < columns * LitStoreys; i++)
        {
            (int storey, int column) = Math.DivRem(i, columns);
            float left = Pier - HalfWidth + column * pitch, right = left + pitch - Pier, top = -1 - storey * Storey;
            mesh.Paint(Color.Lerp(Front, Color.White, Between(0.3f, 0.8f)))
                .Quad(new(left, top - Pane, Proud), new(left, top, Proud), new(right, top, Proud), new Vector3(right, top - Pane, Proud));
        }
    }
}
