namespace Throngway.Content.Kit;

/// <summary>A colour with its lit and shaded sides, picked by eye: gold that is merely darkened turns to mud.</summary>
public readonly record struct Tone(Color Light, Color Main, Color Dark)
{
    public Tone(uint light, uint main, uint dark) : this(Color.Rgb(light), Color.Rgb(main), Color.Rgb(dark)) { }

    public static implicit operator Color(Tone tone) => tone.Main;
}
