using Tavix.UI;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Ui.Tests;

public sealed class CanvasHelperTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_canvas_gets_a_camera_that_is_created_after_it_and_a_second_camera_removes_itself()
    {
        Canvas canvas = AddCanvas();
        GUICamera first = AddCamera(), second = AddCamera();
        game.Step(2);

        Assert.Same(first.Get<Camera>(), canvas.Camera);
        Assert.Same(first, GUICamera.Instance);
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void A_canvas_gives_up_on_a_camera_that_never_comes()
    {
        AddCanvas();
        game.Step(5);
        Assert.Contains("GUICamera not exist", Assert.Single(game.TakeErrors()));
    }

    [Theory]
    [InlineData(300, 50, 500, 100, 300, 50)]
    [InlineData(700, 150, 700, 150, 500, 100)]
    public void Size_limits_act_only_on_their_own_side(float x, float y, float minX, float minY, float maxX, float maxY)
    {
        AnchoredRect least = AnchoredRect.Create("Least").Place(0, 0, x, y), most = AnchoredRect.Create("Most").Place(0, 0, x, y);
        least.Add(new LayoutElementMinSize { useMinWidth = true, useMinHeight = true });
        most.Add(new LayoutElementMaxSize { useMaxWidth = true, useMaxHeight = true });
        game.Step();
        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (least.Size, most.Size));
    }

    [Fact]
    public void A_gradient_tween_starts_on_its_first_colour_and_ends_on_its_last_at_the_full_duration()
    {
        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        NineSliceFillImage image = AnchoredRect.Create("Bar").Add<NineSliceFillImage>();

        var tween = image.DOGradientColor(new Gradient(new(red, 0), new(green, 0.5f), new(blue, 0.8f)), 2);
        Assert.Equal((red, 2), (image.Color, tween.Duration));
        game.Run(1);
        Assert.Equal(1, image.Color.G, 0.05f);
        game.RunUntil(() => !tween.IsActive);
        Assert.Equal(blue, image.Color);
    }

    private static Canvas AddCanvas()
    {
        Canvas canvas = AnchoredRect.Create("Canvas").Add(new Canvas { Mode = CanvasMode.Camera });
        canvas.Object.Add<SetGUICameraForCanvas>();
        return canvas;
    }

    private static GUICamera AddCamera() => new SceneObject("Camera").Add<Camera>().Object.Add<GUICamera>();
}
