/*
 * Names the ways to attack; Moves uses the numeric order as an index.
 */
namespace Throngway.Content.Figures;

internal enum AttackStyle { Punch, Swing, Throw, Shoot }
