using System.Runtime.CompilerServices;
using Tavix.SoundSystem;

namespace Throngway.Content;

/// <summary>Every sound of the game. Each is made, under the same name, in the class of its database.</summary>
public static class Sounds
{
    public static SoundData Click { get; } = In(SoundType.UI);

    /// <summary>Coins bursting out of a reward.</summary>
    public static SoundData CoinPop { get; } = In(SoundType.SFX);

    /// <summary>One coin reaching the counter.</summary>
    public static SoundData CoinCollect { get; } = In(SoundType.SFX);

    private static SoundData In(SoundType database, [CallerMemberName] string name = "") => new(database.ToString(), name);
}
