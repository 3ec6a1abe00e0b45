using Throngway.Engine.Splines;
using Throngway.Engine.Tweens;

/// <summary>The gameplay camera: it trails the player down the road, then flies to a fixed view of the battle board.</summary>
public sealed class CameraFollow : Component
{
    /// <summary>The rate of the second smoothing stage, a second. At a steady speed v the camera settles v / this behind its place.</summary>
    public const float SettleSpeed = 3;

    public Transform player = null!;
    public Vector3 offsetPlayer;
    public Vector3 angleOffsetPlayer;

    /// <summary>The rate of the first smoothing stage, a second.</summary>
    public float followSpeed;

    public Vector3 offsetBattleBoard;
    public Vector3 angleOffsetBattleBoard;
    public float lookAtBoardDuration;
    public bool notMovingWithPlayer;

    private Vector2 originalOffset;
    private Vector3 cameraSmooth;

    private Vector3 PlaceBehindPlayer => player.Position + player.Rotation * offsetPlayer;

    /// <summary>Cuts to the player, who has just been put on a new road: following from here would sweep across the map.</summary>
    public void SetMoveWithPlayer()
    {
        notMovingWithPlayer = false;
        Transform.KillTweens();
        Transform.Position = cameraSmooth = PlaceBehindPlayer;
        TracePlayerPosition();
    }

    public void LookAtBattleBoard(Transform board)
    {
        notMovingWithPlayer = true;
        Transform.TweenPosition(board.Position + board.Rotation * offsetBattleBoard, lookAtBoardDuration);
        Transform.TweenRotation(board.EulerAngles + angleOffsetBattleBoard, lookAtBoardDuration);
    }

    /// <summary>Rises or sinks with a step in the road. The camera makes no arc, so the power has no effect.</summary>
    public void DoJump(float jumpHeight, float jumpPower, float jumpDuration)
    {
        float from = offsetPlayer.Y;
        Tween.Value(this, 0, jumpHeight, jumpDuration, height => offsetPlayer.Y = from + height)
            .SetEase(jumpHeight > 0 ? Ease.Flash : Ease.InBack)
            .SetClock(TweenClock.FixedStep);
    }

    /// <summary>Back behind the player, with every step of the last road undone.</summary>
    public void ResetPosition()
    {
        this.KillTweens();
        offsetPlayer.Y = originalOffset.Y;
        SetMoveWithPlayer();
    }

    /// <summary>The point on the road's middle line that the player has reached.</summary>
    public Vector3 GetPlayerPosition()
    {
        SplineFollower? follower = player.GetInParents<SplineFollower>();
        return follower?.Spline.IfAlive()?.Evaluate(follower.Percent).Position ?? player.Position;
    }

    protected override void OnStart()
    {
        Transform.Position = cameraSmooth = PlaceBehindPlayer;
        originalOffset = offsetPlayer.XY;
    }

    protected override void OnFixedStep() => TracePlayerPosition();

    private void TracePlayerPosition()
    {
        if (notMovingWithPlayer) return;
        Vector3 drawn = Vector3.Lerp(Transform.Position, PlaceBehindPlayer, MathUtil.Clamp01(followSpeed * Clock.FixedDeltaTime));
        Transform.Position = cameraSmooth = Vector3.Lerp(cameraSmooth, drawn, MathUtil.Clamp01(SettleSpeed * Clock.FixedDeltaTime));
        Transform.EulerAngles = player.EulerAngles + angleOffsetPlayer;
    }
}
