namespace Tavix.LifeCycle;

/// <summary>A range of canvas orders.</summary>
public abstract class SortingBand
{
    public int id;

    /// <summary>Only a label for authors.</summary>
    public string name = "";

    /// <summary>Free orders before the band's first canvas.</summary>
    public int spacingStart = 5;
}
