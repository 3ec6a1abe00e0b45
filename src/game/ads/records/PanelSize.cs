namespace Tavix.AdsSystem;

/// <summary>How large a panel ad is. An adaptive size lets the network choose the height for the full screen width.</summary>
[Authored]
public sealed class PanelSize
{
    public static readonly PanelSize Adaptive = new();

    public bool isAdaptive = true;
    public int width;
    public int height;

    public PanelSize() { }

    public PanelSize(int width, int height) => (isAdaptive, this.width, this.height) = (false, width, height);

    public PanelSize(bool isAdaptive) => this.isAdaptive = isAdaptive;

    public PanelSize Clone() => new() { isAdaptive = isAdaptive, width = width, height = height };

    /// <summary>Two adaptive sizes are the same; otherwise the width and height decide, whatever the flags.</summary>
    public bool IsSame(PanelSize? other) =>
        other != null && ((isAdaptive && other.isAdaptive) || (width == other.width && height == other.height));
}
