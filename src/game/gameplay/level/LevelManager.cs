using CharacterSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using Tavix.RxSystem;

namespace LevelSystem;

/// <summary>
/// The campaign's progress as the running level sees it. Spare characters and keys change in memory, and reach the save
/// only when the level flow says so.
/// </summary>
public sealed class LevelManager : Singleton_ManualSpawn_Persistent<LevelManager>
{
    /// <summary>The prizes of the nine lucky boxes, in multiples of the mean character price.</summary>
    private static readonly float[] PrizeFactors = [0.25f, 0.5f, 0.5f, 1, 2, 4, 4, 4, 5];

    /// <summary>The stock of spare characters.</summary>
    public readonly Dictionary<CharacterType, int> accumulateDict = new() { [CharacterType.Melee] = 0, [CharacterType.Range] = 0 };

    /// <summary>The saved keys and those collected on this level's road.</summary>
    public int currentKeyEarned;

    public int GetCurrentLevel() => LevelDI.GetCurrentLevel();

    public void SetCurrentLevel(int level) => LevelDI.SetCurrentLevel(level);

    public void IncreaseAttemptNumber() => LevelDI.IncreaseAttemptNumber();

    public void ResetAttemptNumber() => LevelDI.ResetAttemptNumber();

    public int GetTimeStartLevel() => LevelDI.GetTimeStartLevel();

    public void IncreaseTimeStartLevel() => LevelDI.IncreaseTimeStartLevel();

    public int GetSavedAccumulateCharacterNumber(CharacterType ct) => LevelDI.GetCurrentAccumulateCharacter(ct);

    public int GetCurrentAccumulateCharacterNumber(CharacterType ct) => accumulateDict[ct];

    public void SetCurrentAccumulateCharacter(CharacterType ct, int newNumber) => accumulateDict[ct] = newNumber;

    public void AddAccumulateCharacter(CharacterType ct, int numberAdded) => accumulateDict[ct] += numberAdded;

    public void MinusAccumulateCharacter(CharacterType ct, int numberMinus) =>
        accumulateDict[ct] = Math.Max(accumulateDict[ct] - numberMinus, 0);

    public void SaveAccumulateCharacter()
    {
        foreach ((CharacterType type, int number) in accumulateDict) LevelDI.SetAccumulateCharacter(type, number);
    }

    /// <summary>Any level above 0 has the premium price.</summary>
    public float GetCurrentCharacterPrice(CharacterType ct, int level = 0) =>
        level > 0 ? LevelDI.GetAccumulatePremiumPrice(ct) : LevelDI.GetAccumulatePrice(ct);

    public void IncreaseCharacterPrice(CharacterType ct, int level = 0)
    {
        if (level > 0) LevelDI.IncreasePremiumPrice(ct);
        else LevelDI.IncreasePrice(ct);
    }

    /// <summary>Adds as many of the keys as fit, in memory. False when there was no room for any.</summary>
    public bool PlusKey(int numberAdded)
    {
        int held = currentKeyEarned;
        if (held != KeyCollectedDI.maxKeyNumber) currentKeyEarned = Math.Min(held + numberAdded, KeyCollectedDI.maxKeyNumber);
        return held < KeyCollectedDI.maxKeyNumber;
    }

    /// <summary>Takes keys out of the save, leaving <see cref="currentKeyEarned"/> as it is.</summary>
    public void MinusKeyInstant(int amount) => KeyCollectedDI.MinusKey(amount);

    public void SaveKeyEarned() => KeyCollectedDI.PlusKey(currentKeyEarned - KeyCollectedDI.GetKeyNumber());

    public void ResetKeyEarned() => currentKeyEarned = KeyCollectedDI.GetKeyNumber();

    public List<float> GetListLuckyBoxPrize()
    {
        float meanPrice = (GetCurrentCharacterPrice(CharacterType.Melee) + GetCurrentCharacterPrice(CharacterType.Range)) * 0.5f;
        return [.. PrizeFactors.Select(factor => factor * meanPrice)];
    }

    protected override void SingletonAwake()
    {
        accumulateDict[CharacterType.Melee] = GetSavedAccumulateCharacterNumber(CharacterType.Melee);
        accumulateDict[CharacterType.Range] = GetSavedAccumulateCharacterNumber(CharacterType.Range);
        ResetKeyEarned();
    }
}
