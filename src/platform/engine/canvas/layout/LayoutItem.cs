namespace Throngway.Engine.UI;

/// <summary>Tells the parent's layout group to pass over this object, or what size it asks for.</summary>
public sealed class LayoutItem : CanvasElement
{
    public bool Ignore { get; set; }

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }
}
