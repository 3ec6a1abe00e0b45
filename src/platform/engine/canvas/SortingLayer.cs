namespace Throngway.Engine.UI;

/// <summary>Canvases of a higher rank are drawn over those of a lower one, whatever their orders.</summary>
public readonly record struct SortingLayer(string Name, int Rank)
{
    public static SortingLayer Default => new("Default", 0);
}
