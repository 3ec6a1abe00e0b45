using Tavix.RxSystem;
using Tavix.SceneTransitionerSystem;

namespace Throngway.Ui.Tests;

public sealed class SceneTransitionerTests : TransitionTest
{
    private readonly SceneTransitioner screen;

    public SceneTransitionerTests() => screen = Registered("main");

    [Fact]
    public void A_run_changes_the_scene_and_tells_each_phase_to_its_own_listeners_first()
    {
        List<string> heard = [];
        SceneTransitionerEvents events = SceneTransitioner.Events;
        events.OnTransitionStart.Subscribe(data => heard.Add($"start {data.loadingTargetName}"));
        screen.InstanceEvents.OnTransitionStart.Subscribe(_ => heard.Add("own start"));
        events.OnLoadStart.Subscribe(_ => heard.Add("load"));
        events.OnProgressChanged.Subscribe(data => heard.Add($"{data.progress}"));
        events.OnLoadEnd.Subscribe(_ => heard.Add($"loaded {Scenes.ActiveName}, bar at {screen.GetAnimateProgressUI()}"));
        events.OnTransitionEnd.Subscribe(_ => heard.Add($"end {screen.Window.WindowState}"));
        Assert.True(SceneTransitioner.WaitCurrentTransitionEnd().IsFinished);

        screen.LoadSceneAsync(Next);
        screen.SetMinDuration(0);
        WaitToken ended = SceneTransitioner.WaitCurrentTransitionEnd();
        Game.RunUntil(() => ended.IsFinished);

        Assert.Equal(["own start", "start Next", "load", "0", "0.9", "1", "loaded Next, bar at 1", "end Closed"], heard.Distinct());
        Assert.Null(SceneTransitioner.Current);
        Assert.True(screen.IsAlive());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void The_minimum_time_is_the_authored_one_unless_it_is_set_during_the_run(bool setBefore, float seconds)
    {
        float start = Clock.RealTime;
        if (setBefore) screen.SetMinDuration(3);
        screen.LoadSceneAsync(Next);
        if (!setBefore) screen.SetMinDuration(3);
        RunToEnd();
        Assert.Equal(seconds, Clock.RealTime - start, 0.1f);
    }

    [Fact]
    public void The_caller_can_hold_back_the_scene_and_the_closing_while_other_loads_are_refused()
    {
        screen.LoadSceneAsync(Next, autoCloseAfterLoadDone: false);
        screen.AllowSceneActivationAfterLoadDone = false;
        Assert.Null(screen.LoadSceneAsync(Broken));
        Assert.Null(Registered("other").LoadSceneAsync(Broken));
        Assert.Equal(["Scene Transitioner is in another loading process", "Another Scene Transitioner is running"], Game.TakeErrors());
        Game.Run(2);
        Assert.NotEqual(Next, Scenes.ActiveName);

        screen.AllowSceneActivationAfterLoadDone = true;
        Game.Run(2);
        Assert.Equal((Next, true), (Scenes.ActiveName, screen.Window.IsOpened));

        screen.ManualClose();
        RunToEnd();
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData(Broken)]
    public void A_scene_that_cannot_be_loaded_is_logged_and_the_screen_closes_onto_the_old_one(string name)
    {
        var old = new SceneObject("Old");
        screen.LoadSceneAsync(name);
        RunToEnd();
        Assert.Contains(name, Assert.Single(Game.TakeErrors()));
        Assert.True(old.IsAlive());
    }

    [Fact]
    public void A_failing_action_is_logged_and_an_unregistered_screen_goes_after_its_run()
    {
        SceneTransitioner once = Template().Instantiate();
        once.LoadAction("Work", () => throw new InvalidOperationException("No luck"));
        Game.RunUntil(() => !once.IsAlive());
        Assert.Contains("No luck", Assert.Single(Game.TakeErrors()));
    }

    [Fact]
    public void A_screen_destroyed_in_its_run_frees_those_who_wait_and_the_next_run()
    {
        screen.LoadAction("Work", null);
        WaitToken ended = screen.WaitTransitionEnd();
        screen.Object.Destroy();
        Game.RunUntil(() => ended.IsFinished, 0.1);
        Assert.True(Registered("main").CanRunLoader());
    }

    private void RunToEnd()
    {
        Game.RunUntil(() => !screen.IsInLoadingProcess);
        Assert.True(screen.Window.IsClosed);
    }
}
