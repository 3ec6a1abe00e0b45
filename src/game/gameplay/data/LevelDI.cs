using CharacterSystem;
using GameDataTable.CharacterCombat;
using Tavix.SaveGameSystem;

namespace GameDataSystem;

/// <summary>The saved progress of the campaign, with its prices and rewards.</summary>
public static class LevelDI
{
    public const int defaultLevel = 1;
    public const float defaultPrice = 100;
    public const float priceStep = 305;
    public const float defaultPremiumPrice = 160000;
    public const float premiumPriceMultiplier = 1.5f;
    public const float defaultReward = 300;
    public const float rewardStep = 200;

    /// <summary>Far beyond what anyone plays: a save above it is damaged, and its rewards would be absurd.</summary>
    public const int maxLevel = 99_999;

    /// <summary>More coins than a balance can hold: a saved price above it could never be paid, nor shown.</summary>
    public const float maxPrice = 1e27f;

    // Saves hold the key in this spelling.
    private const string timeStartLevelKey = "timeStarLevel";

    private static SGNode Campaign => SavedValue.Group(SaveGame.Default["campaignMode"], "instead of the campaign", "a new one");

    private static SGNode CurrentLevel => Campaign["currentLevel"];

    private static SGNode AttemptNumber => Campaign["attemptNumber"];

    private static SGNode UnpaidRewardLevel => Campaign["unpaidRewardLevel"];

    private static SGNode UnpaidRewardLost => Campaign["unpaidRewardLost"];

    public static int GetCurrentLevel() => SavedValue.Number(CurrentLevel, "the level", defaultLevel, defaultLevel, maxLevel);

    public static void SetCurrentLevel(int level) => CurrentLevel.SetInt(level);

    /// <summary>
    /// The level whose reward the level-end screen has not paid yet, or 0. It is written with the battle's result and cleared
    /// with the payment, so that a game closed in between pays it at the next start; a save from before it was kept owes nothing.
    /// </summary>
    public static int GetUnpaidRewardLevel() => SavedValue.Number(UnpaidRewardLevel, "an unpaid reward of level", 0, 0, maxLevel, clamp: false);

    /// <summary>The unpaid reward is a lost battle's, which pays less; a save from before it was kept owes a win's.</summary>
    public static bool IsUnpaidRewardLost() => SavedValue.Number(UnpaidRewardLost, "an unpaid reward's loss flag of", 0, 0, 1, clamp: false) != 0;

    public static void SetUnpaidReward(int level, bool lost)
    {
        UnpaidRewardLevel.SetInt(level);
        UnpaidRewardLost.SetBool(lost);
    }

    /// <summary>The starts since the last level that was won.</summary>
    public static int GetAttemptNumber() => Count(AttemptNumber, "attempts");

    public static void IncreaseAttemptNumber() => AttemptNumber.SetInt(GetAttemptNumber() + 1);

    public static void ResetAttemptNumber() => AttemptNumber.SetInt(0);

    /// <summary>The starts of all levels together.</summary>
    public static int GetTimeStartLevel() => Count(Campaign[timeStartLevelKey], "level starts");

    public static void IncreaseTimeStartLevel() => Campaign[timeStartLevelKey].SetInt(GetTimeStartLevel() + 1);

    /// <summary>The spare characters that found no room on the board.</summary>
    public static int GetCurrentAccumulateCharacter(CharacterType ct) => Count(Stock(ct), "spare {0} fighters");

    public static void SetAccumulateCharacter(CharacterType ct, int newNumber) => Stock(ct).SetInt(newNumber);

    public static float GetAccumulatePrice(CharacterType ct) => ReadPrice(Price(ct), defaultPrice, "a {0} fighter's price of");

    public static void IncreasePrice(CharacterType ct) => Price(ct).SetFloat(GetAccumulatePrice(ct) + priceStep);

    public static float GetAccumulatePremiumPrice(CharacterType ct) => ReadPrice(PremiumPrice(ct), defaultPremiumPrice, "a {0} fighter's premium price of");

    public static void IncreasePremiumPrice(CharacterType ct) =>
        PremiumPrice(ct).SetFloat(GetAccumulatePremiumPrice(ct) * premiumPriceMultiplier);

    /// <summary>The highest level that a merge has produced.</summary>
    public static int GetMaxLevelUnlocked(CharacterType ct) =>
        SavedValue.Number(MaxLevel(ct), "a highest {0} fighter of level", 0, 0, CharacterTable.maxCharacterLevel);

    public static void SetMaxLevelUnlocked(CharacterType ct, int level) => MaxLevel(ct).SetInt(level);

    /// <summary>The coins for winning a level.</summary>
    public static float GetReward(int level) =>
        level == defaultLevel ? defaultReward : (level - 2) * rewardStep + defaultReward + level * defaultReward * level / 10;

    /// <summary>Prices only rise from their first value. One that is no number would stop the buy button; NaN fails both tests.</summary>
    private static float ReadPrice(SGNode node, float first, string what) => SavedValue.Number(node, what, first, first, maxPrice, clamp: false);

    private static int Count(SGNode node, string what) => SavedValue.Number(node, what, 0, 0);

    private static SGNode Stock(CharacterType ct) =>
        OfType("accumulateMergeCharacter", "as the stock of spare fighters", "none", ct);

    private static SGNode Price(CharacterType ct) =>
        OfType("accumulateCharacterPrice", "as the fighters' prices", "each fighter's first price", ct);

    private static SGNode PremiumPrice(CharacterType ct) =>
        OfType("accumulatePremiumCharacterPrice", "as the fighters' premium prices", "each fighter's first premium price", ct);

    private static SGNode MaxLevel(CharacterType ct) =>
        OfType("maxCharacterLevelUnlocked", "as the fighters' highest levels", "none", ct);

    /// <param name="where">How the log names the group of every type's values, after the value that stood there.</param>
    /// <param name="soundName">How the log names what an empty group gives, which is each type's first value.</param>
    private static SGNode OfType(string key, string where, string soundName, CharacterType ct) =>
        SavedValue.Group(Campaign[key], where, soundName)[CharacterTypeExtension.ToString(ct)];
}
