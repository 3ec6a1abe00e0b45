namespace Throngway.Engine;

/// <summary>
/// A class with static state says here, from its static constructor, how that state returns to new. Only the test harness
/// can ask for the reset.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> resets = [];

    public static void OnReset(Action reset)
    {
        lock (resets) resets.Add(reset);
    }

    internal static void Reset()
    {
        // Workers end first, so that none ticks on state that is half reset.
        Workers.EndAll();
        Action[] known;
        lock (resets) known = [.. resets];
        foreach (Action reset in known) reset();
    }
}
