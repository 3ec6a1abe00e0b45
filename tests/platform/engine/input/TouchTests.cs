/*
 * Checks how finger events become touches, one phase a frame, and how the first finger drives the
 * pointer and clicks buttons. Input is written as short scripts: 1@10,20 puts or moves finger 1,
 * 1^ lifts it and 1x takes it away. One string is the input of one frame, applied before the step,
 * and an empty string is a frame without input. The first test compares the touches after each
 * frame, and the others use Play and look at the pointer or count clicks.
 */
using Throngway.Engine.UI;

namespace Throngway.Engine.Tests;

public sealed class TouchTests : CanvasTest
{
    /// <summary>Each frame is <c>actions &gt; the touches that the frame then has</c>, written as InputScript does.</summary>
    [Theory]
    [InlineData("1@10,20 > 1 Began 10,20", "1@15,20 > 1 Moved 15,20", " > 1 Stationary 15,20", "1^ > 1 Ended 15,20", " > ")]
    [InlineData("1@10,20 1@30,20 1^ > 1 Began 10,20", " > 1 Ended 30,20", " > ")]
    [InlineData("1@10,20 > 1 Began 10,20", "1@12,20 1x > 1 Canceled 12,20", "1^ > ")]
    [InlineData(
        "2@50,50 > 2 Began 50,50", "1@10,20 2@60,50 > 2 Moved 60,50, 1 Began 10,20", "2^ > 2 Ended 60,50, 1 Stationary 10,20",
        " > 1 Stationary 10,20")]
    [InlineData(
        "1@10,20 1^ 1@30,30 > 1 Began 10,20", " > 1 Ended 10,20", " > ", " > 1 Began 30,30",
        "1^ 2@5,5 > 1 Ended 30,30, 2 Began 5,5")]
    [InlineData("1^ 1x > ", "1@10,20 > 1 Began 10,20")]
    public void EachFingerGoesFromBeganToEndedOrCanceledOnePhaseAFrame(params string[] frames)
    {
        foreach (string frame in frames)
        {
            // The text must hold one > sign: the actions stand before it and the expected touches,
            // possibly none, after it.
            string[] parts = frame.Split('>');
            // Events that come too fast wait: a finger put down, moved and lifted in one frame is
            // Began now and Ended, at its last place, in the next. If it also comes down again,
            // that new touch begins after a frame without it.
            InputScript.Apply(Game.Host.Input, parts[0]);
            Game.Step();
            Assert.Equal(parts[1].Trim(), InputScript.Describe(Input.Touches));
        }
    }

    [Fact]
    public void ThePointerButtonFollowsTheFirstFingerAndStaysWhereItLeft()
    {
        (Vector2 mouse, Vector2 first, Vector2 second) = (new(5, 5), new(100, 100), new(200, 300));
        Play($"press@{At(mouse)}", $"release@{At(mouse)}", $"1@{At(first)}");
        Assert.Equal((true, true, first), (Input.PointerPressed, Input.PointerHeld, Input.PointerPosition));

        // The second finger neither presses again nor moves the pointer, which stays held at the
        // first.
        Play($"2@{At(second)}", "2^");
        Assert.Equal((false, true, first), (Input.PointerPressed, Input.PointerHeld, Input.PointerPosition));

        Play($"1@{At(first + Vector2.One)} 1^");
        Assert.Equal((true, false, first + Vector2.One), (Input.PointerReleased, Input.PointerHeld, Input.PointerPosition));

        // Without fingers the pointer stays where the first one left, not back at the mouse, until
        // the mouse is used again.
        Play("", "");
        Assert.Equal((false, first + Vector2.One), (Input.PointerReleased, Input.PointerPosition));
        Play($"press@{At(mouse)}");
        Assert.Equal((true, mouse), (Input.PointerPressed, Input.PointerPosition));
    }

    [Fact]
    public void AFingerClicksTheButtonUnderItAndNotTheOneUnderTheMouseButNotWhenItIsTakenAway()
    {
        int clicks = 0;
        Button button = Panel(Screen).Add<Button>();
        button.OnClick.Add(() => clicks++);
        Game.Step();
        Vector2 onButton = button.Area.ScreenCenter, elsewhere = new(5, 5);

        // The mouse was last over the button when the finger taps elsewhere, so a click taken at
        // the mouse's place would make the count 2.
        Play($"press@{At(onButton)} release@{At(onButton)}", "", $"1@{At(elsewhere)} 1^", "");
        Assert.Equal(1, clicks);
        // The finger comes and goes in one frame, but its phases take two, so empty frames follow
        // before the count is read.
        Play($"1@{At(onButton)} 1^", "", "");
        Assert.Equal(2, clicks);
        // A finger that is taken away also ends its touch, but must not count as a click.
        Play($"1@{At(onButton)}", "1x", "", "");
        Assert.Equal(2, clicks);
    }

    private void Play(params string[] frames)
    {
        foreach (string frame in frames)
        {
            InputScript.Apply(Game.Host.Input, frame);
            Game.Step();
        }
    }

    private static string At(Vector2 point) => InputScript.Format(point);
}
