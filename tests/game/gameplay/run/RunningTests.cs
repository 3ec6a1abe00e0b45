/*
 * Plays a shipped level frame by frame and checks how far the crowd moves sideways, how evenly it
 * follows the road and where the camera stands. Each test case gets its own CampaignGame, and the
 * constructor switches off the map's colliders, so nothing on the road interferes with the crowd.
 * A case first sets the screen, frame time or steering limits, then calls StartRun, then feeds a
 * finger or a drag, and only afterwards reads the spline follower or the camera. The reload cases
 * go on through RetryLevel, because state left by one road must not reach the next.
 */
using CharacterSystem;
using LevelSystem;
using PlayerSystem;
using Tavix.RxSystem;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;
using Throngway.Engine.Splines;

namespace Throngway.Game.Tests;

/// <summary>Steering, road following and the camera, on a shipped map whose things are all switched off.</summary>
public sealed class RunningTests : IDisposable
{
    private const int Level = 3;

    private readonly CampaignGame campaign = new(Level);

    public RunningTests()
    {
        // Inactive objects are included, so a collider on something that is activated later in the
        // run is off as well.
        foreach (Collider collider in campaign.Level.currentMap!.GetAllInChildren<Collider>(includeInactive: true)) collider.Enabled = false;
    }

    private TestGame Game => campaign.Game;

    private Transform Player => campaign.Level.player.Transform;

    private PlayerMoveHorizontal Steering => Player.Require<PlayerMoveHorizontal>();

    private CameraFollow Camera => campaign.Level.cameraController;

    public void Dispose() => campaign.Dispose();

    [Theory]
    [InlineData(540, 960, 135)]
    [InlineData(1080, 2340, 270)]
    [InlineData(1536, 2048, 288)]
    public void A_quarter_of_the_portrait_width_steers_half_the_road_on_any_screen(int width, int height, int pixels)
    {
        Game.Host.ScreenSize = new Vector2(width, height);
        (Steering.maxXOffsetLeft, Steering.maxXOffsetRight) = (99, 99);
        // One frame passes with the new screen size before the run begins.
        Game.Step();
        campaign.StartRun();

        // The pixels are a quarter of the portrait width: 540 / 4 = 135 and 1080 / 4 = 270. A
        // screen of 1536 by 2048 is wider than 9:16, so its portrait width is 2048 * 9 / 16 =
        // 1152, and a quarter of that is 288.
        Swipe(pixels, frames: 30);

        // With limits of 99 no clamp takes part, so the offset comes from the swipe alone.
        Assert.InRange(Steering.splineFollower.LateralOffset, 4.5f, 5);
    }

    /// <summary>A pixel moved is two reference pixels here, and the swipe follows a frame's movement by 15 a second of it.</summary>
    [Theory]
    [InlineData(15, 60)]
    [InlineData(20, 45)]
    [InlineData(60, 15)]
    public void The_smoothed_swipe_follows_a_frame_s_movement_by_its_share_of_the_frame_time(int rate, float smoothed)
    {
        campaign.StartRun();
        Game.Host.FrameSeconds = 1.0 / rate;
        Vector2 middle = Game.Host.ScreenSize / 2;
        Game.Host.Input.PutFinger(1, middle);
        // This frame only lands the finger. The smoothed value therefore starts from zero, and the
        // next frame's 30 pixels are the only movement in it.
        Game.Step();
        Game.Host.Input.PutFinger(1, middle + new Vector2(30, 0));
        Game.Step();

        // The movement is 60 reference pixels and the share is 15 / rate: all 60 at 15 frames a
        // second, 0.75 of it or 45 at 20, and 0.25 of it or 15 at 60.
        Assert.Equal(smoothed, Steering.swipeDeltaSmooth.X, 0.01f);
    }

