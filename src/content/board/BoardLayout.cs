namespace Throngway.Content.Board;

/// <summary>Where things are on the board. Its origin is the middle of the field; the player's half is the near one, at -Z.</summary>
public static class BoardLayout
{
    public const int Columns = 5, Rows = 3;
    public const int CellCount = Columns * Rows;
    public const float CellSize = 2.2f;

    /// <summary>From the middle line to the middle of a front row.</summary>
    public const float FrontLine = 2.5f;

    /// <summary>The floor inside the walls.</summary>
    public const float HalfWidth = 6.2f, HalfLength = 9.2f;

    /// <summary>Room for a crowd that stands well ahead of the end of its road.</summary>
    public const float EntryLength = 10;

    public const int PlayerSide = -1, EnemySide = 1;

    /// <summary>An army grows outwards from the middle of a row.</summary>
    private static readonly int[] columnOrder = [0, 1, -1, 2, -2];

    /// <summary>Cells are numbered row by row from the front.</summary>
    public static Vector3 CellPosition(int id, int side) => Position(columnOrder[id % Columns], id / Columns, side);

    /// <param name="column">From the middle, to the right.</param>
    public static Vector3 Position(float column, int row, int side) => new(column * CellSize, 0, side * (FrontLine + row * CellSize));
}
