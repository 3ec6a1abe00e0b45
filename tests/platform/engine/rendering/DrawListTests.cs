/*
 * Checks what the draw list collects from the scene for a camera: which renderers are kept, how
 * they are ordered and grouped into batches, and which blob shadows join them. Tests fill the
 * scene through `Place`, then `Depths` collects and returns the Z of each instance in drawing
 * order. `Batches` and `Instances` show the result of a `Collect`, so one has to run before they
 * are read. Several tests collect a second time and demand that this allocates nothing.
 */
using Throngway.Engine.Rendering;

namespace Throngway.Engine.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the game exists before the camera's object is
    /// made.
    /// </summary>
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();
    private readonly DrawList list = new();
    private readonly Mesh cube = Cube();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 10, 1, true)]
    [InlineData(0, -10, 1, false)]
    [InlineData(3.8f, 10, 1, true)]
    [InlineData(4.2f, 10, 1, false)]
    [InlineData(-9, 10, 12, true)]
    [InlineData(0, 302, 1, false)]
    public void OnlyWhatReachesIntoTheViewIsDrawn(float right, float ahead, float scale, bool drawn)
    {
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(50, 0, 20), new Vector3(0, 90, 0));
        // Placed in the camera's own space and carried into the world, so the cases hold for a
        // moved and turned camera. The cube 9 to the side is 12 wide and spans -15 to -3, so it
        // reaches into the view although its centre is outside.
        Transform placed = Place(0).Transform;
        (placed.Position, placed.LocalScale) = (camera.Transform.TransformPoint(new(right, 0, ahead)), new Vector3(scale));
        Assert.Equal(drawn ? 1 : 0, Depths().Length);
    }

    [Fact]
    public void FogHidesAndVeilsOnlyFoggedMaterialsAndTheHazeNeedsNoFog()
    {
        (Atmosphere.FogEnabled, Atmosphere.FogStart, Atmosphere.FogEnd) = (true, 20, 50);
        Place(10);
        Place(30, new Material());
        Place(60);
        Place(70, new Material { Fogged = false });
        // 10 lies before the fog and 30 within it; 60 is past its end and dropped. 70 is farther
        // still but its material takes no fog.
        Assert.Equal([10, 30, 70], Depths());
        Assert.Equal([false, true, false], list.Batches.ToArray().Select(batch => batch.InFog));

        (Atmosphere.FogEnabled, Atmosphere.HazeTop) = (false, 0);
        // With the fog off, 60 is back and shares the batch of 10, as both have no material of
        // their own. That batch comes first by its nearest member, so 60 is drawn before 30.
        Assert.Equal([10, 60, 30, 70], Depths());
        // The haze alone is enough to mark a batch as in fog.
        Assert.True(list.Batches[0].InFog);
    }

    [Fact]
    public void OpaqueGoesFrontToBackInBatchesThenShadowsThenTranslucentBackToFrontThenAdditive()
    {
        // `smoke` looks just like `glass` but is a material of its own, so the two cannot share a
        // batch.
        Material glass = new() { Blend = Blend.Translucent }, smoke = glass.Copy(), spark = new() { Blend = Blend.Additive }, stone = new();
        foreach ((float z, Material? material) in (List<(float, Material?)>)
            [(99, spark), (11, glass), (40, glass), (20, smoke), (30, glass), (7, stone), (9, null), (5, null), (8, stone)])
            Place(z, material).ShadowRadius = material == stone ? 1 : 0;

        // Opaque batches go by their nearest member, hence 9 before 7. Translucent ones keep
        // strict depth order even where that costs batches: the smoke at 20 splits the glass into
        // 40 and 30 before it and 11 after it.
        Assert.Equal([5, 9, 7, 8, 7, 8, 40, 30, 20, 11, 99], Depths());
        Assert.Equal([2, 2, 2, 2, 1, 1, 1], list.Batches.ToArray().Select(batch => batch.Count));
        Assert.Same(BlobShadow.Material, list.Batches[2].Material);
    }

    [Theory]
    [InlineData(null, 90)]
    [InlineData(40, 40)]
    public void ACrowdIsOneDrawForEachLevelOfDetailWithTheNearestInFullAndMakesNoGarbage(int? simplerAfter, int detailed)
    {
        (cube.Simpler, cube.SimplerFrom, cube.SimplerAfter) = (Cube(), 100, simplerAfter);
        new SceneObject("Crowd").Add(new Crowd(cube, new PoseTable(2, 200)));
        list.Collect(camera);

        Assert.Equal([(cube, detailed), (cube.Simpler, 200 - detailed)],
            list.Batches.ToArray().OrderBy(batch => batch.Count).Select(batch => (batch.Mesh, batch.Count)));
        DrawBatch full = list.Batches.ToArray().Single(batch => batch.Mesh == cube);
        Assert.All(list.Instances.Slice(full.First, full.Count).ToArray(), instance => Assert.True(instance.Position.Z < 10 + detailed));
        // Each instance must keep its own pose row while the list is sorted and split: the one at
        // Z 10 + i has row i.
        Assert.All(list.Instances.ToArray(), instance => Assert.Equal(instance.Position.Z - 10, instance.PoseRow));
        // The first `Collect` has grown the buffers, so a second one over the same scene must get
        // by without allocating.
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Collect(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ShadowsThatBodiesInFrontHideAcrossTheirWidthAreLeftOutWithoutGarbage()
    {
        // Seen from behind and above, as a crowd on the road is: rows of five, a shadow's radius apart.
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 6, -8), new Vector3(35, 0, 0));
        var placed = new Dictionary<(int, int), MeshRenderer>();
        for (int row = 0; row < 6; row++)
            for (int column = -2; column <= 2; column++)
            {
                MeshRenderer body = Place(0);
                (body.Transform.Position, body.ShadowRadius) = (new Vector3(column * 0.4f, 0, row * 0.4f), 0.4f);
                placed[(row, column)] = body;
            }
        // As far off as the fifth row but 1.7 to the side of the nearest column, so no body stands
        // before its shadow.
        MeshRenderer alone = Place(0);
        (alone.Transform.Position, alone.ShadowRadius) = (new Vector3(2.5f, 0, 1.6f), 0.4f);

        HashSet<(int, int)> shown = [.. placed.Keys.Where(key => ShadowDrawnUnder(placed[key].Transform.Position))];
        Assert.True(ShadowDrawnUnder(alone.Transform.Position));
        // Nothing stands in front of the first row, so all its shadows show. Those checked farther
        // back are covered by the rows before them.
        Assert.All(Enumerable.Range(-2, 5), column => Assert.Contains((0, column), shown));
        Assert.DoesNotContain((3, 0), shown);
        Assert.DoesNotContain((5, 1), shown);
        // Only shadows are left out: the 30 bodies of the crowd and the lone one are still drawn.
        Assert.Equal(placed.Count + 1, list.Batches.ToArray().Where(batch => batch.Material != BlobShadow.Material).Sum(batch => batch.Count));

        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Collect(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void OfThoseStackedOnOneSpotOnlyTheFirstEightAreDrawnShadowsAndAll()
    {
        MeshRenderer[] stack = [.. Enumerable.Range(0, 20).Select(_ => Place(10))];
        foreach (MeshRenderer body in stack) body.ShadowRadius = 0.4f;
        // A hundredth aside already counts as another spot, so this one is drawn on top of the
        // eight: nine bodies and nine shadows.
        MeshRenderer beside = Place(10);
        (beside.Transform.Position, beside.ShadowRadius) = (new Vector3(0.01f, 0, 10), 0.4f);

        list.Collect(camera);
        Assert.Equal(9, list.Batches.ToArray().Where(batch => batch.Material != BlobShadow.Material).Sum(batch => batch.Count));
        Assert.Equal(9, list.Batches.ToArray().Single(batch => batch.Material == BlobShadow.Material).Count);

        stack[0].Enabled = false;
        Assert.Equal(9, list.Batches.ToArray().Where(batch => batch.Material != BlobShadow.Material).Sum(batch => batch.Count));
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Collect(camera);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void DisabledDestroyedAndUnseenLayersAreLeftOut()
    {
        MeshRenderer[] all = [.. Enumerable.Range(10, 5).Select(z => Place(z))];
        all[0].Enabled = false;
        all[4].Object.DestroyImmediately();
        (all[2].Object.Layer, camera.VisibleLayers) = (5, LayerMask.Of(0));
        // Of 10 to 14, the first is disabled, the last destroyed, and 12 is on a layer the camera
        // does not see.
        Assert.Equal([11, 13], Depths());
        all[0].Enabled = true;
        Assert.Equal([10, 11, 13], Depths());
    }

    [Fact]
    public void RecoloringACopyLeavesTheOriginalAlone()
    {
        MeshRenderer original = Place(10, new Material(new Color(1, 0.5f, 0)));
        original.Tint = new Color(0.5f, 1, 1);
        original.Instantiate().Recolor(Color.White);
        list.Collect(camera);
        // The drawn colour is material times tint: (1, 0.5, 0) * (0.5, 1, 1) = (0.5, 0.5, 0). The
        // copy keeps the tint but has a white material, so its colour is the tint itself. Had the
        // two still shared a material, the original would have turned white as well.
        Assert.Equal([new Color(0.5f, 0.5f, 0), original.Tint], list.Instances.ToArray().Select(instance => instance.Color));
    }

    private static Mesh Cube() => new MeshBuilder().Box(default, Vector3.One).Build();

    private MeshRenderer Place(float z, Material? material = null)
    {
        MeshRenderer renderer = new SceneObject("Cube").Add(new MeshRenderer { Mesh = cube, Material = material });
        renderer.Transform.Position = new Vector3(0, 0, z);
        return renderer;
    }

    private bool ShadowDrawnUnder(Vector3 ground)
    {
        list.Collect(camera);
        DrawBatch shadows = list.Batches.ToArray().Single(batch => batch.Material == BlobShadow.Material);
        // Height is ignored, so that a shadow is matched by its place on the ground alone.
        return list.Instances.Slice(shadows.First, shadows.Count).ToArray()
            .Any(instance => Vector2.Distance(new(instance.Position.X, instance.Position.Z), new(ground.X, ground.Z)) < 1e-3f);
    }

    private float[] Depths()
    {
        list.Collect(camera);
        return [.. list.Instances.ToArray().Select(instance => instance.Position.Z)];
    }

    private sealed class Crowd(Mesh mesh, PoseTable poses) : Renderer
    {
        protected override void Submit(DrawList list)
        {
            // Added farthest first, so that a list which took the first ones it was given for the
            // nearest would fail.
            for (int i = 199; i >= 0; i--)
                list.Add(mesh, null, Matrix4x4.CreateTranslation(0, 0, 10 + i), Color.White, new BakedPose(poses, i));
        }
    }
}
