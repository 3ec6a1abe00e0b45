using PlayerSystem;

namespace Throngway.Playtest;

/// <summary>Drags the pointer so that the crowd comes to a sideways offset, as a hand that has learnt the swipe's feel would.</summary>
internal static class Swipe
{
    /// <summary>The most that the pointer moves in a frame, as a share of the window's width.</summary>
    private const float TopSpeed = 0.03f;

    private const float MinFrameSeconds = 0.001f;

    public static void Toward(Hand hand, PlayerMoveHorizontal steering, float goal)
    {
        Vector2 screen = Application.ScreenSize;
        // A frame's movement is applied in every fixed step until the next frame, so a pixel goes further in longer frames.
        float frame = Math.Max(Clock.DeltaTime, MinFrameSeconds);
        float unitsPerPixel = steering.swipeSensitive / 100 * frame / Clock.FixedDeltaTime;
        // Swipes are smoothed, so part of what the pointer has done is still to come.
        float toCome = steering.swipeDeltaSmooth.X / (PlayerMoveHorizontal.SwipeSmoothing * frame) * unitsPerPixel;
        float share = (goal - steering.splineFollower.LateralOffset - toCome) / unitsPerPixel / InputGolden.screenSizeReference.X;
        float x = hand.Position.X + Math.Clamp(share, -TopSpeed, TopSpeed) * screen.X;

        if (hand.IsDown && x > 0 && x < screen.X) hand.MoveTo(hand.Position with { X = x });
        else hand.Press(IdlePlayer.TapSpot * screen);
    }
}
