using System.Runtime.CompilerServices;
using Tavix.SoundSystem;

namespace Throngway.Content;

/// <summary>Every sound of the game. Each is made, under the same name, in the class for its part of the game.</summary>
public static class Sounds
{
    public static SoundData Click { get; } = In(SoundType.UI);

    public static SoundData Theme { get; } = In(SoundType.Music);

    /// <summary>Coins bursting out of a reward.</summary>
    public static SoundData CoinPop { get; } = In(SoundType.SFX);

    /// <summary>One coin reaching the counter.</summary>
    public static SoundData CoinCollect { get; } = In(SoundType.SFX);

    /// <summary>A whole reward being counted.</summary>
    public static SoundData CoinShower { get; } = In(SoundType.SFX);

    public static SoundData ChestOpen { get; } = In(SoundType.SFX);

    public static SoundData Key { get; } = In(SoundType.SFX);

    /// <summary>A peg of the wheel passing the pointer.</summary>
    public static SoundData WheelTick { get; } = In(SoundType.SFX);

    /// <summary>A new fighter, or a prize.</summary>
    public static SoundData Unlock { get; } = In(SoundType.SFX);

    /// <summary>It loops until it is stopped.</summary>
    public static SoundData Running { get; } = In(SoundType.SFX);

    public static SoundData Spawn { get; } = In(SoundType.SFX);

    public static SoundData Splat { get; } = In(SoundType.SFX);

    public static SoundData Jump { get; } = In(SoundType.SFX);

    public static SoundData FloorButton { get; } = In(SoundType.SFX);

    public static SoundData Explosion { get; } = In(SoundType.SFX);

    public static SoundData RoadEnd { get; } = In(SoundType.SFX);

    public static SoundData CrowdLost { get; } = In(SoundType.SFX);

    public static SoundData Fight { get; } = In(SoundType.SFX);

    public static SoundData Punch { get; } = In(SoundType.SFX);

    public static SoundData EnemyPunch { get; } = In(SoundType.SFX);

    public static SoundData Blade { get; } = In(SoundType.SFX);

    public static SoundData EnemyBlade { get; } = In(SoundType.SFX);

    public static SoundData Shot { get; } = In(SoundType.SFX);

    public static SoundData EnemyShot { get; } = In(SoundType.SFX);

    public static SoundData Victory { get; } = In(SoundType.SFX);

    public static SoundData Defeat { get; } = In(SoundType.SFX);

    /// <summary>The chime of a fighter of that level appearing on the board: it climbs with the level.</summary>
    public static SoundData Merge(int level) => In(SoundType.SFX, MergeName(level));

    internal static string MergeName(int level) => $"{nameof(Merge)} {level}";

    private static SoundData In(SoundType database, [CallerMemberName] string name = "") => new(database.ToString(), name);
}
