namespace CharacterSystem;

/// <summary>
/// Makes a character's level models on demand. Most members of a crowd never leave level 0, and a gate may add a hundred in
/// one frame, so none is given the other nine in advance.
/// </summary>
public abstract class LevelModelSource : Asset
{
    /// <summary>A hidden model under <paramref name="parent"/>, and its head point.</summary>
    public abstract (SceneObject Model, Transform Head) Make(int level, Transform parent);
}
