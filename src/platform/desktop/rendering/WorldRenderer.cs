using Throngway.Engine.Rendering;
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

/// <summary>Draws the sky and what the main camera sees, and leaves GL as it found it: ready for drawing in 2D.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Material skyMaterial = new() { Lit = false, TwoSided = true };

    /// <summary>Across the viewport: the band below the horizon, whose row the shader puts in, and the one above it.</summary>
    private static readonly Mesh skyBands = new MeshBuilder()
        .Quad(new(-1, -1, 0), new(-1, 0, 0), new(1, 0, 0), new(1, -1, 0))
        .Quad(new(-1, 0, 0), new(-1, 1, 0), new(1, 1, 0), new(1, 0, 0))
        .Build("Sky");

    private readonly DrawList list = new();
    private readonly InstanceBuffer instances = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<PoseTable, GpuPoseTable> poses = new(table => new GpuPoseTable(table));
    private readonly WorldShader sky = new("SKY"), shadow = new("SHADOW");
    private readonly WorldShader still = new(), stillInFog = new("FOG"), posed = new("POSED"), posedInFog = new("POSED", "FOG");
    private readonly WorldShader[] shaders;

    public WorldRenderer()
    {
        shaders = [sky, shadow, still, stillInFog, posed, posedInFog];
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
            int next = 0;
            while (next < batches.Length && batches[next].Material.Blend == Blend.Opaque) Draw(batches[next++]);
            DrawSky();
            while (next < batches.Length) Draw(batches[next++]);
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

    private void Draw(in DrawBatch batch)
    {
        SetState(batch.Material);
        WorldShader shader = batch.Material == BlobShadow.Material ? shadow
            : batch.Poses is null ? (batch.InFog ? stillInFog : still)
            : (batch.InFog ? posedInFog : posed);
        shader.Use(batch.Material);
        if (batch.Poses != null) poses.Get(batch.Poses).Bind();
        meshes.Get(batch.Mesh).Draw(instances, batch.First, batch.Count);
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
