using CharacterSystem;
using LevelSystem;
using Throngway.Engine.Splines;

namespace PlayerSystem;

/// <summary>Steering: turns the swipe into the follower's sideways offset, and keeps the whole crowd on the road.</summary>
public sealed class PlayerMoveHorizontal : Component
{
    /// <summary>How fast the smoothed swipe follows the pointer, a second.</summary>
    public const float SwipeSmoothing = 15;

    private const float TurnSmoothing = 7;

    /// <summary>Degrees of yaw for each unit that the crowd moves sideways in a fixed step.</summary>
    private const float maxAngleTurn = 80;

    public SplineFollower splineFollower = null!;
    public CharacterManager characterManager = null!;
    public float maxXOffsetLeft;
    public float maxXOffsetRight;

    /// <summary>Hundredths of a unit in each fixed step, for each reference pixel of the smoothed swipe.</summary>
    public float swipeSensitive = 5;

    public Vector3 swipeDeltaSmooth;

    private float lastOffsetX;
    private float xOffsetDeltaSmooth;

    public bool enableSwipeMove { get; set; }

    /// <summary>Switches steering on with no memory of an earlier road, whose last offset would jerk the crowd round.</summary>
    public void InitMove() => (lastOffsetX, xOffsetDeltaSmooth, enableSwipeMove) = (0, 0, true);

    public void GetSwipeInfo()
    {
        var swipe = new Vector3(InputGolden.GetTouchMoveDeltaRelative(), 0);
        swipeDeltaSmooth = Vector3.Lerp(swipeDeltaSmooth, swipe, MathUtil.Clamp01(Clock.DeltaTime * SwipeSmoothing));
    }

    public void MovePlayer()
    {
        if (!enableSwipeMove || LevelController.Instance is not { gameState: GameState.Run }) return;
        float x = splineFollower.LateralOffset + swipeDeltaSmooth.X / 100 * swipeSensitive;
        float lower = -maxXOffsetLeft - characterManager.GetFurthestCharacterOffsetXLeft();
        float upper = maxXOffsetRight - characterManager.GetFurthestCharacterOffsetXRight();
        // A crowd wider than the road would flip between the crossed limits on every step, so it runs between them.
        x = lower <= upper ? Math.Clamp(x, lower, upper) : (lower + upper) / 2;
        splineFollower.LateralOffset = x;

        xOffsetDeltaSmooth = MathUtil.LerpClamped(xOffsetDeltaSmooth, x - lastOffsetX, Clock.FixedDeltaTime * TurnSmoothing);
        lastOffsetX = x;
        characterManager.TurnCharacter(xOffsetDeltaSmooth * maxAngleTurn);
    }

    protected override void OnStart() => InitMove();

    protected override void OnFrame() => GetSwipeInfo();

    protected override void OnFixedStep() => MovePlayer();
}
