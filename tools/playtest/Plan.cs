namespace Throngway.Playtest;

public enum PlayerKind { Skilled, Idle, Monkey }

/// <summary>Who plays, and until how many levels are won or minutes of game time are used. Null sets no limit.</summary>
public sealed record Plan(PlayerKind Player, int? Levels = null, int? Minutes = null);
