using Tavix.SaveGameSystem;

namespace GameDataSystem.KeyCollectedData;

/// <summary>The saved keys, which open lucky boxes.</summary>
public static class KeyCollectedDI
{
    public const int maxKeyNumber = 3;
    public const int defaultKeyNumber = 0;

    private static SGNode Keys => SaveGame.Default["keyCollected"];

    public static int GetKeyNumber() => SavedValue.Number(Keys, "a key count of", defaultKeyNumber, 0, maxKeyNumber);

    /// <summary>Adds as many of the keys as fit. False when there was no room for any.</summary>
    public static bool PlusKey(int numberAdded)
    {
        int held = GetKeyNumber();
        if (held != maxKeyNumber) Keys.SetInt(Math.Min(held + numberAdded, maxKeyNumber));
        return held < maxKeyNumber;
    }

    public static void MinusKey(int amount) => Keys.SetInt(Math.Max(GetKeyNumber() - amount, 0));
}
