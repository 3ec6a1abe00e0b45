/*
 * Gives demo rows their kind; an unset field reads as Monster.
 */
namespace Tavix.DataTableSystem.Demo;

public enum TestEnemyType { Monster = 0, Boss = 1 }
