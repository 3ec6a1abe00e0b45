/*
 * Feeds scripted touches and mouse presses to the host one frame at a time, and compares what
 * InputGolden then answers and how far the crowd is steered. The constructor starts the run with a
 * tap and lets that tap pass completely, so each test begins with no finger down. A script string
 * holds the actions of one frame, and a finger that it does not mention stays where it is.
 */
using LevelSystem;
using PlayerSystem;

namespace Throngway.Game.Tests;

/// <summary>The one finger that steers, as the running level reads it from scripted touches and the mouse.</summary>
public sealed class TouchTests : IDisposable
{
    private readonly CampaignGame campaign = new(3);

    public TouchTests()
    {
        // The level screen's tap to play reads the same finger.
        InputScript.Apply(Game.Host.Input, "1@270,480 1^");
        // A touch and lift within one frame still reads as down, then up, then nothing, so three
        // frames see the tap through.
        Game.Step(3);
        Assert.Equal(GameState.Run, campaign.Level.gameState);
    }

    private TestGame Game => campaign.Game;

    private PlayerMoveHorizontal Steering => campaign.Level.player.Transform.Require<PlayerMoveHorizontal>();

    public void Dispose() => campaign.Dispose();

    /// <summary>
    /// Each frame is <c>actions &gt; down, held and up, the position and the movement in reference pixels</c>, as the frame
    /// then reads them; the screen is 540 pixels wide, so a pixel moved is two reference pixels.
    /// </summary>
    [Theory]
    [InlineData("1@270,480 > DS- 270,480 0,0", "1@300,480 > -S- 300,480 60,0", "1^ > --U 300,480 0,0", " > --- 0,0 0,0")]
    [InlineData("1@270,480 1^ > DS- 270,480 0,0", " > --U 270,480 0,0", " > --- 0,0 0,0")]
    [InlineData(
        "1@270,480 > DS- 270,480 0,0", "2@100,480 > -S- 270,480 0,0", "2@50,480 1@280,480 > -S- 280,480 20,0",
        "1^ > --U 280,480 0,0", "2@60,480 > --- 0,0 0,0", "2^ > --- 0,0 0,0", " > --- 0,0 0,0", "3@200,480 > DS- 200,480 0,0")]
    [InlineData(
        "1@270,480 > DS- 270,480 0,0", "1@300,480 > -S- 300,480 60,0", "1x > --- 300,480 0,0", " > --U 0,0 0,0",
        "1@200,480 > DS- 200,480 0,0")]
    [InlineData("press@270,480 > DS- 270,480 0,0", "press@300,480 > -S- 300,480 60,0", "release@300,480 > --U 0,0 0,0")]
    public void One_finger_is_tracked_from_its_touch_down_to_its_touch_up(params string[] frames)
    {
        // Only the first finger is followed. In the third case finger 2 lands while finger 1 is
        // held and is ignored, even after finger 1 lifts; steering resumes only when finger 3
        // touches down anew.
        foreach (string frame in frames)
        {
            // The part before the sign is the frame's script, and an empty one is a frame without
            // new input. The part after it is the expected reading.
            string[] parts = frame.Split('>');
            InputScript.Apply(Game.Host.Input, parts[0]);
            Game.Step();
            Assert.Equal(parts[1].Trim(), Readings());
            // Asked again within the same frame, the readings must be the same: reading does not
            // use up a touch down or a movement.
            Assert.Equal(parts[1].Trim(), Readings());
        }
    }

    [Fact]
    public void A_finger_is_found_by_its_id_until_the_frame_after_it_ends()
    {
        Play("1@270,480 2@100,480");
        Play("2@110,480");
        Assert.Equal(new Touch(2, new Vector2(110, 480), TouchPhase.Moved), InputGolden.GetTouchByFingerId(2));
        Assert.Null(InputGolden.GetTouchByFingerId(3));
        Play("2^");
        Assert.Equal(TouchPhase.Ended, InputGolden.GetTouchByFingerId(2)?.Phase);
        // An ended finger can be looked up for one frame, and the next step removes it, while
        // finger 1, untouched since the start, is still found as stationary.
        Play("");
        Assert.Null(InputGolden.GetTouchByFingerId(2));
        Assert.Equal(TouchPhase.Stationary, InputGolden.GetTouchByFingerId(1)?.Phase);
    }

    [Fact]
    public void A_second_finger_does_not_steer_and_the_first_steers_as_the_mouse_does()
    {
        (Steering.maxXOffsetLeft, Steering.maxXOffsetRight) = (99, 99);
        Vector2 middle = Game.Host.ScreenSize / 2;
        Play($"1@{At(middle)}");
        // The second finger covers the 135 pixels that would steer nearly five units if it
        // counted, and the offset must stay at zero.
        for (int i = 0; i <= 30; i++) Play($"2@{At(middle + new Vector2(135 * i / 30f, -100))}");
        Game.Run(1);
        Assert.Equal(0, Steering.splineFollower.LateralOffset, 0.001f);

        // The first finger now makes the same movement while the second is still down, and gets
        // the same 4.5 to 5 that a drag of 135 pixels gives on this screen.
        for (int i = 0; i <= 30; i++) Play($"1@{At(middle + new Vector2(135 * i / 30f, 0))}");
        Play("1^ 2^");
        Game.Run(1);
        Assert.InRange(Steering.splineFollower.LateralOffset, 4.5f, 5);
    }

    private void Play(string actions)
    {
        InputScript.Apply(Game.Host.Input, actions);
        Game.Step();
    }

    private static string At(Vector2 point) => InputScript.Format(point);

    /// <summary>
    /// Writes the current state in the notation of the test data, with positions in the format the
    /// scripts use, so that the two can be compared as plain strings.
    /// </summary>
    private static string Readings()
    {
        string flags = $"{Flag(InputGolden.IsTouchDown(), 'D')}{Flag(InputGolden.IsTouchStay(), 'S')}";
        flags += Flag(InputGolden.IsTouchUp(), 'U');
        return $"{flags} {At(InputGolden.GetTouchPosition())} {At(InputGolden.GetTouchMoveDeltaRelative())}";

        static char Flag(bool on, char letter) => on ? letter : '-';
    }
}
