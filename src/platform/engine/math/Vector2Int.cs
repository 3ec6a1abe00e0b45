/*
 * Holds two ints compared by value; assigning one copies it.
 */
namespace Throngway.Engine;

public record struct Vector2Int(int X, int Y);
