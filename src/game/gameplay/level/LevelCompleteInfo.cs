namespace LevelSystem;

/// <summary>How a battle ended.</summary>
/// <param name="level">The saved level at that moment.</param>
/// <param name="coinEarned">The worth of the defeated enemies. The payout does not depend on it.</param>
public record struct LevelCompleteInfo(bool win, int level, float coinEarned);
