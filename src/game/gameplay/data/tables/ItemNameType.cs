/*
 * Tells the kinds of prize apart, with -1 for none.
 */
namespace GameDataSystem.LuckSpin;

public enum ItemNameType { Null = -1, Coin, Character }
