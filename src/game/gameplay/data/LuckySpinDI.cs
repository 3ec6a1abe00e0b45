using Tavix.SaveGameSystem;

namespace GameDataSystem.LuckSpin;

/// <summary>The saved state of the lucky spin.</summary>
public static class LuckySpinDI
{
    public static readonly float MinutesPerFreeSpin = 10;

    /// <summary>In local time. Long past until the first free spin.</summary>
    public static DateTime LastTimeFreeSpin { get => SavedValue.DateTime(Node, "a last free spin at", SGNode.DefaultDateTime); set => Node.SetDateTime(value); }

    /// <summary>
    /// Reads the saved date at the start, where only the spin's screen reads it otherwise: one that no play leaves is set aside
    /// and named then, and does not stay in the save unnamed.
    /// </summary>
    internal static void SetAsideUnsoundDate() => _ = LastTimeFreeSpin;

    private static SGNode Node => SavedValue.Group(SaveGame.Default["luckySpin"], "instead of the lucky spin", "a new one")["lastTimeFreeSpin"];
}
