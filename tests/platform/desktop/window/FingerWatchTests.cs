namespace Throngway.Desktop.Tests;

public sealed class FingerWatchTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each frame is <c>polls &gt; the touches that the frame then has</c>. The polls before a frame are parted by <c>|</c>;
    /// each lists the fingers reported, as <c>1@10,20</c>, and says <c>away</c> when the window has lost the focus.
    /// </summary>
    [Theory]
    [InlineData("1@10,20 > 1 Began 10,20", "1@10,20 > 1 Stationary 10,20", "1@15,20 > 1 Moved 15,20", " > 1 Ended 15,20", " > ")]
    [InlineData("1@10,20 | | 2@5,5 > 1 Began 10,20, 2 Began 5,5", "2@5,5 > 1 Ended 10,20, 2 Stationary 5,5")]
    [InlineData(
        "1@10,20 > 1 Began 10,20", "away 1@10,20 > 1 Canceled 10,20", "1@10,20 > ", "1@12,20 > ", " > ",
        "1@30,30 > 1 Began 30,30")]
    [InlineData("1@10,20 2@5,5 > 1 Began 10,20, 2 Began 5,5", "away 2@5,5 > 1 Canceled 10,20, 2 Canceled 5,5", " > ")]
    public void IdsThatComeMoveAndGoBetweenPollsAreDownsMovesAndLifts(params string[] frames)
    {
        var watch = new FingerWatch(game.Host.Input);
        foreach (string frame in frames)
        {
            string[] parts = frame.Split('>');
            foreach (string poll in parts[0].Split('|')) Poll(watch, poll);
            game.Step();
            Assert.Equal(parts[1].Trim(), InputScript.Describe(Input.Touches));
        }
    }

    private static void Poll(FingerWatch watch, string poll)
    {
        List<int> ids = [];
        List<Vector2> at = [];
        foreach (string finger in poll.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (finger == "away") continue;
            string[] parts = finger.Split('@');
            ids.Add(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture));
            at.Add(InputScript.Parse(parts[1]));
        }
        watch.Poll([.. ids], [.. at], away: poll.Contains("away", StringComparison.Ordinal));
    }
}
