using Tavix.SoundSystem;

namespace CharacterSystem;

/// <summary>A character's models, one for each level, of which one shows at a time.</summary>
public sealed class CharacterLevelManager : Component
{
    private const float MergePitch = 1.5f;

    /// <summary>By level. A null entry is made by <see cref="modelSource"/> when it is first asked for.</summary>
    public List<SceneObject?> listLevel = [];

    /// <summary>Where bullets aim, by level.</summary>
    public List<Transform?> listLevelHead = [];

    public List<SoundData?> listSoundMerge = [];
    public LevelModelSource? modelSource;

    /// <summary>A level that has no model, such as -1, hides them all.</summary>
    public void SetLevel(int level)
    {
        Complete(level);
        for (int i = 0; i < listLevel.Count; i++) listLevel[i]?.SetActive(i == level);
    }

    public SceneObject? GetCharacterAtLevel(int level)
    {
        Complete(level);
        return EntryOf(listLevel, level);
    }

    public Transform? GetCharactersHeadAtLevel(int level)
    {
        Complete(level);
        return EntryOf(listLevelHead, level);
    }

    public void PlaySoundMerge(int level)
    {
        if (GameConfig.enableMergeSfx) EntryOf(listSoundMerge, level)?.Play().AudioSource?.Pitch = MergePitch;
    }

    private static T? EntryOf<T>(List<T?> list, int level) where T : class => level >= 0 && level < list.Count ? list[level] : null;

    private void Complete(int level)
    {
        if (modelSource != null && level >= 0 && level < listLevel.Count && listLevel[level] is null)
            (listLevel[level], listLevelHead[level]) = modelSource.Make(level, Transform);
    }
}
