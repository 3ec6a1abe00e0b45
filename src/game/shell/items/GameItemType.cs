/*
 * Sorts items by kind; explicit numbers survive a reordering of the names.
 */
namespace GameItemSystem;

public enum GameItemType { Null = -1, Normal = 0, Money = 1, Energy = 2, Ads = 3, Booster = 4, StartBooster = 5 }
