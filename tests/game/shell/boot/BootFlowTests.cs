/*
 * Checks the order in which BootGame runs its flows: the start flow, the two policy flows and the
 * end flow. Tests fill the flows' lists with Held steps, which write their names into the shared
 * started list and run until told to end. StartedAfterEnding then releases one step, lets the game
 * go on and returns the names that this started. The lists must be filled before the game is first
 * stepped. Other tests cover broken steps, steps that give up and the default waiting types.
 */
using BootGameSystem;
using OrvaneSDK;

namespace Throngway.Game.Tests;

public sealed class BootFlowTests : IDisposable
{
    private readonly TestGame game = ShippedGame.Start();
    private readonly List<string> started = [];
    private readonly BootGame boot;

    public BootFlowTests() => boot = new SceneObject("Boot").Add<BootGame>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFlowWaitsForEachActionAsItsWaitingTypeSays()
    {
        // A and D hold nothing. B holds back the next action, so C and D start only after it ends.
        // C lets D start beside it but holds back the end flow until it ends too.
        Held b = Add("B", WaitingType.WaitToRunNextAction), c = Add("C", WaitingType.WaitToRunNextFlow);
        boot.startFlow.listBootAction = [Add("A"), b, c, Add("D")];
        boot.endFlow.listBootAction = [Add("End")];

        Assert.Equal(["A", "B"], StartedAfterEnding(null));
        Assert.Same(b, boot.startFlow.waitingBootAction);
        Assert.Equal(["C", "D"], StartedAfterEnding(b));
        Assert.Equal(["End"], StartedAfterEnding(c));
        // The boot removes itself after the end flow, though A, D and End were never released:
        // steps with no waiting type do not keep it.
        Assert.False(boot.IsAlive());
    }

    [Fact]
    public void ThePolicyFlowsRunSideBySideAndTheEndFlowWaitsForBoth()
    {
        Held with = Add("With", WaitingType.WaitToRunNextAction), without = Add("Without", WaitingType.WaitToRunNextAction);
        (boot.withPolicyFlow.listBootAction, boot.withoutPolicyFlow.listBootAction) = ([with], [without]);
        boot.endFlow.listBootAction = [Add("End")];

        Assert.Equal(["With", "Without"], StartedAfterEnding(null));
        // Ending one policy flow starts nothing, because the end flow still waits for the other.
        Assert.Empty(StartedAfterEnding(without));
        Assert.Equal(["End"], StartedAfterEnding(with));
    }

    [Fact]
    public void MistakesInAFlowAreLoggedAndTheBootGoesOn()
    {
        Held twice = Add("Twice");
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        // One mistake per entry, in the order of the errors expected below: a null action, a
        // second run of a running one, a list with a null object, and a step that throws. The
        // throwing step asks the flow to wait, so \"Last\" also shows that a failed step does not
        // hold it.
        boot.startFlow.listBootAction =
        [
            null, twice, twice,
            boot.Object.Add(new ActiveListSceneObject { listSceneObject = [null, hidden] }),
            boot.Object.Add(new Throwing { waitingType = WaitingType.WaitToRunNextAction }),
            Add("Last"),
        ];

        Assert.Equal(["Twice", "Last"], StartedAfterEnding(null));
        // The null before it in the list did not stop the hidden object from being activated.
        Assert.True(hidden.IsActive);
        Assert.Collection(game.TakeErrors(),
            error => Assert.Contains("Has boot action null in list", error),
            error => Assert.Contains("Boot Game Action is already running", error),
            error => Assert.Contains("is empty: Boot", error),
            error => Assert.Contains("Broken step", error));
    }

