namespace Throngway.Engine.Audio;

/// <summary>Named sounds that play into one mixer group. The player looks for it among the resources, at <see cref="PathOf"/>.</summary>
public sealed class SoundDatabase(AudioMixerGroup? output, IEnumerable<SoundGroup> groups) : Asset
{
    public const string Folder = "Sounds";

    public AudioMixerGroup? Output => output;

    public IReadOnlyDictionary<string, SoundGroup> Groups { get; } = groups.ToDictionary(group => group.Name);

    public static string PathOf(string databaseName) => $"{Folder}/{databaseName}";
}