    /// <summary>
    /// Steering stops where the outermost member meets the limit of 4: a member at -1.5 allows -4 +
    /// 1.5 = -2.5 to the left, and one at 2 allows 4 - 2 = 2 to the right. Members at -5 and 5 are
    /// already wider than the road, and the crowd then stays centred at 0.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 2, -250, -2.5f)]
    [InlineData(-1.5f, 2, 250, 2)]
    [InlineData(-5, 5, 250, 0)]
    public void The_outermost_free_members_stay_on_the_road(float left, float right, int pixels, float offset)
    {
        (Steering.maxXOffsetLeft, Steering.maxXOffsetRight) = (4, 4);
        // The third member, at 9, is marked as having an enemy and must not count. If it did, the
        // right limit would be 4 - 9 = -5.
        foreach (float x in (float[])[left, right, 9])
            campaign.Crowd.AddCharacterAtPosition(Player.TransformPoint(new Vector3(x, 0, 0)), CharacterType.Melee, 0).isHavingEnemy = x == 9;
        campaign.StartRun();

        Swipe(pixels, frames: 20);

        // The offset has to hold over several frames, not just touch the limit once.
        for (int frame = 0; frame < 3; frame++, Game.Step()) Assert.Equal(offset, Steering.splineFollower.LateralOffset, 0.001f);
    }

    /// <summary>The last road ends aside, or with the crowd lost in the middle of a fast swipe.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_road_starts_with_the_crowd_facing_ahead_wherever_the_last_one_left_it(bool lostTurning)
    {
        (Steering.maxXOffsetLeft, Steering.maxXOffsetRight) = (99, 99);
        campaign.StartRun();
        if (lostTurning)
        {
            Vector2 middle = Game.Host.ScreenSize / 2;
            // The finger is still moving when the crowd is destroyed, so the run ends in mid-turn.
            // It is lifted before the reload, so that no held touch steers the new road.
            for (int frame = 0; frame < 20; frame++, Game.Step()) Game.Host.Input.PutFinger(1, middle + new Vector2(5 * frame, 0));
            campaign.Crowd.DestroyCharacters(campaign.Crowd.CharacterNumber, useVfx: false);
            Game.Host.Input.LiftFinger(1);
            Game.Step();
        }
        else
        {
            Swipe(135, frames: 30);
            Assert.InRange(Steering.splineFollower.LateralOffset, 4.5f, 5);
        }

        campaign.Level.RetryLevel();
        campaign.WaitForLevel();
        campaign.StartRun();
        // The check starts with the first frame of the run and goes on for 30, so a turn that is
        // only slowly unwound fails too.
        for (int frame = 0; frame < 30; frame++, Game.Step())
            foreach (Character member in campaign.Crowd.listCharacter) Assert.InRange(member.Transform.LocalRotation.Y, -0.01f, 0.01f);
    }

    [Fact]
    public void The_crowd_crosses_every_junction_at_an_even_pace_and_reports_the_end_once()
    {
        List<int> completed = [];
        GlobalStream.Player.onCharacterRoadCompleted.Subscribe((int level) => completed.Add(level));
        // A frame lasts exactly one fixed step, which makes the distance between two frames
        // comparable with Speed * FixedDeltaTime below.
        Game.Host.FrameSeconds = Clock.FixedDeltaTime;
        campaign.StartRun();
        List<float> strides = [];
        Vector3 before = Player.Position;

        Game.RunUntil(() =>
        {
            // Arguments are evaluated from left to right: the first still holds the last frame's
            // position when the second stores the new one.
            strides.Add(Vector3.Distance(before, before = Player.Position));
            return completed.Count > 0;
        }, 90);
        // Two more seconds give a second report of the end the chance to show up, and the camera
        // the time to reach the board.
        Game.Run(2);

        float stride = Steering.splineFollower.Speed * Clock.FixedDeltaTime;
        // The first and last strides are left out, since starting and stopping need not fill a
        // whole frame.
        Assert.All(strides[1..^1], each => Assert.Equal(stride, each, 0.005f));
        Assert.Equal([Level], completed);
        Assert.False(Steering.enableSwipeMove);
        Vector3 boardView = campaign.Board.Transform.TransformPoint(Camera.offsetBattleBoard);
        Near.Equal(boardView, Camera.Transform.Position);
    }

