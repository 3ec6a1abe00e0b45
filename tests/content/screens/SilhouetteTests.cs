/*
 * Checks the component that gives an image a one-coloured shape of another image's picture. Each
 * change of the source sprite is followed by a game step, in which the shape picks it up.
 */
using Throngway.Content.Kit;
using Throngway.Content.Screens;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content.Tests;

public sealed class SilhouetteTests
{
    [Fact]
    public void The_shape_keeps_only_the_outline_of_whatever_picture_the_source_is_given()
    {
        Image source = null!, shape = null!;
        using var game = new TestGame(setup => setup.Scenes[setup.FirstScene = "Cards"] = scene =>
        {
            AnchoredRect screen = Widgets.Screen("Screen");
            source = screen.AddChild("Picture").Add<Image>();
            shape = screen.AddChild("Shape").Add<Image>();
            shape.Object.Add(new Silhouette { Source = source });
            scene.Add(screen.Object);
        });
        // Opaque red, half-clear green, clear.
        Sprite first = Picture(0xFF0000FFu, 0x8000FF00u, 0u), second = Picture(0x40FFFFFFu, 0u, 0xFF102030u);

        // Going back to first shows that a picture seen before is followed as well as a new one.
        foreach (Sprite picture in (Sprite[])[first, second, first])
        {
            source.Sprite = picture;
            game.Step();
            Sprite flat = shape.Sprite!;
            // Alpha is kept and colour becomes white: 0x8000FF00 turns into 0x80FFFFFF, and 0 into
            // 0x00FFFFFF.
            Assert.Equal(picture.Texture.Pixels.Select(pixel => pixel & 0xFF000000 | 0x00FFFFFF), flat.Texture.Pixels);
            Assert.Equal(picture.Region, flat.Region);
        }
        Sprite flattened = shape.Sprite!;
        source.Sprite = second;
        game.Step();
        source.Sprite = first;
        game.Step();
        // After a detour through second, the shape gets the very same sprite again, so a flattened
        // picture has to be kept for reuse.
        Assert.Same(flattened, shape.Sprite);

        source.Sprite = null;
        game.Step();
        Assert.Null(shape.Sprite);
    }

    private static Sprite Picture(params uint[] pixels) => new(new Texture(pixels.Length, 1, fill => pixels.CopyTo(fill, 0)));
}
