using Throngway.Engine.Audio;

namespace Tavix.AudioSystem;

/// <summary>The audio groups by id.</summary>
public sealed class AudioDatabase(IReadOnlyList<AudioGroup> listAudioGroup) : Asset
{
    // The fields by name, for the editor tooling.
    public const string fieldName_audioGroupIdSeq = nameof(audioGroupIdSeq);
    public const string fieldName_listAudioGroup = nameof(listAudioGroup);

    /// <summary>The last id that the editor tooling handed out; -1 before the first. Nothing reads it at run time.</summary>
    public long audioGroupIdSeq = -1;

    private readonly Dictionary<long, AudioGroup> dictAudioGroup = [];
    private bool initialized;

    public void InitIfNot()
    {
        if (initialized) return;
        initialized = true;
        foreach (AudioGroup group in listAudioGroup)
            if (!dictAudioGroup.TryAdd(group.Id, group)) Log.Error($"Audio group '{group.Name}' repeats the id {group.Id}");
    }

    public AudioGroup? GetAudioGroup(long id)
    {
        InitIfNot();
        if (!dictAudioGroup.TryGetValue(id, out AudioGroup? group)) Log.Error($"Cannot find audio group with id: {id}");
        return group;
    }

    public AudioMixerGroup? GetAudioMixerGroup(long id) => GetAudioGroup(id)?.AudioMixerGroup;

    public IEnumerable<AudioGroup> GetIEnumerableAudioGroup()
    {
        foreach (AudioGroup group in listAudioGroup) yield return group;
    }
}
