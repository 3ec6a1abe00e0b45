/*
 * Assembles the player object and the camera from components that share one SplineFollower and one
 * CharacterManager. AddTo makes these two first, because the steering, the controller and the
 * CrowdFocus are handed them. The camera is no child of the player: it follows the Focus child,
 * which CrowdFocus moves along the player's own Z axis. The caller gets both objects back to wire
 * them into the level.
 */
using CharacterSystem;
using PlayerSystem;
using Throngway.Content.Board;
using Throngway.Engine.Rendering;
using Throngway.Engine.Splines;

namespace Throngway.Content.Run;

/// <summary>The player with the crowd and its count, and the camera that trails them.</summary>
public static class PlayerRig
{
    /// <summary>Units a second. The road measures its jumps by it.</summary>
    public const float Speed = 9;

    /// <summary>
    /// Serves as the left and the right limit alike, so the crowd steers over a range of 9.4 units
    /// centred on the spline.
    /// </summary>
    private const float RoadReach = 4.7f;

    /// <summary>A drag across half the window crosses the road.</summary>
    private const float SwipeSensitivity = 2.1f;

    private const int InitialMembers = 3;
    private const int PlacementRings = 14;

    /// <summary>The first smoothing stage is instant. The second alone lags 2.8 units at full speed, on top of the offset.</summary>
    private const float FollowSpeed = 1 / Clock.FixedDeltaTime;

    private const float FlightSeconds = 0.9f;

    /// <summary>
    /// From 11.5 up and 12 back the focus lies about 44 degrees below the horizontal. The camera
    /// pitches only 25, which leaves the focus some 19 degrees under the middle of the view and the
    /// road ahead above it.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(0, 11.5f, -12), CameraAngles = new(25, 0, 0);

    public static (SceneObject Player, CameraFollow Camera) AddTo(SceneBuilder scene)
    {
        SceneObject player = scene.Add("Player");
        SplineFollower follower = player.Add(new SplineFollower { Speed = Speed });
        CharacterManager crowd = AddCrowd(player);
        player.Add<FixedStepSmoothing>();
        PlayerMoveHorizontal steering = player.Add(new PlayerMoveHorizontal
        {
            splineFollower = follower,
            characterManager = crowd,
            maxXOffsetLeft = RoadReach,
            maxXOffsetRight = RoadReach,
            swipeSensitive = SwipeSensitivity,
        });
        // The initializer runs before the outer Add, so the PathFollower and the count are already
        // on the player when the controller joins it. The bubble reads the crowd through the
        // steering, whose characterManager must therefore be set by now.
        player.Add(new PlayerController
        {
            characterManager = crowd,
            pathFollower = player.Add(new PathFollower { splineFollower = follower }),
            characterUI = CountBubble.AddTo(player, steering),
            soundRunning = Sounds.Running,
        });
        return (player, AddCamera(scene, player.AddChild("Focus").Add(new CrowdFocus { Crowd = crowd, Runner = follower }).Transform));
    }

    private static CharacterManager AddCrowd(SceneObject player) => player.AddChild("Crowd").Add(new CharacterManager
    {
        initialCharacterNumber = InitialMembers,
        maxRandomPositionRadius = PlacementRings,
        characterPrefabs = [Fighters.CrowdMember(CharacterType.Melee), Fighters.CrowdMember(CharacterType.Range)],
        soundSpawn = Sounds.Spawn,
        soundDie = Sounds.Splat,
    });

    private static CameraFollow AddCamera(SceneBuilder scene, Transform focus)
    {
        SceneObject camera = scene.Add("Main Camera");
        camera.Add<Camera>();
        camera.Add<FixedStepSmoothing>();
        // Two poses are given, one relative to the focus for the run and one for the battle board,
        // with the duration of the flight to the board.
        return camera.Add(new CameraFollow
        {
            player = focus,
            offsetPlayer = CameraOffset,
            angleOffsetPlayer = CameraAngles,
            followSpeed = FollowSpeed,
            offsetBattleBoard = BattleBoard.CameraOffset,
            angleOffsetBattleBoard = BattleBoard.CameraAngles,
            lookAtBoardDuration = FlightSeconds,
        });
    }
}
