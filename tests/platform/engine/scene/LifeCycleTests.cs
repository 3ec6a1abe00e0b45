/*
 * Pins down which life-cycle hooks a component hears, and in what order, as objects are activated,
 * moved, destroyed or shut down with the game. A Probe writes down its hooks, and TakeCalls
 * returns and clears the list, so each assertion covers the hooks since the last one. Meddler
 * instead runs a test's action inside its create or destroy hook, to change the scene in the
 * middle of a transition.
 */
namespace Throngway.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        // A frame slightly longer than the fixed step makes each of the three frames run exactly
        // one fixed step; an equal length could fall short by rounding.
        Game.Host.FrameSeconds = Clock.FixedDeltaTime + 1e-6;
        Probe probe = new SceneObject("parent").AddChild("child").Add<Probe>();
        Assert.Equal("create enable", probe.TakeCalls());
        Game.Step();
        Assert.Equal("start fixed frame late", probe.TakeCalls());

        probe.Transform.Parent!.Object.Destroy();
        Assert.True(probe.IsAlive());
        // Destruction is carried out at the end of the first of these frames, after its ordinary
        // hooks; the second shows that nothing more is called.
        Game.Step(2);
        Assert.Equal("fixed frame late disable destroy", probe.TakeCalls());
        Assert.False(probe.IsAlive() || probe.Object.IsAlive() || probe.Transform.IsAlive());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void AChildThatAHookMovesAwayStillHearsOfTheChange()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        Probe probe = parent.AddChild("child").Add<Probe>();
        // The child leaves while its parent is still being activated. It must hear the change
        // exactly once, neither missed nor told twice.
        parent.Add(new Meddler { Created = () => probe.Transform.SetParent(null) });
        parent.SetActive(true);
        Assert.Equal("create enable", probe.TakeCalls());
    }

    [Fact]
    public void AComponentCannotComeBackToLifeFromItsLastHook()
    {
        int creations = 0;
        Meddler meddler = new SceneObject("host").Add(new Meddler { Created = () => creations++ });
        // Enabling from the destroy hook must not run creation again, so the count stays at 1.
        meddler.Destroyed = () => meddler.Enabled = true;
        meddler.DestroyImmediately();
        Assert.Equal((1, false), (creations, meddler.IsActiveAndEnabled));
    }

    [Fact]
    public void ActivityIsInheritedAndCreationWaitsForIt()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        Probe probe = parent.AddChild("child").Add<Probe>();
        Probe switchedOff = parent.Add(new Probe { Enabled = false });
        Game.Step();
        Assert.Equal("", probe.TakeCalls());

        parent.SetActive(true);
        parent.SetActive(false);
        probe.Transform.SetParent(null);
        // The last enable comes from leaving the inactive parent, without a second create. The
        // component that is switched off is still created once its object becomes active, but not
        // enabled.
        Assert.Equal("create enable disable enable", probe.TakeCalls());
        Assert.Equal("create", switchedOff.TakeCalls());
    }

    [Fact]
    public void AParentThatHidesItselfWhenCreatedLeavesItsChildrenUncreated()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        // In the create hook the argument is false, which hides the parent before its enable hook
        // and before the child is reached. In other hooks it equals the present state and changes
        // nothing, so the second activation goes through.
        Probe hider = parent.Add(new Probe { During = hook => parent.SetActive(hook != "create" && parent.IsActive) });
        Probe child = parent.AddChild("child").Add<Probe>();
        parent.SetActive(true);
        Assert.Equal(("create", ""), (hider.TakeCalls(), child.TakeCalls()));
        parent.SetActive(true);
        Assert.Equal(("enable", "create enable"), (hider.TakeCalls(), child.TakeCalls()));
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheOthersStillRun()
    {
        new SceneObject("bad").Add<Probe>().During = hook => _ = hook == "frame" ? throw new InvalidOperationException("boom") : 0;
        Probe good = new SceneObject("good").Add<Probe>();
        Game.Step();
        Assert.Contains("boom", Assert.Single(Game.TakeErrors()));
        Assert.Contains("frame", good.TakeCalls());
    }

    [Theory]
    [InlineData(30, 1, 100)]
    [InlineData(144, 1, 100)]
    [InlineData(60, 0.5f, 50)]
    [InlineData(60, 0, 0)]
    public void FixedStepsFollowScaledTimeAtAnyFrameRate(int framesPerSecond, float timeScale, int stepsInTwoSeconds)
    {
        (Game.Host.FrameSeconds, Clock.TimeScale) = (1.0 / framesPerSecond, timeScale);
        Probe probe = new SceneObject("probe").Add<Probe>();
        Game.Run(2);
        // Two seconds hold 100 fixed steps at full speed, 50 at half speed and none at a time
        // scale of 0, whatever the frame rate. Unscaled time reaches 2 in each case.
        Assert.Equal(stepsInTwoSeconds, probe.TakeCalls().Split(' ').Count(call => call == "fixed"));
        Assert.Equal(2, Clock.UnscaledTime, 1e-4);
    }

    [Fact]
    public void StoresGetTheLastWordAtTheQuit()
    {
        Probe probe = new SceneObject("probe").Add<Probe>();
        string beforeExit = "";
        // Taking the calls inside the event shows that it is raised after the components have been
        // disabled and destroyed, so its handlers see whatever those hooks stored.
        Application.Exiting += () => beforeExit = probe.TakeCalls();
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        GameLoop.Quit();
        Assert.Equal("create enable pause resume quit disable destroy", beforeExit);
    }

    private sealed class Meddler : Component
    {
        public Action? Created, Destroyed;

        protected override void OnCreate() => Created?.Invoke();

        protected override void OnDestroy() => Destroyed?.Invoke();
    }
}
