/*
 * Keeps the analytics counters as nodes under "tracking" in the default save, one child node for
 * each group. Getters read through SavedValue and setters write straight to the node, so an
 * increment such as NumberStart++ is a read followed by a write. TrackingEvent.Game updates the
 * campaign counters before it builds an event, and TrackingUserProperty reads the counters
 * whenever user properties are refreshed. The campaign's starts and losses belong to one stored
 * level at a time, while its streaks run across levels.
 */
using Tavix.SaveGameSystem;

/// <summary>The counters that analytics keeps across restarts. Every value lives in the save tree alone.</summary>
public static class TrackingDI
{
    public static SGNode TrackingNode => SaveGame.Default["tracking"];

    /// <summary>A counter only grows from zero.</summary>
    private static int Count(SGNode node) => SavedValue.Number(node, "a count {0} of", 0, 0);

    private static long Total(SGNode node) => SavedValue.Number(node, "a total {0} of", 0L, 0);

    public static class Ads
    {
        public static SGNode AdsNode => TrackingNode["ads"];

        public static int NumberInterDisplayed { get => Count(Inters); set => Inters.SetInt(value); }

        public static int NumberRewardedDisplayed { get => Count(Rewardeds); set => Rewardeds.SetInt(value); }

        private static SGNode Inters => AdsNode["numberInterDisplayed"];

        private static SGNode Rewardeds => AdsNode["numberRewardedDisplayed"];
    }

    public static class CampaignMode
    {
        public static SGNode CampaignModeNode => TrackingNode["campaignMode"];

        /// <summary>The level whose starts and losses are being counted.</summary>
        public static int Level { get => Count(Node("level")); set => Node("level").SetInt(value); }

        public static int NumberStart { get => Count(Node("numberStart")); set => Node("numberStart").SetInt(value); }

        public static int NumberLose { get => Count(Node("numberLose")); set => Node("numberLose").SetInt(value); }

        public static int WinStreak { get => Count(Node("winStreak")); set => Node("winStreak").SetInt(value); }

        public static int LoseStreak { get => Count(Node("loseStreak")); set => Node("loseStreak").SetInt(value); }

        public static void StartLevel(int level)
        {
            // The switch comes first, or a start of a new level would be added to the old level's
            // count and then wiped. With level 4 stored and 3 starts, StartLevel(5) stores 5,
            // zeroes both counts and ends with NumberStart at 1.
            SwitchTo(level);
            NumberStart++;
        }

        public static void LoseLevel(int level)
        {
            // A loss can switch levels too: losing a level that is not the stored one leaves 0
            // starts and 1 loss.
            SwitchTo(level);
            NumberLose++;
            WinStreak = 0;
            LoseStreak++;
        }

        /// <summary>The starts and losses stay, for the event that reports the win.</summary>
        public static void WinLevel(int level)
        {
            // A win ends the losing streak just as a loss ends the winning one, so at most one of
            // the two is above zero after either call.
            LoseStreak = 0;
            WinStreak++;
        }

        public static void ResetForNewLevel()
        {
            // The streaks are left alone here because they span levels.
            NumberStart = 0;
            NumberLose = 0;
        }

        private static void SwitchTo(int level)
        {
            // Replays of the stored level return here and keep adding up. One level is remembered,
            // so going from 5 to 4 and back to 5 counts level 5 from zero again.
            if (level == Level) return;
            Level = level;
            ResetForNewLevel();
        }

        private static SGNode Node(string key) => CampaignModeNode[key];
    }

    public static class Game
    {
        public static SGNode GameNode => TrackingNode["game"];

        public static int NumberUseBooster { get => Count(Boosters); set => Boosters.SetInt(value); }

        private static SGNode Boosters => GameNode["numberUseBooster"];
    }

    public static class Money
    {
        public static SGNode MoneyNode => TrackingNode["money"];

        public static long CoinConsumed { get => Total(MoneyNode["coinConsumed"]); set => MoneyNode["coinConsumed"].SetLong(value); }

        public static long CoinEarned { get => Total(MoneyNode["coinEarned"]); set => MoneyNode["coinEarned"].SetLong(value); }

        public static long GemConsumed { get => Total(MoneyNode["gemConsumed"]); set => MoneyNode["gemConsumed"].SetLong(value); }

        public static long GemEarned { get => Total(MoneyNode["gemEarned"]); set => MoneyNode["gemEarned"].SetLong(value); }
    }

    /// <summary>The starts of the game. Times are local, and kept to the second.</summary>
    public static class OpenApp
    {
        public static SGNode OpenAppNode => TrackingNode["openApp"];

        public static int NumberOfTimeOpenApp { get => Count(Times); set => Times.SetInt(value); }

        public static int NumberOfDayOpenApp { get => Count(Days); set => Days.SetInt(value); }

        public static DateTime LastTimeOpenApp { get => SavedValue.DateTime(Last, "a last start at", SGNode.DefaultDateTime); set => Last.SetDateTime(value); }

        public static DateTime FirstTimeOpenApp { get => SavedValue.DateTime(First, "a first start at", Clock.Now.DateTime); set => First.SetDateTime(value); }

        /// <summary>
        /// A DateTime cannot say that nothing was saved, so this looks at the node's type instead
        /// of the value.
        /// </summary>
        public static bool IsFirstTimeOpenAppUndefined => First.NodeType == NodeType.Undefined;

        private static SGNode Times => OpenAppNode["numberOfTimeOpenApp"];

        private static SGNode Days => OpenAppNode["numberOfDayOpenApp"];

        private static SGNode Last => OpenAppNode["lastTimeOpenApp"];

        private static SGNode First => OpenAppNode["firstTimeOpenApp"];

        public static void IncreaseNumberOfTimeOpenApp()
        {
            NumberOfTimeOpenApp++;
            DateTime now = Clock.Now.DateTime;
            // Must run before the last start is overwritten below, or the dates would always
            // match. Dates are compared, not elapsed time: starts at 23:50 and 00:10 count as two
            // days, two starts on one date as one.
            if (now.Date > LastTimeOpenApp.Date) NumberOfDayOpenApp++;
            LastTimeOpenApp = now;
            // Written once; later starts find the node defined and keep the first time.
            if (IsFirstTimeOpenAppUndefined) FirstTimeOpenApp = now;
        }

        /// <summary>
        /// Measures elapsed time, with exactly 24 hours still inside. After a first start at 20:00,
        /// 19:00 the next day answers true although GetRetention already gives 1.
        /// </summary>
        public static bool IsIn24hFromFirstTimeOpenApp() => (Clock.Now.DateTime - FirstTimeOpenApp).TotalHours <= 24;

        /// <summary>Calendar days since the first start: 0 on that day itself.</summary>
        public static int GetRetention() => (int)(Clock.Now.Date.AddSeconds(1) - FirstTimeOpenApp.Date).TotalDays;
    }
}
