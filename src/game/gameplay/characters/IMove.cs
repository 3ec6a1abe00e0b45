namespace CharacterSystem;

public interface IMove
{
    void MoveToPosition(Vector3 position);

    /// <summary>Faces the position first, and calls back on arrival.</summary>
    void MoveToPositionCallback(Vector3 position, Action callback);
}
