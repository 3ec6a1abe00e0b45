/*
 * Turns a reference into a playing sound by way of one voice pool for each pair of database and
 * sound names. FindPool loads the database on first use and remembers the result, and Play has the
 * pool start a source on the shared speakers object. A process reset drops both.
 */
namespace Throngway.Engine.Audio;

/// <summary>Plays sounds by name, on pooled sources that outlive scenes.</summary>
public static class SoundPlayer
{
    private static readonly Dictionary<(string Database, string Sound), VoicePool?> pools = [];

    private static VoicePool? ungrouped;
    private static SceneObject? speakers;

    static SoundPlayer() => ProcessState.OnReset(() =>
    {
        pools.Clear();
        (ungrouped, speakers) = (null, null);
    });

    public static SoundGroup? FindGroup(SoundReference reference) => FindPool(reference)?.Group;

    /// <summary>The handle is empty when there is nothing to play, or this frame has already started all the group's voices.</summary>
    public static SoundHandle Play(SoundReference reference)
    {
        VoicePool? pool = FindPool(reference);
        // A clip without a group still plays: it takes precedence over the empty group's draw.
        // These clips share one pool, so its limit of 4 overlapping voices counts them together.
        if (pool is null && reference.Clip != null) pool = ungrouped ??= new VoicePool(new SoundGroup("Ungrouped"), null);
        if (pool is null) return default;
        if (!speakers.IsAlive())
        {
            speakers = new SceneObject("Sounds");
            speakers.KeepAcrossScenes();
        }
        return pool.Play(reference, speakers);
    }

    private static VoicePool? FindPool(SoundReference reference)
    {
        (string databaseName, string soundName) = reference;
        if (pools.TryGetValue((databaseName, soundName), out VoicePool? pool)) return pool;
        var database = Resources.Load<SoundDatabase>(SoundDatabase.PathOf(databaseName));
        if (database?.Groups.GetValueOrDefault(soundName) is { } group) pool = new VoicePool(group, database.Output);
        else if (soundName != "" && reference.Clip is null) Log.Warning($"There is no sound '{soundName}' in database '{databaseName}'");
        // A miss is stored as null, so an unknown name is looked up, and warned of, no more than
        // once until the reset.
        return pools[(databaseName, soundName)] = pool;
    }
}
