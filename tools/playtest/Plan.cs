namespace Throngway.Playtest;

public enum PlayerKind { Skilled, Newcomer, Idle, Monkey }

/// <summary>
/// Who plays, and until how many levels are won, minutes of game time are used, or a level is next to play. Null sets no limit.
/// </summary>
public sealed record Plan(PlayerKind Player, int? Levels = null, int? Minutes = null, int? ToLevel = null);
