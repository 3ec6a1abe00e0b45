namespace Throngway.Torture;

/// <summary>What a player would call their progress: the level they are on, and their coins.</summary>
public readonly record struct Progress(int Level, long Coins)
{
    public override string ToString() => $"level {Level}, {Coins} coins";
}
