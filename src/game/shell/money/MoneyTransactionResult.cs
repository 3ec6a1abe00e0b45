/*
 * Outcome of an earn or spend; Null marks one not yet set.
 */
namespace DataSystem.Money;

public enum MoneyTransactionResult { Null = -1, Success, NotEnough, Cancel, Error }
