/*
 * Holds each kind of window and view to the same rules for opening and closing: how long it takes,
 * what a request does to a transition under way, and which events fire in which order. A test
 * makes a Specimen, sends it requests, lets the game run and reads its state, alpha and events.
 * Each case has its own game, made by the field and ended by Dispose.
 */
using Tavix.WindowSystem;

namespace Throngway.Ui.Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly TestGame game = new(CoreSetup.Install);

    /// <summary>
    /// Taken from the enum, so a new kind joins the theories that use this list without further
    /// work.
    /// </summary>
    public static TheoryData<Kind> Kinds => [.. Enum.GetValues<Kind>()];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Kinds))]
    public void OpensAndClosesOverItsDurationWhileTheGameIsPaused(Kind kind)
    {
        // The transition must still advance, so it has to be timed by real and not by game time.
        Clock.TimeScale = 0;
        var it = new Specimen(kind);
        it.Open();
        Assert.Equal(0, it.Alpha);
        game.Run(0.5);
        // A repeated request must not start over. The runs add up to 1.1 seconds, enough for the
        // first request, while a restart at 0.5 would last until 1.5.
        it.Open();
        Assert.True(it.Item.IsOpening);
        // The range is wide because the kinds need not fade evenly: halfway through, alpha is not
        // 0.5 for each of them.
        Assert.InRange(it.Alpha, 0.4f, 0.8f);
        game.Run(0.6);
        Assert.Equal((true, 1, 1), (it.Item.IsOpened, it.Alpha, it.Scale));

        it.Close();
        game.Run(0.5);
        it.Close();
        Assert.True(it.Item.IsClosing);
        game.Run(0.6);
        Assert.Equal((true, 0, false), (it.Item.IsClosed, it.Alpha, it.Item.Object.IsActive));
        Assert.Equal(["open", "opened", "close", "closed"], it.Events);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ATransitionTurnsRoundWhereItStands(Kind kind)
    {
        var it = new Specimen(kind);
        it.Open();
        game.Run(0.3);
        float before = it.Alpha;
        it.Close();
        // Closing sets out from the alpha reached so far. A close that began at full alpha would
        // show as a jump here.
        Assert.Equal(before, it.Alpha, 0.001f);
        game.Run(1.5);
        Assert.Equal(["open", "close", "closed"], it.Events);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void AnImmediateRequestStopsTheAnimationThatItInterrupts(Kind kind)
    {
        var it = new Specimen(kind, disableWhenClosed: false);
        it.Open();
        game.Run(0.3);
        it.Close(0);
        // Long enough for the interrupted opening to have ended, so if it were still running it
        // would have raised alpha again.
        game.Run(1.5);
        Assert.Equal((true, 0, true), (it.Item.IsClosed, it.Alpha, it.Item.Object.IsActive));

        it.Open(0);
        it.Close();
        game.Run(0.3);
        it.Open(0);
        game.Run(1.5);
        Assert.Equal((true, 1), (it.Item.IsOpened, it.Alpha));
        // An interrupted transition never reports its end: the first "open" has no "opened", and
        // the second "close" no "closed".
        Assert.Equal(["open", "close", "closed", "open", "opened", "close", "open", "opened"], it.Events);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ReopeningAfterATurnWithinOneFrameEndsVisible(Kind kind)
    {
        var it = new Specimen(kind);
        it.Open();
        // No time passes between the two requests, so the close begins at alpha 0. The reopening
        // must not be left invisible by that.
        it.Close();
        game.RunUntil(() => it.Item.IsClosed);
        it.Open();
        game.RunUntil(() => it.Item.IsOpened);
        Assert.Equal(1, it.Alpha);
    }

    /// <summary>
    /// The numbers are the scale right after Open, after an animated close and after an immediate
    /// one, and the largest while opening. ScaleUp, for example, grows from 0.9 to 1, closes by
    /// growing on to 1.1, but is left at 0 by an immediate close.
    /// </summary>
    [Theory]
    [InlineData(Kind.PingPong, 0.22146f, 0.22146f, 0.22146f, 1.113f)]
    [InlineData(Kind.Mirror, 0.9f, 0.9f, 0.9f, 1)]
    [InlineData(Kind.ScaleUp, 0.9f, 1.1f, 0, 1)]
    [InlineData(Kind.ViewScale, 0.9f, 1.1f, 0, 1)]
    public void EachKindHasItsScales(Kind kind, float start, float closed, float closedAtOnce, float peak)
    {
        var it = new Specimen(kind);
        it.Open();
        Assert.Equal(start, it.Scale, 0.001f);
        float largest = 0;
        // The condition doubles as a probe: each check notes the largest scale so far. The
        // comparison with 0 only makes the assignment usable as a condition.
        game.RunUntil(() => (largest = MathF.Max(largest, it.Scale)) > 0 && it.Item.IsOpened);
        // The scale is seen only at the checks, which may just miss the peak, hence the wider
        // tolerance.
        Assert.Equal(peak, largest, 0.005f);
        it.Close();
        game.RunUntil(() => it.Item.IsClosed);
        Assert.Equal(closed, it.Scale, 0.001f);
        it.Open(0);
        it.Close(0);
        Assert.Equal(closedAtOnce, it.Scale, 0.001f);
    }

    [Theory, InlineData(Kind.Animator), InlineData(Kind.ViewAnimator)]
    public void DeactivatingDuringAScrubbedCloseStillEndsClosed(Kind kind)
    {
        var it = new Specimen(kind);
        it.Open(0, fireEvent: false);
        it.Close();
        game.Run(0.3);
        it.Item.Object.SetActive(false);
        // No step is run after the deactivation, so the close has to be completed within SetActive
        // itself.
        Assert.Equal((true, 0), (it.Item.IsClosed, it.Alpha));
        Assert.Equal(["close", "closed"], it.Events);
    }

    [Theory, InlineData(Kind.Fade), InlineData(Kind.ViewFade)]
    public void ADelayedRequestIsJudgedWhenDueAndDiesWithItsObject(Kind kind)
    {
        var it = new Specimen(kind);
        it.Close(0, fireEvent: false);
        // The item is closed at this moment, so a request judged now would do nothing. It is
        // judged after a second, when the item is open, and closes it between the looks at 0.8 and
        // 1.2.
        it.Close(0, delay: 1);
        it.Open(0);
        game.Run(0.8);
        Assert.True(it.Item.IsOpened);
        game.Run(0.4);
        Assert.True(it.Item.IsClosed);

        it.Open(0, delay: 1);
        it.Item.Object.Destroy();
        // Runs past the moment when the delayed opening was due; the destroyed object must add no
        // event.
        game.Run(1.5);
        Assert.Equal(["open", "opened", "close", "closed"], it.Events);
    }

    [Theory, InlineData(Kind.Fade), InlineData(Kind.ViewFade)]
    public void AListenerThatClosesDuringTheOpenEventHasTheLastWord(Kind kind)
    {
        var it = new Specimen(kind);
        // The listener closes the item while Open is still announcing itself. Open must notice
        // this and not carry on with its animation afterwards.
        if (it.Item is Window window) window.WindowEventsOnce.OnOpen = data => data.window.CloseImmediate();
        else it.View.ViewActionOnce.OnOpen = data => data.viewAnim.CloseInstant();
        it.Open();
        game.Run(1.5);
        Assert.True(it.Item.IsClosed);
        Assert.Equal(["open", "close", "closed"], it.Events);
    }
}
