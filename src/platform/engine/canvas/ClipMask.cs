namespace Throngway.Engine.UI;

/// <summary>Cuts off what is drawn and hit, here and below, outside the upright screen box of its rectangle.</summary>
public sealed class ClipMask : CanvasElement;
