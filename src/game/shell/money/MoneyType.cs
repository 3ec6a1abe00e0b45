/*
 * Names the currencies; Null stands for none or an unknown one.
 */
namespace DataSystem.Money;

public enum MoneyType { Null = -1, Coin, Gem }
