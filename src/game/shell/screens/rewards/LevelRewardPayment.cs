using System.Globalization;
using DataSystem.Money;
using GameDataSystem;
using Tavix.SaveGameSystem;
using Tavix.ToastSystem;

namespace UI;

/// <summary>
/// Pays the reward of a level. The result is saved as soon as the battle is decided, and the coins come only at the end of
/// the level-end screen's coin fly: the save keeps the debt in between, and a start that finds it pays it.
/// </summary>
public static class LevelRewardPayment
{
    public const string Where = "in_game", Reason = "watch_ads_rewards";

    /// <summary>Longer than other toasts: it tells of something that the player did not see happen.</summary>
    private const float NoticeSeconds = 5;

    private const float LostRewardDivisor = 5;

    /// <summary>The plain reward of a level that is not paid yet, or 0.</summary>
    public static decimal Owed =>
        LevelDI.GetUnpaidRewardLevel() is > 0 and var level ? (decimal)RewardOf(level, win: !LevelDI.IsUnpaidRewardLost()) : 0;

    /// <summary>The plain reward that the level-end screen shows: a lost battle pays a fifth of a win's.</summary>
    public static float RewardOf(int level, bool win) => win ? LevelDI.GetReward(level) : LevelDI.GetReward(level) / LostRewardDivisor;

    /// <summary>The coins and the end of the debt are one unit for the save's writer, so that no kill keeps the debt with the coins.</summary>
    public static void Pay(decimal amount) => SaveGame.Default.InOnePass(() =>
    {
        MoneyDI.Coin.Plus(amount, Where, Reason);
        if (LevelDI.GetUnpaidRewardLevel() != 0) LevelDI.SetUnpaidReward(0, lost: false);
    });

    /// <summary>The plain reward: the screen that could have multiplied it closed before it paid.</summary>
    public static void PayWhatTheLastGameOwes()
    {
        (int level, decimal reward) = (LevelDI.GetUnpaidRewardLevel(), Owed);
        if (level == 0) return;
        Pay(reward);
        Log.Info($"The game closed before it paid the reward of level {level}: {reward} coins are paid now");
        ToastMultiple.Message notice = ToastMultiple.CreateMessage(withBackground: true);
        (notice.message, notice.duration) = (Notice(level, reward), NoticeSeconds);
        ToastMultiple.Show(notice);
    }

    public static string Notice(int level, decimal reward) =>
        $"Reward for level {level} paid: {reward.ToString("N0", CultureInfo.InvariantCulture)} coins";
}
