namespace Throngway.Engine.Rendering;

/// <summary>A gradient from the depths, through the horizon, to the top of the sky.</summary>
public sealed class Sky(Color top, Color horizon, Color? below = null) : Asset
{
    public Color Top { get; set; } = top;

    /// <summary>Best the same as the fog's colour.</summary>
    public Color Horizon { get; set; } = horizon;

    public Color Below { get; set; } = below ?? horizon;

    public Sky Copy() => new(Top, Horizon, Below) { Name = Name };
}