    /// <summary>
    /// The camera is far down the last road, where following would sweep it back across the new map as the curtain lifts; or
    /// it is on its way down a step or to the board when the developer menu's retry comes, and the rest of that move must not
    /// reach the new road.
    /// </summary>
    [Theory]
    [InlineData(20, "")]
    [InlineData(0, "step")]
    [InlineData(0, "board")]
    public void After_a_reload_the_camera_is_behind_the_player_at_once_and_at_its_first_height(float runSeconds, string underWay)
    {
        // Read before the run, because DoJump changes offsetPlayer itself.
        Vector3 offset = Camera.offsetPlayer;
        campaign.StartRun();
        Game.Run(runSeconds);
        if (underWay == "step")
        {
            Camera.DoJump(2, 0, 0.5f);
            Game.Run(1);
            Assert.Equal(offset.Y + 2, Camera.offsetPlayer.Y, 0.001f);
            // The second move is left unfinished: the retry follows without a frame in between.
            Camera.DoJump(-1, 0, 0.75f);
        }
        if (underWay == "board") Camera.LookAtBattleBoard(campaign.Board.Transform);

        campaign.Level.RetryLevel();
        Game.RunUntil(() => !campaign.Level.IsLoading);

        // Watching 60 frames catches a move that survived the reload and would pull the camera
        // away only later.
        for (int frame = 0; frame < 60; frame++, Game.Step()) Near.Equal(Camera.player.TransformPoint(offset), Camera.Transform.Position);
    }

    /// <summary>Two choices are about two seconds of running apart, and a gate stands this high.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2340)]
    public void The_running_crowd_is_in_the_lower_third_with_the_road_of_the_next_four_seconds_in_view(int width, int height)
    {
        const float MemberHeight = 1.6f, GateHeight = 4.6f;
        Game.Host.ScreenSize = new Vector2(width, height);
        campaign.StartRun();
        Game.Run(1.5f);

        Camera eye = Camera.Require<Camera>();
        SplineFollower follower = Steering.splineFollower;
        Vector3 crowd = campaign.Crowd.listCharacter.Aggregate(Vector3.Zero, (sum, member) => sum + member.Transform.Position) / campaign.Crowd.listCharacter.Count;
        Assert.InRange(eye.WorldToScreenPoint(crowd + Vector3.UnitY * MemberHeight).Y, height * 0.08f, height / 3f);
        // Travel turns the distance covered in four seconds at the current speed into a position
        // along the spline, so the point stays on the road through bends.
        Vector3 ahead = follower.Spline!.Evaluate(follower.Spline.Travel(follower.Percent, 4 * follower.Speed)).Position;
        Assert.InRange(eye.WorldToScreenPoint(ahead + Vector3.UnitY * GateHeight).Y, height / 2f, height * 0.92f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Running_and_steering_make_no_garbage_frame_by_frame(bool byFinger)
    {
        campaign.Crowd.AddCharacters(Player.Position, 50, CharacterType.Melee, 0);
        campaign.StartRun();
        Swipe(-100, frames: 30);
        // These frames, like the swipe before them, get one-time allocations out of the way. They
        // end at x = 199 and the measured ones begin at 200, so the finger moves on without a
        // jump.
        for (int frame = -30; frame < 0; frame++) Point(200 + frame);

        int framesWithGarbage = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // The counter covers this thread only, so work on other threads does not disturb the
            // measurement.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Point(200 + frame);
            if (GC.GetAllocatedBytesForCurrentThread() > before) framesWithGarbage++;
        }

        // Timers elsewhere in the game fire now and then. Garbage of the run itself would show in most frames.
        Assert.InRange(framesWithGarbage, 0, 12);

        void Point(float x)
        {
            if (!byFinger)
            {
                Game.Press(new Vector2(x, 400));
                return;
            }
            Game.Host.Input.PutFinger(1, new Vector2(x, 400));
            Game.Step();
        }
    }

    /// <summary>
    /// Drags sideways from the middle of the screen, to the left for negative pixels, then runs a
    /// second so that the smoothed steering can settle before the caller reads it.
    /// </summary>
    private void Swipe(float pixels, int frames)
    {
        Vector2 middle = Game.Host.ScreenSize / 2;
        Game.Drag(middle, middle + new Vector2(pixels, 0), frames);
        Game.Run(1);
    }
}
