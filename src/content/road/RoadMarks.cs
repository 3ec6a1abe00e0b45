using Throngway.Content.Kit;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road;

/// <summary>
/// What is painted on the road or built into it. Purple marks what helps the crowd along, and a button shares its mark with
/// what it works; orange marks a drop.
/// </summary>
internal static class RoadMarks
{
    private const float HalfWidth = RoadSite.HalfWidth;

    // Paint stands this proud of the deck, which keeps it from flickering far away.
    private const float Coat = 0.03f;

    private const float RimWidth = 0.4f;
    private const float RimDash = 1;

    public static Mesh StartLine => field ??= BuildStartLine();

    public static Mesh FinishLine => field ??= BuildFinishLine();

    /// <summary>In the kerb's colour, pale and unlit: a step is road that goes on, unlike the lit pad before a jump.</summary>
    public static Mesh StepArrows => field ??= Arrows(new MeshBuilder().Paint(Paving.Kerb), 2 * HalfWidth, Coat).Build();

    public static Mesh JumpPad(float width)
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Palette.Purple.Dark).RoundedBox(new(0, 0, 0.3f), new(width, 0.2f, 3.2f), 0.1f);
        mesh.Paint(Palette.Purple, glow: 0.5f).RoundedBox(new(0, 0.04f, 0.3f), new(width - 0.4f, 0.24f, 2.8f), 0.1f);
        return Arrows(mesh.Paint(Color.White, glow: 1), width - 0.6f, 0.16f + Coat).Build();
    }

    /// <summary>A nosing along the upper edge of a step, seen from the road before it.</summary>
    public static Mesh StepLip(float rise) => new MeshBuilder().Paint(Paving.Kerb)
        .RoundedBox(new(0, MathF.Max(rise, 0) - 0.15f, MathF.Sign(rise) * 0.2f), new(2 * HalfWidth, 0.4f, 0.7f), 0.12f).Build();

    /// <summary>
    /// Planks from a hinge at the origin, along +Z, of one colour so that a raised leaf reads as a deck and not as stairs, with
    /// the mark of its button on both faces.
    /// </summary>
    public static Mesh BridgeLeaf(float width, float length, Tone tone)
    {
        var mesh = new MeshBuilder();
        int planks = (int)length;
        float pitch = length / planks;
        for (int i = 0; i < planks; i++)
            mesh.Paint(Color.Lerp(tone.Light, Color.White, i % 2 * 0.15f)).RoundedBox(new(0, -0.18f, (i + 0.5f) * pitch), new(width, 0.36f, pitch), 0.08f);
        float mark = MathF.Min(width, length) * 0.32f;
        ButtonMark(mesh, new Vector3(0, Coat, length / 2), mark, tone);
        using (mesh.Push(new Vector3(0, -0.36f - Coat, length / 2), new Vector3(180, 0, 0))) ButtonMark(mesh, Vector3.Zero, mark, tone);
        mesh.Paint(tone);
        return mesh.BothSides(_ => mesh.RoundedBox(new(width / 2 + 0.15f, -0.1f, length / 2), new(0.4f, 0.7f, length), 0.14f)).Build();
    }

    /// <summary>What a floor button shows on its cap and on all that it works: a ring round a dot.</summary>
    public static MeshBuilder ButtonMark(MeshBuilder mesh, Vector3 centre, float radius, Tone tone) => mesh
        .Paint(Color.White, glow: 0.4f).Disc(centre, radius, 24, holeRadius: radius * 0.78f)
        .Paint(tone.Main, glow: 0.3f).Disc(centre, radius * 0.78f, 24)
        .Paint(Color.White, glow: 0.4f).Disc(centre + Vector3.UnitY * Coat, radius * 0.34f, 16);

    /// <summary>A lit line with arrows that leads from a button to what it works, along +Z.</summary>
    public static Mesh Cable(float length, Tone tone)
    {
        const float From = 1.6f, Line = 0.3f, ArrowPitch = 2.6f;
        var mesh = new MeshBuilder();
        mesh.Paint(tone.Main, glow: 0.5f).Box(new(0, Coat / 2, (From + length) / 2), new(Line, Coat, length - From));
        for (float z = From + 1; z < length - 1; z += ArrowPitch)
        {
            using (mesh.Push(new Vector3(0, 0, z), new Vector3(0, 180, 0))) Arrows(mesh.Paint(tone.Main, glow: 0.5f), 1.2f, Coat * 1.5f);
        }
        return mesh.Build();
    }

    /// <summary>Warning dashes round holes, on every side that has road beside it.</summary>
    public static Mesh Rims(IEnumerable<Hole> holes)
    {
        const float Out = RimWidth / 2;
        var mesh = new MeshBuilder();
        foreach (Hole hole in holes)
        {
            float left = hole.OpensLeft ? hole.Left : hole.Left - RimWidth, right = hole.OpensRight ? hole.Right : hole.Right + RimWidth;
            Dashes(mesh, new(left, 0, hole.From - Out), new(right, 0, hole.From - Out));
            Dashes(mesh, new(left, 0, hole.To + Out), new(right, 0, hole.To + Out));
            if (!hole.OpensLeft) Dashes(mesh, new(hole.Left - Out, 0, hole.From), new(hole.Left - Out, 0, hole.To));
            if (!hole.OpensRight) Dashes(mesh, new(hole.Right + Out, 0, hole.From), new(hole.Right + Out, 0, hole.To));
        }
        return mesh.Build();
    }

    private static void Dashes(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        int count = (int)(length / RimDash) | 1;
        using MeshBuilder.Scope along = mesh.Push(Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(to - from)) with { Translation = from });
        for (int i = 0; i < count; i++)
        {
            mesh.Paint(i % 2 == 0 ? Palette.EnemyOrange : Color.White, glow: 0.3f)
                .Box(new(0, -0.15f, (i + 0.5f) * length / count), new(RimWidth + 2 * Coat, 0.3f + 2 * Coat, length / count));
        }
    }

    private static MeshBuilder Arrows(MeshBuilder mesh, float width, float y)
    {
        const float Span = 0.7f, Sweep = 0.6f, Stroke = 0.42f;
        int columns = Math.Max(1, (int)(width / 1.8f));
        for (int column = 0; column < columns; column++)
        {
            foreach (float z in (float[])[-0.7f, 0.3f])
            {
                using MeshBuilder.Scope arrow = mesh.Push(new Vector3((column + 0.5f) * width / columns - width / 2, y, z));
                mesh.BothSides(_ => mesh.Quad(new(0, 0, Sweep), new(0, 0, Sweep + Stroke), new(Span, 0, Stroke), new Vector3(Span, 0, 0)));
            }
        }
        return mesh;
    }

    private static void Chequers(MeshBuilder mesh, int columns, int rows, Color dark)
    {
        float side = 2 * HalfWidth / columns;
        for (int i = 0; i < columns * rows; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            var corner = new Vector3(column * side - HalfWidth, Coat, (row - rows / 2f) * side);
            mesh.Paint((row + column) % 2 == 0 ? dark : Color.White)
                .Quad(corner, corner + Vector3.UnitZ * side, corner + new Vector3(side, 0, side), corner + Vector3.UnitX * side);
        }
    }

    private static Mesh BuildStartLine()
    {
        var mesh = new MeshBuilder();
        Chequers(mesh, 20, 2, Paving.Kerb);
        return mesh.Build();
    }

    private static Mesh BuildFinishLine()
    {
        const float PoleX = HalfWidth + Paving.KerbWidth / 2, PoleHeight = 5.2f, Patch = 0.5f;
        var mesh = new MeshBuilder();
        Chequers(mesh, 10, 3, Color.Rgb(0x45478F));
        return mesh.BothSides(_ =>
        {
            mesh.Paint(Paving.Kerb).RoundedBox(new(PoleX, 0.2f, 0), new(1, 1.2f, 1), 0.2f);
            mesh.Paint(Color.White).Cylinder(new(PoleX, 0, 0), new(PoleX, PoleHeight, 0), 0.14f);
            mesh.Paint(Palette.Gold, glow: 0.3f).Sphere(new(PoleX, PoleHeight, 0), 0.34f);
            for (int i = 0; i < 12; i++)
            {
                (int row, int column) = Math.DivRem(i, 4);
                var centre = new Vector3(PoleX - (column + 0.7f) * Patch, PoleHeight - (row + 1.3f) * Patch + 0.08f * MathF.Sin(column * 1.5f), 0);
                mesh.Paint((row + column) % 2 == 0 ? Color.Rgb(0x45478F) : Color.White).Box(centre, new(Patch, Patch, 0.06f));
            }
        }).Build();
    }
}
