using Tavix.SaveGameSystem;

namespace GameDataSystem.LuckSpin;

/// <summary>The saved state of the lucky spin.</summary>
public static class LuckySpinDI
{
    public static readonly float MinutesPerFreeSpin = 10;

    /// <summary>In local time. Long past until the first free spin.</summary>
    public static DateTime LastTimeFreeSpin { get => SavedValue.DateTime(Node, "a last free spin at", SGNode.DefaultDateTime); set => Node.SetDateTime(value); }

    private static SGNode Node => SaveGame.Default["luckySpin"]["lastTimeFreeSpin"];
}
