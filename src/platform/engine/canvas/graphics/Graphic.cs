namespace Throngway.Engine.UI;

/// <summary>Something that a canvas draws.</summary>
public abstract class Graphic : CanvasElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The size that it asks of a layout. Widths are settled first, so the height may depend on the present width.</summary>
    public virtual Vector2 PreferredSize => Area.Size;

    /// <summary>Emits its shapes in its own space, in <see cref="Color"/>. Called for every frame that it is seen in.</summary>
    protected internal abstract void Paint(CanvasPainter painter);
}
