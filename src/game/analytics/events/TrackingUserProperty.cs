/*
 * Mirrors the game's state into analytics user properties. TrackingEvent.LogEvent calls SetAll
 * before an event, and each setter reads its current value from the save counters, inventory,
 * level data or configuration and hands it to a UserProperty, which sends it if it differs. The
 * setters are public, so one property can also be refreshed alone. Nothing reached from SetAll may
 * log through TrackingEvent.LogEvent, because that calls SetAll again and would never end.
 */
using GameDataSystem;
using GameItemSystem;
using Tavix.TrackingSystem;

/// <summary>The game's user properties. A refresh reads the current value and sends it only when it has changed.</summary>
public static class TrackingUserProperty
{
    /// <summary>
    /// Runs ahead of nearly every game event, so what it reads should stay cheap to read.
    /// </summary>
    public static void SetAll()
    {
        OpenApp.SetNumberTimeAndNumberDayOpenApp();
        GameConfig.SetGameConfigId();
        Ads.SetAll();
        Money.SetAll();
        Game.SetAll();
    }

    public static class OpenApp
    {
        /// <summary>
        /// Held in static fields so that successive refreshes share one instance and have an
        /// earlier value to compare with. The string is the name analytics sees; renaming the field
        /// is harmless, changing the string starts another property.
        /// </summary>
        private static readonly UserProperty<int> numberOfTimeOpenApp = UserProperty<int>.ProcessWide("number_time_open_app");
        private static readonly UserProperty<int> numberOfDayOpenApp = UserProperty<int>.ProcessWide("number_day_open_app");

        public static void SetNumberTimeAndNumberDayOpenApp()
        {
            numberOfTimeOpenApp.SetIfChanged(TrackingDI.OpenApp.NumberOfTimeOpenApp);
            numberOfDayOpenApp.SetIfChanged(TrackingDI.OpenApp.NumberOfDayOpenApp);
        }
    }

    public static class GameConfig
    {
        private static readonly UserProperty<string> gameConfigId = UserProperty<string>.ProcessWide("game_config_id");

        /// <summary>
        /// The global:: prefix is needed: inside this nested class, plain GameConfig would mean the
        /// class itself and not the game's configuration.
        /// </summary>
        public static void SetGameConfigId() => gameConfigId.SetIfChanged(global::GameConfig.GameConfigId);
    }

    public static class Ads
    {
        private static readonly UserProperty<int> numberInterDisplayed = UserProperty<int>.ProcessWide("inter_count");
        private static readonly UserProperty<int> numberRewardedDisplayed = UserProperty<int>.ProcessWide("rv_count");

        public static void SetAll()
        {
            SetNumberInterDisplayed();
            SetNumberRewardedDisplayed();
        }

        public static void SetNumberInterDisplayed() => numberInterDisplayed.SetIfChanged(TrackingDI.Ads.NumberInterDisplayed);

        public static void SetNumberRewardedDisplayed() => numberRewardedDisplayed.SetIfChanged(TrackingDI.Ads.NumberRewardedDisplayed);
    }

    public static class Money
    {
        /// <summary>
        /// The coin names follow another pattern than the gem names below. Making them alike would
        /// split the reported history.
        /// </summary>
        private static readonly UserProperty<long> coin = UserProperty<long>.ProcessWide("balance_coin");
        private static readonly UserProperty<long> coinConsumed = UserProperty<long>.ProcessWide("total_coin_consumed");
        private static readonly UserProperty<long> coinEarned = UserProperty<long>.ProcessWide("total_coin_earned");
        private static readonly UserProperty<long> gem = UserProperty<long>.ProcessWide("gem");
        private static readonly UserProperty<long> gemConsumed = UserProperty<long>.ProcessWide("gem_consumed");
        private static readonly UserProperty<long> gemEarned = UserProperty<long>.ProcessWide("gem_earned");

        /// <summary>Leaves the gems out: the campaign pays in coins alone.</summary>
        public static void SetAll()
        {
            SetCoin();
            SetCoinConsumed();
            SetCoinEarned();
        }

        // A balance may pass what the property holds; it says as much as it can.
        public static void SetCoin() => coin.SetIfChanged(long.CreateSaturating(InventoryDI.GetAmountDecimal(GameItemIdDefine.coin)));

        public static void SetCoinConsumed() => coinConsumed.SetIfChanged(TrackingDI.Money.CoinConsumed);

        public static void SetCoinEarned() => coinEarned.SetIfChanged(TrackingDI.Money.CoinEarned);

        /// <summary>
        /// Not part of SetAll, like the two gem totals below, so a gem property is sent when its
        /// own setter is called. A balance beyond 9,223,372,036,854,775,807 is sent as that number.
        /// </summary>
        public static void SetGem() => gem.SetIfChanged(long.CreateSaturating(InventoryDI.GetAmountDecimal(GameItemIdDefine.gem)));

        public static void SetGemConsumed() => gemConsumed.SetIfChanged(TrackingDI.Money.GemConsumed);

        public static void SetGemEarned() => gemEarned.SetIfChanged(TrackingDI.Money.GemEarned);
    }

    public static class Game
    {
        private static readonly UserProperty<int> currentLevel = UserProperty<int>.ProcessWide("current_level");
        private static readonly UserProperty<string> currentMode = UserProperty<string>.ProcessWide("current_mode");
        private static readonly UserProperty<int> numberUseBooster = UserProperty<int>.ProcessWide("booster_use_count");
        private static readonly UserProperty<int> winStreak = UserProperty<int>.ProcessWide("win_streak");
        private static readonly UserProperty<int> loseStreak = UserProperty<int>.ProcessWide("lose_streak");

        public static void SetAll()
        {
            SetCurrentLevel();
            SetCurrentMode();
            SetNumberUseBooster();
            SetWinStreak();
            SetLoseStreak();
        }

        /// <summary>
        /// Comes from the game's progress and not from TrackingDI.CampaignMode.Level, which holds
        /// the level last started or lost. The two can differ, for instance when an earlier level
        /// is replayed.
        /// </summary>
        public static void SetCurrentLevel() => currentLevel.SetIfChanged(LevelDI.GetCurrentLevel());

        /// <summary>
        /// Shares the constant that level events send as play_mode, so the property and the events
        /// agree. The value is fixed, so later refreshes find nothing changed.
        /// </summary>
        public static void SetCurrentMode() => currentMode.SetIfChanged(TrackingEvent.Game.Normal);

        public static void SetNumberUseBooster() => numberUseBooster.SetIfChanged(TrackingDI.Game.NumberUseBooster);

        /// <summary>
        /// The streak is updated before the level's end is logged, so it reaches analytics ahead of
        /// that event. A third win in a row raises the counter from 2 to 3, the refresh sends
        /// win_streak 3, and then level_end follows.
        /// </summary>
        public static void SetWinStreak() => winStreak.SetIfChanged(TrackingDI.CampaignMode.WinStreak);

        /// <summary>
        /// A win sets this back to 0, and that zero is sent as a change like any other value.
        /// </summary>
        public static void SetLoseStreak() => loseStreak.SetIfChanged(TrackingDI.CampaignMode.LoseStreak);
    }
}
