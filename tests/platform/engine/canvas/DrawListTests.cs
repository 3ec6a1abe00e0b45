/*
 * Checks the batches, vertices and indices that a canvas draw list collects from small canvas
 * scenes. A test builds its scene with the helpers of CanvasTest, has the shared field list
 * collect it, directly or through Picture, and reads the result back from that list. The sprite
 * slab, with a border of 10 on a texture of 40 pixels, gives the numbers for slicing. Picture
 * docks an image at the bottom left corner, so that Pixel can turn vertices into positions counted
 * from there.
 */
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Engine.Tests;

public sealed class DrawListTests : CanvasTest
{
    private readonly CanvasDrawList list = new();
    private readonly Sprite slab = new(new Texture(40, 40)) { Border = new Vector4(10) };

    [Fact]
    public void BatchesBreakOnlyAtATextureAClipOrTheWorldAndGroupsFade()
    {
        NewCamera();
        // The panel at x = 5000 is out of view and adds nothing, so the first batch expects 6
        // indices, one quad, and not 12.
        foreach (float x in new[] { 0, 5000 })
            Panel(NewCanvas(new Canvas { Mode = CanvasMode.World })).Parent!.Position = new Vector3(x, 0, 200);
        Panel(Screen);
        // Alpha 0 leaves this panel out, and the panels before and after it still join into one
        // batch of 12 indices.
        Panel(Screen).Add(new CanvasGroup { Alpha = 0 });
        Panel(Screen);
        Screen.AddChild("Raw").Add(new RawImage { Texture = slab.Texture });
        AnchoredRect mask = Screen.AddChild("Mask").Add<ClipMask>().Area;
        mask.Add(new CanvasGroup { Alpha = 0.5f });
        // Nested groups multiply: 0.5 * 0.5 = 0.25, and 0.25 * 255 rounds to the 64 expected in
        // the top byte of the colour.
        Panel(mask).Add(new CanvasGroup { Alpha = 0.5f });

        list.Collect();

        Assert.Equal(
            [(null, true, null, 6), (null, false, null, 12), (slab.Texture, false, null, 6), (null, false, new Rect(245, 455, 50, 50), 6)],
            list.Batches.ToArray().Select(batch => (batch.Texture, batch.IsDepthTested, batch.Clip, batch.IndexCount)));
        Assert.Equal(64u, list.Vertices[^1].Color >> 24);
    }

    [Fact]
    public void AWorldCanvasOverTheWorldIsNotDepthTestedAndItsOrderPutsItAfterTheOthers()
    {
        NewCamera();
        // By distance this canvas would come between the two others, at 300 and 50. Its order of 1
        // puts it last, so those two still share a batch of 12 indices.
        Panel(NewCanvas(new Canvas { Mode = CanvasMode.World, IsOverWorld = true, SortingOrder = 1 })).Parent!.Position = new Vector3(0, 0, 100);
        Panel(NewCanvas(new Canvas { Mode = CanvasMode.World })).Parent!.Position = new Vector3(0, 0, 300);
        Panel(NewCanvas(new Canvas { Mode = CanvasMode.World })).Parent!.Position = new Vector3(0, 0, 50);

        list.Collect();

        Assert.Equal([(true, 12), (false, 6)], list.Batches.ToArray().Select(batch => (batch.IsDepthTested, batch.IndexCount)));
    }

    /// <summary>
    /// The picture covers 200 by 100 pixels, an area of 20000. Clockwise 0.875 leaves out the
    /// triangle between the top middle, the top left corner and the centre: 100 * 50 / 2 = 2500,
    /// hence 17500.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.25f, 0, 0, 50, 100, 5000)]
    [InlineData(FillDirection.Left, 0.02f, 196, 0, 4, 100, 400)]
    [InlineData(FillDirection.Up, 0.5f, 0, 0, 200, 50, 10000)]
    [InlineData(FillDirection.Down, 0.25f, 0, 75, 200, 25, 5000)]
    [InlineData(FillDirection.Clockwise, 0.25f, 100, 50, 100, 50, 5000)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, 0, 0, 100, 100, 10000)]
    [InlineData(FillDirection.Clockwise, 0.875f, 0, 0, 200, 100, 17500)]
    public void AFillCoversItsShare(FillDirection direction, float amount, float x, float y, float width, float height, float area)
    {
        Picture(400, 200, new Image { Sprite = slab, FillDirection = direction, FillAmount = amount });

        Vector2[] points = [.. list.Indices.ToArray().Select(index => Pixel(list.Vertices[index]))];

        AssertBox(new Rect(x, y, width, height), Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
        // Overlapping triangles would push this sum over the expected area, which the bounding box
        // alone can't show.
        Assert.Equal(area, points.Chunk(3).Sum(p => MathF.Abs(Vector2.Cross(p[1] - p[0], p[2] - p[0])) / 2), 1f);
    }

    [Theory]
    [InlineData(200, 20)]
    [InlineData(40, 10)]
    public void ASlicedCornerKeepsItsShapeAndShrinksOnlyToFit(float height, float cornerPixels)
    {
        // A border of 10 * 4 = 40 units is 20 pixels. A box 40 units high is itself just 20 pixels
        // high, so its corners shrink to 10, in width too. The uv stays 10 / 40 = 0.25.
        Picture(400, height, new Image { Sprite = slab, BorderScale = 4 });
        Near.Equal(new Vector2(cornerPixels), Pixel(list.Vertices[2]));
        Near.Equal(new Vector2(0.25f), list.Vertices[2].Uv);
    }

    [Fact]
    public void MoreVerticesThanSixteenBitsCanNumberStartANewBase()
    {
        // Sixteen bits number 65,536 vertices, so 2000 pictures must have more than 32 each to
        // pass that. Plain quads would give 8000 in all, which is why the sliced sprite is used.
        for (int i = 0; i < 2000; i++) Screen.AddChild("Slab").Add(new Image { Sprite = slab });
        list.Collect();
        Assert.Equal(2, list.Batches.Length);
        Assert.Equal(list.Vertices.Length - 1, list.Batches[1].BaseVertex + list.Indices[^1]);
    }

    [Fact]
    public void ASteadyFrameMakesNoGarbage()
    {
        NewCamera();
        for (int i = 1; i < 30; i++) Panel(NewCanvas(new Canvas { Mode = CanvasMode.World })).Parent!.Position = new Vector3(0, 0, i);
        AnchoredRect row = Screen.AddChild("Row").Add<RowLayout>().Area;
        row.Add<ClipMask>();
        row.AddChild("Button").Add(new Image { Sprite = slab }).Area.Add<Button>();
        Game.Host.OnDraw = list.Collect;
        // The first click and steps are a warm-up: what is allocated once, such as growing
        // buffers, must be done before the count starts.
        Game.Click(Middle);
        Game.Step(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Click(Middle);
        Game.Step(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Maps -1..1 to 0..2 * Middle, so 0 lands on Middle. It doesn't divide by W, which suits the
    /// screen canvas but not a perspective view.
    /// </summary>
    private static Vector2 Pixel(CanvasVertex vertex) => (vertex.Position.AsVector2() + Vector2.One) * Middle;

    private void Picture(float width, float height, Image image)
    {
        Screen.AddChild("Picture").Dock(Anchor.BottomLeft, 0, 0, width, height).Add(image);
        list.Collect();
    }
}
