namespace Throngway.App;

/// <summary>How to start the game. Whatever is null takes its default.</summary>
public sealed record GameOptions
{
    public string? DataDirectory { get; init; }

    public string? Scene { get; init; }

    public int? Seed { get; init; }

    public (int Width, int Height)? Size { get; init; }

    public bool Verbose { get; init; }
}
