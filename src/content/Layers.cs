namespace Throngway.Content;

/// <summary>The object layers that queries and buttons tell apart.</summary>
public static class Layers
{
    public const int Crowd = 8;
    public const int Cells = 9;
}