    // A step whose object is gone never reports its end, so waiting for it would hold the boot for good.
    [Fact]
    public void AFlowWaitsNoLongerForAStepWhoseObjectIsGone()
    {
        var elsewhere = new SceneObject("Elsewhere");
        // This step lives on an object of its own, so that it can be destroyed without taking the
        // boot along.
        Held gone = elsewhere.Add(new Held("Gone", started) { waitingType = WaitingType.WaitToRunNextAction });
        boot.startFlow.listBootAction = [gone, Add("Next")];
        game.Step(2);
        Assert.Equal(["Gone"], started);

        elsewhere.Destroy();

        // Null releases nobody: it is the destroyed object alone that lets the flow go on.
        Assert.Equal(["Next"], StartedAfterEnding(null));
    }

    [Fact]
    public void AStepGivesUpOnAServiceStartThatNeverEnds()
    {
        boot.startFlow.listBootAction = [Add("Stalled", WaitingType.WaitToRunNextAction), Add("Next")];

        // The two runs bracket the limit: still waiting at 9.8 s, given up by 10.2 s, so the
        // budget is about ten seconds.
        game.Run(9.8);
        Assert.Equal(["Stalled"], started);
        game.Run(0.4);

        Assert.Equal(["Stalled", "Next"], started);
        Assert.Contains("gave up waiting for Stalled", Assert.Single(game.TakeErrors()));
    }

    // Neither holds the shipped boot, whose flows do not wait for them.
    [Fact]
    public void TheStepsThatWaitForThePublisherSdkAndForAnalyticsWaitForGood()
    {
        var steps = new SceneObject("Steps");
        BootAction[] waiting = [steps.Add<InitBrivoSdk>(), steps.Add<SetConsentForFirebase>()];
        // Its start is heard by another, and this scene holds no analytics.
        ORVSDKManager.SharedInstance().sdkDelegate.onSDKInitializationEvent = (_, _, _) => { };
        // Run directly and not through a boot flow, so only the steps' own waiting is tested.
        foreach (BootAction step in waiting) step.Run();

        game.Run(60);

        // After a minute both still run and have logged no error, unlike a step that waits with a
        // limit. The type name tells which one failed.
        Assert.All(waiting, step => Assert.True(step.IsRunning, step.GetType().Name));
        Assert.Empty(game.TakeErrors());
    }

    // A step that its scene gives no waiting type holds no flow; its default is only what the authoring tool proposes.
    [Theory]
    [InlineData(typeof(InitFirebase), WaitingType.WaitToRunNextAction)]
    [InlineData(typeof(InitTracking), WaitingType.WaitToRunNextAction)]
    [InlineData(typeof(InitRemoteConfig), WaitingType.WaitToRunNextFlow)]
    [InlineData(typeof(ShowAOA), WaitingType.None)]
    public void ANewActionWaitsForNothingAndItsResetProposesItsDefault(Type type, WaitingType proposed)
    {
        // Made without a scene object, so the first check sees the value a bare instance has
        // before Reset changes it.
        var action = (BootAction)Activator.CreateInstance(type)!;
        Assert.Equal(WaitingType.None, action.waitingType);

        action.Reset();
        Assert.Equal(proposed, action.waitingType);
    }

    /// <summary>
    /// Steps go on the boot's own object and share the started list, so the list shows the order
    /// across all flows.
    /// </summary>
    private Held Add(string name, WaitingType waiting = WaitingType.None) =>
        boot.Object.Add(new Held(name, started) { waitingType = waiting });

    private string[] StartedAfterEnding(Held? action)
    {
        // Cleared first, so the result holds only what started during these ten steps and not what
        // earlier calls saw. Ten steps are far short of the time after which a held step gives up
        // by itself.
        started.Clear();
        action?.MayEnd = true;
        game.Step(10);
        return [.. started];
    }

    private sealed class Held(string name, List<string> started) : BootAction
    {
        public bool MayEnd { get; set; }

        protected override IEnumerator Timeline()
        {
            started.Add(name);
            // Ends when MayEnd is set or when the wait runs out, in which case the name appears in
            // the logged error.
            yield return WaitOrGiveUp(Wait.Until(() => MayEnd), name);
        }
    }

    private sealed class Throwing : InstantBootAction
    {
        protected override void Execute() => throw new InvalidOperationException("Broken step");
    }
}
