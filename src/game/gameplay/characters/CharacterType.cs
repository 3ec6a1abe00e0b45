/*
 * Tells the fighter types apart, with -1 for none, as in an empty cell.
 */
namespace CharacterSystem;

public enum CharacterType { Null = -1, Melee, Range }
