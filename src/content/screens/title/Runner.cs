/*
 * Models a running figure from spheres, capsules and ellipsoids and renders it into one square,
 * shared sprite. Model places the head and trunk, calls AddLimb for two arms and two legs, and
 * then adds the face in the head's own space. In the model x runs sideways, y up and z forwards,
 * out of the face.
 */
using Throngway.Content.Kit;
using Throngway.Engine.Rendering;

namespace Throngway.Content;

/// <summary>A blue figure in mid-stride, modelled for a close-up.</summary>
public static class Runner
{
    private const int Pixels = 448, Slices = 20, Rings = 6;

    private static readonly Vector3 Head = new(0, 1.52f, 0.08f);

    /// <summary>Rendered when it is first drawn.</summary>
    public static Sprite Picture { get; } = new(new Texture(Pixels, Pixels, pixels =>
        new Portrait { Size = Pixels, Yaw = 16, Pitch = 6, Margin = 0.02f }.Render(Model()).Pixels.CopyTo(pixels)));

    private static Mesh Model()
    {
        MeshBuilder mesh = new MeshBuilder().Paint(Palette.Melee).Sphere(Head, 0.52f, 32, 20);
        mesh.Capsule(new(0, 0.66f, 0), new(0, 0.88f, 0.05f), 0.29f, Slices, Rings, endRadius: 0.27f);
        // Opposite limbs swing together, as in a real stride: the arm at positive x and the leg at
        // negative x reach forwards, while the other two trail.
        AddLimb(mesh, new(0.26f, 0.98f, 0.04f), new(0.55f, 0.92f, 0.15f), new(0.68f, 1.2f, 0.3f), Color.White);
        AddLimb(mesh, new(-0.26f, 0.98f, 0.04f), new(-0.55f, 0.88f, -0.12f), new(-0.56f, 0.66f, 0.12f), Color.White);
        AddLimb(mesh, new(0.14f, 0.55f, 0), new(0.17f, 0.32f, -0.03f), new(0.19f, 0.08f, -0.06f), Palette.Melee.Dark, toes: 0.07f);
        AddLimb(mesh, new(-0.14f, 0.55f, 0), new(-0.2f, 0.55f, 0.33f), new(-0.21f, 0.3f, 0.36f), Palette.Melee.Dark, toes: 0.07f);
        // Inside this block positions count from the centre of the head, so the face follows if
        // Head is moved or the tilt is changed.
        using (mesh.Push(Head, euler: new(-4, 0, -6))) AddFace(mesh);
        return mesh.Build("Runner");
    }

    /// <summary>
    /// The toes move the tip forwards and lengthen it by the same amount, so only its front grows:
    /// with 0.07 the heel stays 0.155 behind the end while the front reaches 0.295 instead of
    /// 0.155.
    /// </summary>
    private static void AddLimb(MeshBuilder mesh, Vector3 root, Vector3 joint, Vector3 end, Color tip, float toes = 0) =>
        mesh.Paint(Palette.Melee).Capsule(root, joint, 0.125f, Slices, Rings).Capsule(joint, end, 0.118f, Slices, Rings)
            .Paint(tip).Ellipsoid(end + new Vector3(0, 0, toes), new Vector3(0.155f, 0.15f, 0.155f + toes), Slices, 12);

    private static void AddFace(MeshBuilder mesh)
    {
        // Each layer must stand out in front of the one before to be seen: the white ends at a
        // depth of 0.52, the ink at 0.535 and the glint at 0.549.
        mesh.BothSides(_ => mesh
            .Paint(Color.White, glow: 0.6f).Ellipsoid(new(0.17f, 0.04f, 0.44f), new(0.125f, 0.155f, 0.08f), Slices, 12)
            .Paint(Palette.Ink).Ellipsoid(new(0.16f, 0.035f, 0.495f), new(0.07f, 0.092f, 0.04f), Slices, 12)
            .Paint(Color.White, glow: 1).Sphere(new(0.14f, 0.075f, 0.525f), 0.024f));
        // The half turn about z flips the mouth, so a positive y in this block points down the
        // face and the red shape lies in the lower part.
        using (mesh.Push(new Vector3(0, -0.17f, 0.44f), euler: new(20, 0, 180)))
        {
            mesh.Paint(Palette.Ink).Dome(Vector3.Zero, new(0.16f, 0.15f, 0.07f), Slices, Rings)
                .Paint(Palette.Red.Light).Ellipsoid(new(0, 0.095f, 0.04f), new(0.075f, 0.04f, 0.025f), Slices, 8);
        }
    }
}
