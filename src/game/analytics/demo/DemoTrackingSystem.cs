/*
 * Exercises the analytics calls by hand, one button for each handler, wired when the component is
 * created. The event handlers call TrackingManager directly instead of TrackingEvent, so no
 * refresh of the user properties goes ahead of these events.
 */
using Throngway.Engine.UI;

namespace Tavix.TrackingSystem.Demo;

/// <summary>Six buttons that start analytics and send each shape of event and the user properties.</summary>
public sealed class DemoTrackingSystem : Component
{
    public Button? buttonInitialize;
    public Button? buttonLogEventNoParam;
    public Button? buttonLogEventOneParam;
    public Button? buttonLogEventMultiParam;
    public Button? buttonSetUserProperty;
    public Button? buttonSetAllUserProperty;

    public static void ButtonInitialize_OnClick() => TrackingManager.Initialize();

    public static void ButtonLogEventNoParam_OnClick() => TrackingManager.LogEvent("2test_event_no_param");

    public static void ButtonLogEventOneParam_OnClick()
    {
        // The two calls cover two overloads: a name and value passed as strings, and a ready
        // ParameterObject.
        TrackingManager.LogEvent("test_event_one_param_1", "param_1", "day la param value test 1");
        TrackingManager.LogEvent("test_event_one_param_2", new ParameterObject("param_2", "day la param value test 2"));
    }

    public static void ButtonLogEventMultiParam_OnClick()
    {
        // Mixes numbers and text in one list, to show that an event's values need not share a
        // type.
        var parameters = new ListParameter();
        parameters.Add("level", 1);
        parameters.Add("difficult", "hard");
        parameters.Add("reward", 100);
        TrackingManager.LogEvent("start_play", parameters);
    }

    /// <summary>
    /// Sets "coin" directly, a different property from the "balance_coin" that the game's own
    /// refresh sends.
    /// </summary>
    public static void ButtonSetUserProperty_OnClick() => TrackingManager.SetUserProperty("coin", "999");

    public static void ButtonSetAllUserProperty_OnClick() => TrackingUserProperty.SetAll();

    protected override void OnCreate()
    {
        // A button left unassigned is skipped, so a scene may hold just some of them.
        buttonInitialize?.OnClick.Add(ButtonInitialize_OnClick);
        buttonLogEventNoParam?.OnClick.Add(ButtonLogEventNoParam_OnClick);
        buttonLogEventOneParam?.OnClick.Add(ButtonLogEventOneParam_OnClick);
        buttonLogEventMultiParam?.OnClick.Add(ButtonLogEventMultiParam_OnClick);
        buttonSetUserProperty?.OnClick.Add(ButtonSetUserProperty_OnClick);
        buttonSetAllUserProperty?.OnClick.Add(ButtonSetAllUserProperty_OnClick);
    }
}
