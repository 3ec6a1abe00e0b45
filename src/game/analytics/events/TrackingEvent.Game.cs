/*
 * Sends the gameplay events. The level methods first update TrackingDI.CampaignMode and then build
 * parameters from its counters, so that order decides which indexes are reported. Wins, losses and
 * restarts meet in EndLevel, which adds the result to a shared parameter list, and earning and
 * spending share ResourceParameters. Events go out through TrackingEvent.LogEvent, which refreshes
 * the user properties first.
 */
using CharacterSystem;
using Game;
using GameItemSystem;
using Tavix.TrackingSystem;

public static partial class TrackingEvent
{
    /// <summary>Levels, tutorials, resources and rewards. A level event is counted first, so its indexes include it.</summary>
    public static class Game
    {
        /// <summary>The campaign has one mode and one difficulty.</summary>
        internal const string Normal = "normal";

        public static void StartLevel(int level)
        {
            // May zero the counts when the level changes, so the indexes below are read
            // afterwards. A third start after two losses reports play_index 3 and lose_index 2;
            // the first start of another level reports 1 and 0.
            TrackingDI.CampaignMode.StartLevel(level);
            LogEvent("level_start", new ListParameter
            {
                { "level", level },
                { "play_mode", Normal },
                { "play_index", TrackingDI.CampaignMode.NumberStart },
                { "lose_index", TrackingDI.CampaignMode.NumberLose },
            });
        }

        public static void WinLevel(int level, EndLevelParameters endLevelParameters)
        {
            // Moves the streaks alone, so a win on the third start after two losses still reports
            // play_index 3 and lose_index 2.
            TrackingDI.CampaignMode.WinLevel(level);
            EndLevel(level, endLevelParameters, "win");
        }

        public static void LoseLevel(int level, LoseReason loseReason, EndLevelParameters endLevelParameters)
        {
            // Counted before the event is built, so the first loss on a level reports lose_index
            // 1, not 0.
            TrackingDI.CampaignMode.LoseLevel(level);
            EndLevel(level, endLevelParameters, "lose", loseReason);
        }

        /// <summary>
        /// Changes no counter: the event carries the indexes of the attempt being left, and the new
        /// attempt is counted when StartLevel is called.
        /// </summary>
        public static void RestartLevel(int level, EndLevelParameters endLevelParameters) =>
            EndLevel(level, endLevelParameters, "restart");

        /// <summary>
        /// Reads the counters at the moment of the call, so a caller that wants this attempt
        /// included must count it first.
        /// </summary>
        public static ListParameter CreateListParameterForEndLevel(int level, EndLevelParameters endLevelParameters) => new()
        {
            { "level", level },
            { "play_mode", Normal },
            { "difficult", Normal },
            { "play_index", TrackingDI.CampaignMode.NumberStart },
            { "lose_index", TrackingDI.CampaignMode.NumberLose },
            { "play_duration", endLevelParameters.playDuration },
        };

        /// <summary>
        /// Earning and spending differ in the event name and in the key of the reason,
        /// "reason_earn" or "reason_spend"; the amount is sent as given, with no sign added.
        /// </summary>
        public static void EarnResource(string id, long amount, string where, string reason) =>
            LogEvent("earn_resource", ResourceParameters(id, amount, where, "reason_earn", reason));

        public static void SpendResource(string id, long amount, string where, string reason) =>
            LogEvent("spend_resource", ResourceParameters(id, amount, where, "reason_spend", reason));

        public static void StartTut() => TutAction("start");

        public static void EndTut() => TutAction("finish");

        public static void TutAction(string actionName) => LogEvent("tut_action", "action_name", actionName);

        public static void RewardSpin() => LogEvent("reward_spin");

        public static void RewardKey() => LogEvent("reward_key");

        /// <summary>
        /// The character is part of the event name, not a parameter, so each distinct character
        /// text makes an event of its own.
        /// </summary>
        public static void RewardCharacter(CharacterType ct) => LogEvent($"reward_{CharacterTypeExtension.ToString(ct)}");

        public static void RewardFinishLevel(bool win) => LogEvent(win ? "reward_end_win" : "reward_end_lose");

        public static void InternetOff() => LogEvent("internet_off");

        private static void EndLevel(int level, EndLevelParameters measured, string result, LoseReason? loseReason = null)
        {
            ListParameter parameters = CreateListParameterForEndLevel(level, measured);
            parameters.Add("result", result);
            // Wins and restarts pass no reason, and their events then lack the parameter
            // altogether. The enum member's name is what gets reported, so renaming a member
            // changes the data.
            if (loseReason is { } reason) parameters.Add("lose_reason", reason.ToString());
            LogEvent("level_end", parameters);
        }

        private static ListParameter ResourceParameters(string id, long amount, string where, string reasonKey, string reason)
        {
            // The type is looked up from the id, so callers cannot send a mismatched pair. Money
            // is reported as "Currency"; other types go out under their enum names.
            GameItemType type = GameItemTable.GetType(id);
            return new()
            {
                { "resource_type", type == GameItemType.Money ? "Currency" : type.ToString() },
                { "resource_name", id },
                { "resource_amount", amount },
                { reasonKey, reason },
                { "placement", where },
            };
        }
    }
}
