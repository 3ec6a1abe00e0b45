namespace Throngway.Engine.Audio;

/// <summary>A set of groups, each of which exposes its volume as a parameter of the same name, in decibels.</summary>
public sealed class AudioMixer(params string[] groupNames) : Asset
{
    private readonly Dictionary<string, AudioMixerGroup> groups =
        groupNames.ToDictionary(name => name, name => new AudioMixerGroup { Name = name });

    public AudioMixerGroup Group(string name) =>
        groups.GetValueOrDefault(name) ?? throw new ArgumentException($"{this} has no group '{name}'", nameof(name));

    /// <summary>Answers false when no such parameter is exposed.</summary>
    public bool SetFloat(string name, float decibels)
    {
        if (!groups.TryGetValue(name, out AudioMixerGroup? group)) return false;
        group.Decibels = decibels;
        return true;
    }

    /// <summary>Answers false, and 0 decibels, when no such parameter is exposed.</summary>
    public bool TryGetFloat(string name, out float decibels)
    {
        decibels = groups.TryGetValue(name, out AudioMixerGroup? group) ? group.Decibels : 0;
        return group != null;
    }
}
