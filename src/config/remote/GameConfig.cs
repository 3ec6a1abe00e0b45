/*
 * Declares 21 remote config keys with their defaults and gives game code a typed getter for each.
 * RemoteConfigSetup puts AutoInitGameConfigManager in the after-first-scene list; when run, it
 * subscribes to the change event and then hands the defaults to RemoteConfigManager. Each getter
 * asks GetValue for its key at every read, so no setting is held here and callers see a new value
 * on their next read. A key must be spelled the same in the dictionary and in its getter.
 */
using Tavix.RemoteConfigSystem;
using Tavix.RxSystem;
using static Tavix.RemoteConfigSystem.RemoteConfigManager;

/// <summary>The game's remotely configurable settings. They can be read once the first scene's objects have been created.</summary>
public static class GameConfig
{
    /// <summary>
    /// The boxed type of each default matters as much as its value, because it is the type the key
    /// is fetched with: 5 makes an int key and true a bool key. A getter has to ask for that same
    /// type, so changing a default from 5 to 5L means changing the getter's type argument too.
    /// </summary>
    private static readonly Dictionary<string, object> defaultConfigForRemoteConfig = new()
    {
        ["game_config_id"] = "local",
        ["require_internet"] = true,
        ["require_internet_from_level"] = 5,
        ["inter_capping_seconds_from_inter"] = 30,
        ["inter_capping_seconds_from_rewarded"] = 5,
        ["inter_capping_seconds_from_aoa"] = 5,
        ["aoa_capping_seconds_from_aoa"] = 5,
        ["aoa_capping_seconds_from_inter"] = 5,
        ["aoa_capping_seconds_from_rewarded"] = 5,
        ["aoa_condition_number_open_app"] = 1,
        ["coin_rate_5_stars"] = 1000,
        ["enable_rate_pop_up"] = true,
        ["level_ask_rate"] = 4,
        ["level_enable_premium_character_buy"] = 10,
        ["enable_gameplay_music"] = 1,
        ["enable_merge_sfx"] = 1,
        ["multi_inter"] = false,
        ["gift_level_start"] = 8,
        ["coin_gift_watch_ads_multiplier"] = 10,
        ["coin_gift_level_attempt_step"] = 4,
        ["coin_gift_level_attempt_start"] = 2,
    };

    public static string GameConfigId => GetValue<string>("game_config_id");
    public static bool RequireInternet => GetValue<bool>("require_internet");
    public static int RequireInternetFromLevel => GetValue<int>("require_internet_from_level");
    public static int Inter_CappingSeconds_From_Inter => GetValue<int>("inter_capping_seconds_from_inter");
    public static int Inter_CappingSeconds_From_Rewarded => GetValue<int>("inter_capping_seconds_from_rewarded");
    public static int Inter_CappingSeconds_From_AOA => GetValue<int>("inter_capping_seconds_from_aoa");
    public static int AOA_CappingSeconds_From_AOA => GetValue<int>("aoa_capping_seconds_from_aoa");
    public static int AOA_CappingSeconds_From_Inter => GetValue<int>("aoa_capping_seconds_from_inter");
    public static int AOA_CappingSeconds_From_Rewarded => GetValue<int>("aoa_capping_seconds_from_rewarded");
    public static int AOA_Condition_NumberOpenApp => GetValue<int>("aoa_condition_number_open_app");
    public static int coinRate5Stars => GetValue<int>("coin_rate_5_stars");
    public static bool enableRatePopUp => GetValue<bool>("enable_rate_pop_up");
    public static int levelAskRate => GetValue<int>("level_ask_rate");
    public static int levelEnablePremiumCharacterBuy => GetValue<int>("level_enable_premium_character_buy");
    /// <summary>
    /// The key is declared as the int 1, not as a bool, so it is read as an int and compared with
    /// zero: 0 turns the music off, while 1, 2 or -1 leave it on.
    /// </summary>
    public static bool enableGamePlayMusic => GetValue<int>("enable_gameplay_music") != 0;
    public static bool enableMergeSfx => GetValue<int>("enable_merge_sfx") != 0;
    public static bool multiInter => GetValue<bool>("multi_inter");
    public static int giftLevelStart => GetValue<int>("gift_level_start");
    public static int coinGiftWatchAdsMultiplier => GetValue<int>("coin_gift_watch_ads_multiplier");
    public static int coinGiftLevelAttemptStep => GetValue<int>("coin_gift_level_attempt_step");
    public static int coinGiftLevelAttemptStart => GetValue<int>("coin_gift_level_attempt_start");

    /// <summary>Runs after every change. The getters keep no values, so there is nothing to refresh.</summary>
    public static void ImportConfig() { }

    internal static void AutoInitGameConfigManager()
    {
        Log.Info("GameConfig: Auto Init");
        // Subscribed before the defaults are declared, so that the change event raised by
        // declaring them already reaches this handler.
        RemoteConfigManager.Events.OnConfigChanged.Subscribe(() =>
        {
            Log.Info("GameConfig - ImportConfig");
            ImportConfig();
        });
        // A key that was declared earlier keeps its first default: its pair is logged and refused,
        // and the rest still go in.
        AddDefaultConfigCollection(defaultConfigForRemoteConfig);
    }
}
