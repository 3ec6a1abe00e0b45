using System.Text.Json.Serialization;

namespace Throngway.Playtest;

/// <summary>
/// One try at a level. The seconds run from the first tap to the result, the battle's from its start to the result; the top
/// fighter is the badge of the best fighter on the board as the battle starts; the coins are those held after its rewards;
/// the first hazards, the road's first saw or spikes and its first sliding block, are given only when they are watched for.
/// The coins are a decimal, as the game keeps them: a balance can pass what a 64-bit count holds.
/// </summary>
public sealed record Attempt(
    int Level, string Result, int PeakCrowd, int Arrived, double Seconds, decimal Coins, double BattleSeconds = 0, int TopFighter = 0,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] HazardTouch[]? FirstHazards = null)
{
    public const string Won = "won", Lost = "lost", Died = "died";
}
