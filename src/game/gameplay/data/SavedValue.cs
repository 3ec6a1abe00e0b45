namespace GameDataSystem;

/// <summary>
/// The one way to meet a saved value that no play could have left, such as a level below the first: the game says once what it
/// set aside, stores a sound value in its place, and plays on with that.
/// </summary>
public static class SavedValue
{
    /// <param name="soundName">How the log names <paramref name="sound"/>, when its own text would not say it.</param>
    public static T SetAside<T, THeld>(string what, THeld held, T sound, Action<T> store, string? soundName = null)
    {
        Log.Warning($"The save held {what} {held}, which no play leaves: it was set aside, and {soundName ?? $"{sound}"} is used");
        store(sound);
        return sound;
    }
}
