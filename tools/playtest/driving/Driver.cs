/*
 * Surveys the current map, picks a sideways goal and swipes the crowd toward it.
 */
using ModuleSystem;
using PlayerSystem;

namespace Throngway.Playtest;

/// <summary>Drags the crowd along the planned route.</summary>
internal sealed class Driver(Hand hand)
{
    private const int FramesBetweenPlans = 4;

    private RoadSurvey? survey;
    private float goal;

    public RoadSurvey Study()
    {
        var map = Sight.Level.currentMap!.Require<ModuleConnector>();
        // A new map gets a new survey, so observations of the last road are dropped.
        if (survey?.Map != map) survey = new RoadSurvey(map);
        survey.Observe();
        return survey;
    }

    public void Steer()
    {
        RoadSurvey road = Study();
        PlayerMoveHorizontal steering = Sight.Steering;
        // Calls between frames 0, 4, 8 and so on keep the last goal.
        if (Clock.FrameCount % FramesBetweenPlans == 0) goal = new RoutePlanner(road, steering).NextOffset();
        Swipe.Toward(hand, steering, goal);
    }
}
