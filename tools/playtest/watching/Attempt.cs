namespace Throngway.Playtest;

/// <summary>One try at a level. The seconds run from the first tap to the result; the coins are those held after its rewards.</summary>
public sealed record Attempt(int Level, string Result, int PeakCrowd, int Arrived, double Seconds, long Coins)
{
    public const string Won = "won", Lost = "lost", Died = "died";
}
