using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Content.Screens;

/// <summary>
/// Shows the picture of another image as one flat shape in its own colour, so that a fighter not yet met gives away its
/// outline and nothing else. Each picture is flattened once, the first time that it is shown.
/// </summary>
public sealed class Silhouette : Component
{
    private const uint Alpha = 0xFF000000;

    private static readonly Dictionary<Sprite, Sprite> flattened = [];

    /// <summary>Holds the picture, and is itself left clear.</summary>
    public Image Source = null!;

    private Image image = null!;

    static Silhouette() => ProcessState.OnReset(flattened.Clear);

    protected override void OnCreate() => image = Require<Image>();

    protected override void OnLateFrame()
    {
        Sprite? shape = Source.Sprite is { } picture ? Flatten(picture) : null;
        if (image.Sprite != shape) image.Sprite = shape;
    }

    private static Sprite Flatten(Sprite picture)
    {
        if (flattened.TryGetValue(picture, out Sprite? known)) return known;
        Texture source = picture.Texture;
        var mask = new Texture(source.Width, source.Height, pixels =>
        {
            uint[] colours = source.Pixels;
            for (int i = 0; i < pixels.Length; i++) pixels[i] = colours[i] & Alpha | ~Alpha;
        })
        { Name = $"{source.Name} silhouette" };
        return flattened[picture] = new Sprite(mask, picture.Region) { Border = picture.Border };
    }
}
