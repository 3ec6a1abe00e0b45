using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem;

/// <summary>Lifts and lowers a part between two local heights.</summary>
public sealed class MoveUpDown : Component
{
    public Transform objectToMove = null!;
    public float[] endValues = [];
    public float moveDuration;

    public void DoMove(int endValueIndex) => Cycles.Shuttle(objectToMove, Axis.Y, endValues, endValueIndex, moveDuration);

    protected override void OnStart() => DoMove(0);
}
