/*
 * Makes the board's scenery as three meshes, each built on first access and then kept in its
 * property's backing field. The yard is centred on the origin with its ground at y 0; the player's
 * end lies toward negative z, where the carpet and gate posts are, and the keep closes the
 * positive end. Paint sets the colour for the shapes that follow it, so the order of calls within
 * a method matters. Parts given to BothSides are described for positive x and repeated on the
 * other side.
 */
using Throngway.Content.Kit;
using Throngway.Content.Road;
using Throngway.Engine.Rendering;
using static Throngway.Content.Board.BoardLayout;

namespace Throngway.Content.Board;

/// <summary>The look of the board: a walled yard on a tower, with the enemy's keep at its far end, in three meshes that can each be recoloured.</summary>
internal static class Arena
{
    private const float WallWidth = 0.8f, WallHeight = 0.7f;
    /// <summary>
    /// Centre lines of the walls, half a wall's width out, so that their inner faces stand exactly
    /// on the edge of the yard.
    /// </summary>
    private const float WallX = HalfWidth + WallWidth / 2, WallZ = HalfLength + WallWidth / 2;
    private const float MerlonSpacing = 1.53f;
    private const float Depth = 34;

    private static readonly Color Sand = Color.Rgb(0xF6E3BC), Chalk = Color.Rgb(0xFFFBF0);
    private static readonly Color Stone = Color.Rgb(0xEDE8F7), DarkStone = Color.Rgb(0xB7B0DC), Doorway = Color.Rgb(0x5A3460);

    private static readonly Camp ours = new(PlayerSide, Palette.Melee, Color.Rgb(0xA9C6F0), Color.Rgb(0xE9F2FF), Color.Rgb(0xD5E5FC));
    private static readonly Camp theirs = new(EnemySide, Palette.EnemyRed, Color.Rgb(0xF2BBA2), Color.Rgb(0xFDE4D2), Color.Rgb(0xFAD6C0));

    /// <summary>The walls, the keep and the tower under them: all but the ground and the cells.</summary>
    public static Mesh Border => field ??= BuildBorder();

    /// <summary>The sand of the yard and the carpet over the entry road.</summary>
    public static Mesh Ground => field ??= BuildGround();

    /// <summary>The tiles of both sides' cells and the line between them.</summary>
    public static Mesh Lines => field ??= BuildLines();

    private static Mesh BuildBorder()
    {
        var mesh = new MeshBuilder();
        AddFoundation(mesh);
        foreach (Camp camp in (Camp[])[ours, theirs]) mesh.BothSides(_ => AddWall(mesh, camp));
        mesh.BothSides(_ => AddGatePost(mesh));
        AddKeep(mesh);
        return mesh.Build("Arena");
    }

    private static Mesh BuildGround()
    {
        const float x = HalfWidth, z = HalfLength;
        var mesh = new MeshBuilder();
        // Runs 0.8 past the far edge, while the keep's face stands 0.5 past it, so the sand ends
        // under the keep and leaves no gap.
        mesh.Paint(Sand).Quad(new(-x, 0, -z), new(-x, 0, z + WallWidth), new(x, 0, z + WallWidth), new(x, 0, -z));
        AddCarpet(mesh);
        return mesh.Build("Arena Ground");
    }

    private static Mesh BuildLines()
    {
        var mesh = new MeshBuilder();
        AddMiddleLine(mesh);
        foreach (Camp camp in (Camp[])[ours, theirs]) AddTiles(mesh, camp);
        return mesh.Build("Arena Lines");
    }

    private static void AddFoundation(MeshBuilder mesh)
    {
        // The top lies at -0.05, just under the sand. The dark shaft below starts at -1, inside
        // this slab, which reaches down to -1.65, and ends at -35.
        mesh.Paint(Stone).RoundedBox(new(0, -0.85f, 2), new(2 * WallX + 2, 1.6f, 2 * WallZ + 5), 0.4f);
        mesh.Paint(DarkStone).Box(new(0, -Depth / 2 - 1, 2), new(2 * WallX - 0.5f, Depth, 2 * WallZ + 2));
    }

