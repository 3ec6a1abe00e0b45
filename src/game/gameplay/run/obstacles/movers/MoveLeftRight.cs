using Throngway.Engine.Tweens;

namespace ObstacleBehaviourSystem;

/// <summary>Slides a part to and fro between two local X values.</summary>
public sealed class MoveLeftRight : Component
{
    public Transform moveObject = null!;
    public float[] endValues = [];
    public float moveDuration;

    public void DoMove(int endValueIndex) => Cycles.Shuttle(moveObject, Axis.X, endValues, endValueIndex, moveDuration);

    protected override void OnStart() => DoMove(0);
}
