/*
 * Checks how windows move between states, when their listeners are called, and how an avatar
 * passes calls to its target. Each test builds its windows on the running test game, drives them
 * by direct calls and compares the states and calls that result. Only the first test steps the
 * game, because the others expect their effects within the call itself.
 */
using Tavix.WindowSystem;
using static Tavix.WindowSystem.FirstAction;

namespace Throngway.Ui.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no window or logged
    /// error carries over.
    /// </summary>
    private readonly TestGame game = new(CoreSetup.Install);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(WhenType.Awake, ActionType.Close, WindowState.Closed, WindowState.Closed)]
    [InlineData(WhenType.FirstEnable, ActionType.CloseImmediate, WindowState.Closed, WindowState.Closed)]
    [InlineData(WhenType.FirstEnable, ActionType.OpenImmediate, WindowState.Opened, WindowState.Opened)]
    [InlineData(WhenType.Start, ActionType.Open, WindowState.Null, WindowState.Opened)]
    public void ACopyPerformsItsFirstAction(WhenType when, ActionType action, WindowState atOnce, WindowState later)
    {
        Window window = SceneObject.Template("Window").Add(new Window { firstAction = { when = when, actionType = action } }).Instantiate();
        // Awake and FirstEnable act within Instantiate, so their result shows before any step;
        // Start waits for the step, so until then the state is still Null.
        Assert.Equal(atOnce, window.WindowState);
        game.Step();
        Assert.Equal(later, window.WindowState);
    }

    [Fact]
    public void AOneShotOutlastsSilenceAndAThrowingListenerAndRunsOnce()
    {
        Window window = new SceneObject("Window").Add<Window>();
        List<(object?, WindowState, WindowState)> heard = [];
        window.WindowEvents.OnOpen.Add(_ => throw new InvalidOperationException("broken listener"));
        window.WindowEventsOnce.OnOpen = data => heard.Add((data.parameters?["price"], window.PreWindowState, window.WindowState));
        window.OpenSilent();
        window.Reverse();
        window.OpenWithParameter("price", 5);
        window.Reverse();
        window.Reverse();
        // One entry proves three things: the silent opening did not use up the one-shot, the
        // throwing listener did not stop it, and the last opening did not call it again.
        Assert.Equal([(5, WindowState.Closed, WindowState.Opening)], heard);
        // Two of the three openings are audible, and each logs the listener's exception once.
        Assert.Equal(2, game.TakeErrors().Count(error => error.Contains("broken listener")));
        Assert.True(window.IsOpened);
    }

    [Theory, InlineData(Kind.Fade), InlineData(Kind.ViewFade)]
    public void AOneShotThatClosesTheWindowAgainIsNotCalledForThatClose(Kind kind)
    {
        var it = new Specimen(kind);
        int calls = 0;
        if (it.Item is Window window) window.WindowEventsOnce.OnClosed = _ => CloseAgain();
        else it.View.ViewActionOnce.OnClosed = _ => CloseAgain();
        it.Open(0);
        it.Close(0);
        Assert.Equal((1, true), (calls, it.Item.IsClosed));

        void CloseAgain()
        {
            // Without a limit a one-shot that heard its own event again would recurse until the stack ran out.
            if (++calls > 3) return;
            it.Open(0);
            it.Close(0);
        }
    }

    [Fact]
    public void AnAvatarForwardsWithItsOwnDurationAndFollowsItsTarget()
    {
        Window target = new Specimen(Kind.Fade).Window;
        var avatar = new SceneObject("Avatar").Add(new WindowAvatar { originalWindow = target, openDuration = 0 });
        Window? closed = null;
        avatar.WindowEvents.OnClosed.Add(data => closed = data.window);
        avatar.Open();
        Assert.True(target.IsOpened && avatar.IsOpened);
        // Closing the target, not the avatar, shows that the avatar takes its state from the
        // target; the event it raises then carries the target as its window.
        target.CloseImmediate();
        Assert.Equal((target, WindowState.Closing, WindowState.Closed), (closed, avatar.PreWindowState, avatar.WindowState));
        Assert.True(avatar.Object.IsActive);
    }
}