    private static void AddMiddleLine(MeshBuilder mesh)
    {
        const float lift = 0.012f, ring = 1.05f;
        mesh.Paint(Chalk).Disc(new(0, lift, 0), ring, 32, ring - 0.13f);
        // Each box starts 0.03 inside the ring's outer edge and is 2 * lift high about y 0, so it
        // joins the ring and its top is level with the disc.
        mesh.BothSides(_ => mesh.Box(new((ring + HalfWidth) / 2 - 0.03f, 0, 0), new(HalfWidth - ring, 2 * lift, 0.13f)));
        AddStar(mesh, Vector3.Zero, 0.7f);
    }

    /// <summary>Over the entry road, which fills the foot of the screen once the buttons have gone.</summary>
    private static void AddCarpet(MeshBuilder mesh)
    {
        const float width = 4.4f, length = EntryLength - 2, end = 0.3f - HalfLength, middle = end - length / 2;
        mesh.Paint(Color.Lerp(ours.Tone.Light, ours.Tone.Main, 0.3f)).RoundedBox(new(0, 0, middle), new(width, 0.06f, length), 0.02f);
        mesh.Paint(Palette.Gold.Light).BothSides(_ => mesh.Box(new(width / 2 - 0.3f, 0, middle), new(0.16f, 0.08f, length)));
        for (float z = end - 1.6f; z > end - length + 1; z -= 2.6f) AddStar(mesh, new(0, 0.03f, z), 0.8f);
    }

    private static void AddStar(MeshBuilder mesh, Vector3 center, float radius)
    {
        using MeshBuilder.Scope flat = mesh.Push(center, new(90, 0, 0));
        // Ten points, 36 degrees apart and alternating between full and half radius, make five
        // tips, the first at 90 degrees.
        Vector2[] points = [.. Enumerable.Range(0, 10).Select(i => Figure.Direction(90 + i * 36) * (i % 2 == 0 ? radius : radius / 2))];
        mesh.Extrude(Vector3.Zero, points, 0.024f);
    }

    private static void AddTiles(MeshBuilder mesh, Camp camp)
    {
        Vector3 middle = Position(0, Rows / 2, camp.Side);
        var size = new Vector3(Columns * CellSize + 0.3f, 0.6f, Rows * CellSize + 0.3f);
        // The grout's top at 0.008 lies between the sand at 0 and the tiles at 0.016, since flat
        // layers at one height would flicker through each other.
        mesh.Paint(camp.Grout).RoundedBox(middle with { Y = 0.008f - size.Y / 2 }, size, 0.04f);
        for (int row = 0; row < Rows; row++)
        {
            // Columns count from the middle, which needs an odd number: 5 gives -2 to 2.
            for (int column = -Columns / 2; column <= Columns / 2; column++)
            {
                // A negative odd sum leaves -1, so the test is against 0 and not 1.
                mesh.Paint((row + column) % 2 == 0 ? camp.Tile : camp.OtherTile);
                mesh.Tile(Position(column, row, camp.Side) with { Y = 0.016f }, CellSize - 0.16f);
            }
        }
    }

    /// <summary>The right-hand wall of one half, with its merlons and a banner.</summary>
    private static void AddWall(MeshBuilder mesh, Camp camp)
    {
        // Each half runs 0.1 past both ends of its share, so the two overlap at the middle line
        // and show no seam.
        mesh.Paint(Stone).RoundedBox(new(WallX, WallHeight / 2 - 0.1f, camp.Side * WallZ / 2), new(WallWidth, WallHeight + 0.2f, WallZ + 0.2f), 0.1f);
        mesh.Paint(Color.Lerp(camp.Tone.Light, camp.Tone.Main, 0.35f));
        // Starts one spacing out, which leaves z 0 free for the brazier.
        for (float z = MerlonSpacing; z < HalfLength - 0.5f; z += MerlonSpacing)
            mesh.RoundedBox(new(WallX, WallHeight + 0.15f, camp.Side * z), new(WallWidth + 0.1f, 0.5f, 0.85f), 0.14f);
        // Both camps come through here and the brazier stands where their halves meet, so only one
        // of them may add it.
        if (camp.Side == EnemySide) AddBrazier(mesh, new(WallX, WallHeight, 0));
    }

    private static void AddBrazier(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Paint(Palette.Gold).Lathe(foot, [new(0.42f, 0), new(0.2f, 0.35f), new(0.55f, 0.7f), new(0.6f, 0.9f), new(0, 0.8f)], 12);
        mesh.Paint(Palette.Gold.Light, 1).Sphere(foot + new Vector3(0, 1.05f, 0), 0.38f);
    }

