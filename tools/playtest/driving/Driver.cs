using ModuleSystem;
using PlayerSystem;

namespace Throngway.Playtest;

/// <summary>Drags the crowd along the planned route.</summary>
internal sealed class Driver(Hand hand)
{
    private const int FramesBetweenPlans = 4;

    /// <summary>The most that the pointer moves in a frame, as a share of the window's width.</summary>
    private const float TopSpeed = 0.03f;

    private RoadSurvey? survey;
    private float goal;

    public RoadSurvey Study()
    {
        var map = Sight.Level.currentMap!.Require<ModuleConnector>();
        if (survey?.Map != map) survey = new RoadSurvey(map);
        survey.Observe();
        return survey;
    }

    public void Steer()
    {
        RoadSurvey road = Study();
        PlayerMoveHorizontal steering = Sight.Steering;
        Vector2 screen = Application.ScreenSize;
        if (Clock.FrameCount % FramesBetweenPlans == 0) goal = new RoutePlanner(road, steering).NextOffset();

        // Swipes are smoothed, so part of what the pointer has done is still to come.
        float unitsPerPixel = steering.swipeSensitive / 100 * PlayerMoveHorizontal.SwipeFrameSeconds / Clock.FixedDeltaTime;
        float toCome = steering.swipeDeltaSmooth.X / (PlayerMoveHorizontal.SwipeSmoothing * PlayerMoveHorizontal.SwipeFrameSeconds) * unitsPerPixel;
        float share = (goal - steering.splineFollower.LateralOffset - toCome) / unitsPerPixel / InputGolden.screenSizeReference.X;
        float x = hand.Position.X + Math.Clamp(share, -TopSpeed, TopSpeed) * screen.X;

        if (hand.IsDown && x > 0 && x < screen.X) hand.MoveTo(hand.Position with { X = x });
        else hand.Press(IdlePlayer.TapSpot * screen);
    }
}
