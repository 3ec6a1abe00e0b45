namespace Tavix.UI;

/// <summary>Colours in order of their times, which run from 0 to 1.</summary>
public sealed class Gradient(params Gradient.ColorKey[] colorKeys) : Asset
{
    public readonly record struct ColorKey(Color Color, float Time);

    public IReadOnlyList<ColorKey> ColorKeys => colorKeys;
}
