/*
 * Checks the pictures that `Portrait` renders of meshes by reading single pixels through `At`. Yaw
 * and pitch are 0 in the shared portrait, so the mesh is seen straight from its front. The last
 * test watches how much memory a large picture takes.
 */
using Throngway.Engine.Rendering;

namespace Throngway.Engine.Tests.Rendering;

public class PortraitTests
{
    private static readonly Color red = new(1, 0, 0), blue = new(0, 0, 1);

    private readonly Portrait portrait = new() { Size = 40, Yaw = 0, Pitch = 0, Margin = 0.1f };

    [Theory]
    [InlineData(0.1f)]
    [InlineData(50)]
    public void AMeshOfAnySizeFillsTheFrameWithSmoothEdgesAndNoDarkFringe(float radius)
    {
        Texture picture = portrait.Render(new MeshBuilder().Paint(red).Sphere(new(7, 8, 9), radius, 16, 8).Build());

        // A margin of a tenth leaves 4 of the 40 pixels free on each side, so the ball covers
        // columns 4 to 35.
        Assert.Equal([0, 1, 1, 0], ((int[])[3, 5, 34, 36]).Select(x => At(picture, x, 20).A));
        Assert.Contains(picture.Pixels, pixel => Color.Unpack(pixel).A is > 0.2f and < 0.8f);
        // This pixel is fully transparent, yet must carry the ball's red: a dark colour here would
        // bleed into the edge when the picture is filtered.
        Assert.True(At(picture, 3, 20).R > 0.5f);
        Assert.True(At(picture, 16, 30).R > At(picture, 24, 8).R, "The sun shines from above");
    }

    [Fact]
    public void ItShowsTheFrontUprightInThePoseGiven()
    {
        Mesh face = new MeshBuilder()
            .OnBone(1).Paint(red).Box(new(1, 1, 1), Vector3.One)
            .OnBone(0).Paint(blue).Box(default, new(4, 4, 1)).Build();
        var poses = new PoseTable(2, 2);
        // Moves the red box from (1, 1) to (-1, -1), into the opposite corner. The blue slab still
        // sets the outline, so the framing stays the same.
        poses.Row(1)[1] = Matrix4x4.CreateTranslation(-2, -2, 0);

        // Seen from the front, the mesh's right is the picture's left.
        Assert.Equal([true, false], RedCorners(portrait.Render(face)));
        Assert.Equal([false, true], RedCorners(portrait.Render(face, new BakedPose(poses, 1))));

        static bool[] RedCorners(Texture picture) => [At(picture, 12, 28).R > 0.5f, At(picture, 28, 12).R > 0.5f];
    }

    [Fact]
    public void ALargePictureIsSampledABandAtATime()
    {
        var large = new Portrait { Size = 448 };
        Mesh ball = new MeshBuilder().Paint(red).Sphere(default, 1, 16, 8).Build();
        // A first render takes the one-time allocations out of the measurement.
        large.Render(ball);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Texture picture = large.Render(ball);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // All nine samples of every pixel, with their depths, would take 72 bytes a pixel; the picture and its sums take 20.
        Assert.InRange(allocated, 0, picture.Width * picture.Height * 28L);
        Assert.Equal(1, At(picture, 224, 224).A);
    }

    /// <summary>
    /// Pixels are stored row by row, and a higher `y` is higher up in the picture.
    /// </summary>
    private static Color At(Texture picture, int x, int y) => Color.Unpack(picture.Pixels[y * picture.Width + x]);
}
