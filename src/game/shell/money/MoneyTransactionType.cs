/*
 * Direction of a transaction; its amount itself carries no sign.
 */
namespace DataSystem.Money;

public enum MoneyTransactionType { Null = -1, Increase, Decrease }
