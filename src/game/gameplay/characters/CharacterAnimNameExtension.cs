/*
 * Translates between animation types and state names through one array, in which a type's number
 * is the index of its name.
 */
namespace CharacterSystem;

/// <summary>The names of the animation states that every level model has.</summary>
public static class CharacterAnimNameExtension
{
    /// <summary>
    /// Must keep the order of CharacterAnimType: Pickup is 2, so the third entry is its name.
    /// </summary>
    private static readonly string[] names = ["idle", "attack", "pick up", "land", "die", "run", "walk", "jump", "celebrate"];

    public static string ToString(CharacterAnimType animType)
    {
        // As a uint, Null's -1 becomes 4294967295, so one comparison refuses it as well as numbers
        // past the end.
        if ((uint)animType < names.Length) return names[(int)animType];
        LogUnknown(animType.ToString());
        return "";
    }

    public static CharacterAnimType FromString(string? s)
    {
        // IndexOf gives -1 for a name that it does not find, which is the value of Null.
        var animType = (CharacterAnimType)Array.IndexOf(names, s);
        if (animType == CharacterAnimType.Null) LogUnknown(s);
        return animType;
    }

    private static void LogUnknown(string? name) => Log.Error($"anim type not exist {name}");
}
