namespace Throngway.Engine.UI;

/// <summary>Scales a root canvas so that what was laid out for one resolution suits any screen.</summary>
public sealed class CanvasScaler : CanvasElement
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    /// <summary>0 keeps the reference width and 1 the height. With none, the whole reference area always fits.</summary>
    public float? MatchWidthOrHeight { get; set; }

    internal float ScaleFor(Vector2 screen)
    {
        Vector2 ratio = screen / ReferenceResolution;
        return MatchWidthOrHeight is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
    }

    protected override void OnEnable() => Get<Canvas>()?.Fit();
}