    /// <summary>Low and wide apart, so that the widest crowd passes and the camera sees over them.</summary>
    private static void AddGatePost(MeshBuilder mesh) => AddTower(mesh, new(RoadSite.HalfWidth + 1.5f, 0, -WallZ), 1, 1.6f, ours.Tone);

    private static void AddKeep(MeshBuilder mesh)
    {
        const float height = 2.6f, front = HalfLength + 0.5f, z = front + 0.7f;
        mesh.Paint(Stone).RoundedBox(new(0, height / 2 - 0.1f, z), new(2 * WallX, height + 0.2f, 1.4f), 0.12f);
        mesh.RoundedBox(new(0, 1.9f, z + 1), new(4.6f, 4, 3.8f), 0.15f);
        mesh.Paint(DarkStone).Box(new(0, 0.15f, z), new(2 * WallX, 0.4f, 1.5f));
        // The doorway lies 0.06 nearer the yard than the gold arch and is 0.25 smaller in radius,
        // so the gold shows as a frame around it.
        AddArch(mesh.Paint(Palette.Gold), front - 0.2f, 1.35f);
        AddArch(mesh.Paint(Doorway), front - 0.26f, 1.1f);
        // Four sides make the cone a pyramid, and the turn of 45 degrees lines its eaves up with
        // the block below. Half its width is then 3.5 * 0.707, about 2.47, which overhangs the
        // block's 2.3.
        using (mesh.Push(new(0, 3.85f, z + 1), new(0, 45, 0)))
        {
            mesh.Faceted = true;
            mesh.Paint(theirs.Tone).Cone(Vector3.Zero, new(0, 2.4f, 0), 3.5f, 4);
        }
        mesh.BothSides(_ =>
        {
            AddTower(mesh, new(WallX, 0, z), 1.3f, 3.6f, theirs.Tone);
            mesh.Paint(Stone);
            for (float x = 2.95f; x < WallX - 1; x += 1.05f) mesh.RoundedBox(new(x, height + 0.2f, z), new(0.65f, 0.6f, 1.4f), 0.1f);
            mesh.Paint(theirs.Tone).Extrude(
                new(3.85f, 2.3f, front - 0.05f), [new(-0.55f, 0), new(0.55f, 0), new(0.55f, -1.3f), new(0, -1.75f), new(-0.55f, -1.3f)], 0.08f);
            mesh.Paint(Palette.Gold, 0.3f).Ellipsoid(new(3.85f, 1.6f, front - 0.1f), new(0.27f, 0.27f, 0.08f));
        });
    }

    private static void AddArch(MeshBuilder mesh, float z, float radius)
    {
        const float springLine = 1.4f;
        // Eleven points run over the half circle from right to left, and two more close the
        // outline 1.4 lower, at the ground.
        IEnumerable<Vector2> curve = Enumerable.Range(0, 11).Select(i => new Vector2(float.CosPi(i / 10f), float.SinPi(i / 10f)) * radius);
        mesh.Extrude(new(0, springLine, z), [.. curve, new(-radius, -springLine), new(radius, -springLine)], 0.2f);
    }

    private static void AddTower(MeshBuilder mesh, Vector3 foot, float radius, float height, Tone roof)
    {
        Vector3 eaves = foot + Vector3.UnitY * height, tip = eaves + Vector3.UnitY * radius * 1.8f;
        // Each pair is a radius and a height above the foot. The shaft goes on below the foot and
        // tapers to a point, because a gate post of radius 1 sticks out past the foundation, whose
        // near edge is only 0.5 beyond the post's centre.
        mesh.Paint(Stone).Lathe(
            foot, [new(0, -4), new(radius, -2), new(radius, height - 0.5f), new(radius * 1.15f, height - 0.3f), new(radius * 1.15f, height)], 16);
        mesh.Paint(roof).Cone(eaves, tip, radius * 1.35f, 16);
        mesh.Paint(Palette.Gold, 0.3f).Sphere(tip, 0.2f, 8, 4).Cylinder(tip, tip + Vector3.UnitY * 1.2f, 0.05f, 5);
        mesh.Paint(roof.Light).Extrude(tip + Vector3.UnitY * 0.9f, [new(0, 0.3f), new(1, 0), new(0, -0.3f)], 0.05f);
    }

    private readonly record struct Camp(int Side, Tone Tone, Color Grout, Color Tile, Color OtherTile);
}
