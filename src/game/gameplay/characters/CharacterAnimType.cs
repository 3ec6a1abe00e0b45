/*
 * Numbers the animations from 0, as indexes into CharacterAnimNameExtension's array of names.
 */
namespace CharacterSystem;

public enum CharacterAnimType { Null = -1, Idle, Attack, Pickup, Land, Die, Run, Walk, Jump, Celebrate }
