using Throngway.Engine.Rendering;
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

/// <summary>Draws the sky and what the main camera sees, and leaves GL as it found it: ready for drawing in 2D.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>Measured with software GL: a frame of 30,000 to 50,000 gains by the flush; one of 140,000 lost.</summary>
    private const long MostTrianglesToFlush = 100_000;

    private static readonly Material skyMaterial = new() { Lit = false, TwoSided = true };

    /// <summary>Across the viewport: the band below the horizon, whose row the shader puts in, and the one above it.</summary>
    private static readonly Mesh skyBands = new MeshBuilder()
        .Quad(new(-1, -1, 0), new(-1, 0, 0), new(1, 0, 0), new(1, -1, 0))
        .Quad(new(-1, 0, 0), new(-1, 1, 0), new(1, 1, 0), new(1, 0, 0))
        .Build("Sky");

    /// <summary>
    /// Drawn in place of the blob shadow's square: the octagon round its circle, where the square's corners, which fade to
    /// nothing, are a sixth of what a dense crowd blends for its shadows.
    /// </summary>
    internal static Mesh ShadowOctagon { get; } = Octagon();

    private readonly DrawList list = new();
    private readonly InstanceBuffer instances = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<PoseTable, GpuPoseTable> poses = new(table => new GpuPoseTable(table));
    private readonly WorldShader sky = new("SKY"), shadow = new("SHADOW");
    private readonly WorldShader still = new(), stillInFog = new("FOG"), stillInFogByVertex = new("FOG", "VERTEX_FOG");
    private readonly WorldShader posed = new("POSED"), posedInFog = new("POSED", "FOG");
    private readonly WorldShader[] shaders;
    private long trianglesToFlush, trianglesDrawn;

    public WorldRenderer()
    {
        shaders = [sky, shadow, still, stillInFog, stillInFogByVertex, posed, posedInFog];
        WarmUp();
    }

    public void Draw(Letterbox viewport)
    {
        if (Camera.Main is { } camera)
        {
            list.Collect(camera);
            Begin(list.Instances);
            var frame = new FrameUniforms(camera, viewport);
            foreach (WorldShader shader in shaders) shader.SetFrame(frame);

            // The sky comes after the opaque things, so that it is shaded only where it shows.
            ReadOnlySpan<DrawBatch> batches = list.Batches;
            StartFlushing(batches);
            int next = 0;
            while (next < batches.Length && batches[next].Material.Blend == Blend.Opaque) DrawAndHandOn(batches[next++]);
            DrawSky();
            while (next < batches.Length) DrawAndHandOn(batches[next++]);
            GlState.Restore();
        }
        meshes.EndFrame();
        poses.EndFrame();
    }

    public void Dispose()
    {
        foreach (WorldShader shader in shaders) shader.Dispose();
        meshes.Dispose();
        poses.Dispose();
        instances.Dispose();
    }

    /// <summary>Drivers finish compiling a shader when it is first drawn with: that must not be in the middle of a run.</summary>
    private void WarmUp()
    {
        Begin([default]);
        var table = new PoseTable(1, 1);
        foreach (Blend blend in Enum.GetValues<Blend>())
        {
            var batch = new DrawBatch(BlobShadow.Mesh, new Material { Blend = blend }, null, 0, 1, InFog: false);
            Draw(batch);
            Draw(batch with { InFog = true });
            Draw(batch with { Poses = table });
            Draw(batch with { Poses = table, InFog = true });
            Draw(batch with { Material = new Material { Blend = blend, FogByVertex = true }, InFog = true });
        }
        Draw(new DrawBatch(BlobShadow.Mesh, BlobShadow.Material, null, 0, 1, InFog: false));
        GlState.Restore();
    }

    private void Begin(ReadOnlySpan<DrawInstance> frameInstances)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        instances.Upload(frameInstances);
    }

    /// <summary>
    /// The first half of the frame's triangles is flushed as soon as it is in, so that a software rasteriser draws it
    /// while the rest is submitted. Once is enough: each flush has a cost of its own, and many cost more than they save.
    /// A frame of more than <see cref="MostTrianglesToFlush"/> keeps the rasteriser busy anyway, and there a flush only costs.
    /// </summary>
    private void StartFlushing(ReadOnlySpan<DrawBatch> batches)
    {
        long triangles = 0;
        foreach (ref readonly DrawBatch batch in batches) triangles += TrianglesOf(batch);
        (trianglesToFlush, trianglesDrawn) = (triangles <= MostTrianglesToFlush ? triangles / 2 : 0, 0);
    }

    private void DrawAndHandOn(in DrawBatch batch)
    {
        Draw(batch);
        long before = trianglesDrawn;
        trianglesDrawn += TrianglesOf(batch);
        if (before < trianglesToFlush && trianglesDrawn >= trianglesToFlush) GlCalls.Flush();
    }

    private static long TrianglesOf(in DrawBatch batch) => (long)batch.Count * batch.Mesh.TriangleCount;

    private void Draw(in DrawBatch batch)
    {
        SetState(batch.Material);
        WorldShader shader = batch.Material == BlobShadow.Material ? shadow
            : batch.Poses is null ? (!batch.InFog ? still : batch.Material.FogByVertex ? stillInFogByVertex : stillInFog)
            : (batch.InFog ? posedInFog : posed);
        shader.Use(batch.Material);
        if (batch.Poses != null) poses.Get(batch.Poses).Bind();
        meshes.Get(batch.Mesh == BlobShadow.Mesh ? ShadowOctagon : batch.Mesh).Draw(instances, batch.First, batch.Count);
    }

    /// <summary>Around the unit circle on the ground, clockwise seen from above like the square it stands for.</summary>
    private static Mesh Octagon()
    {
        const int Sides = 8;
        float reach = 1 / MathF.Cos(MathF.PI / Sides);
        var builder = new MeshBuilder();
        for (int i = 0; i < Sides; i++)
        {
            float angle = MathF.PI / Sides - MathF.Tau * i / Sides;
            builder.Vertex(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * reach, Vector3.UnitY);
        }
        for (int i = 1; i < Sides - 1; i++) builder.Triangle(0, i, i + 1);
        return builder.Build("Shadow");
    }

    // The shader stretches the bands over the viewport and colours them, and ignores the instance.
    private void DrawSky()
    {
        SetState(skyMaterial);
        sky.Use(skyMaterial);
        meshes.Get(skyBands).Draw(instances, 0, 1);
    }

    private static void SetState(Material material)
    {
        Rlgl.SetBlendMode(material.Blend == Blend.Additive ? BlendMode.Additive : BlendMode.Alpha);
        if (material.Blend == Blend.Opaque)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        if (material.TwoSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
    }
}
