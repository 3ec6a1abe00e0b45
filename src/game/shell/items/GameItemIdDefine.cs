/*
 * Gives item ids names for use in code.
 */
namespace GameItemSystem;

public static class GameItemIdDefine
{
    public const string coin = "coin";
    public const string gem = "gem";
    public const string energy = "energy";
    public const string remove_ads_forever = "remove_ads_forever";
    /// <summary>
    /// The boosters' ids are numbered, so their constants' names differ from their text:
    /// booster_magnet is "booster_2". Tables and JSON must use the text.
    /// </summary>
    public const string booster_freeze_time = "booster_1";
    public const string booster_magnet = "booster_2";
    public const string booster_shuffle = "booster_3";
    public const string booster_magic_wand = "booster_4";
    public const string booster_add_time = "booster_5";
    public const string booster_magnet_pro = "booster_6";
    public const string booster_double_star = "booster_7";
}
