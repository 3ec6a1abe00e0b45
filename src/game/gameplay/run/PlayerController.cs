using CharacterSystem;
using GameDataSystem;
using LevelSystem;
using ModuleSystem;
using PlayerSystem;
using Tavix.SoundSystem;
using Throngway.Engine.Splines;

/// <summary>Runs the crowd along the road, and reports when it has died out or reached the end.</summary>
public sealed class PlayerController : Component
{
    public CharacterManager characterManager = null!;
    public PathFollower pathFollower = null!;
    public CharacterUIManager characterUI = null!;
    public SoundData? soundRunning;

    private SoundController? soundPlaying;
    private SplineFollower splineFollower = null!;

    // The animation that the whole crowd was last given, and whether some member may have left it since a change of the count.
    private CharacterAnimType crowdAnim = CharacterAnimType.Null;
    private bool isUnsettled;

    public void SetPath(Spline spline) => splineFollower.Spline = spline;

    public void RestartRoad()
    {
        pathFollower.ResetOffset();
        characterManager.InitCharacter();
        Require<PlayerMoveHorizontal>().InitMove();
        ResetOffsetUI();
        // A crowd that died in the middle of a step never landed, and landing is what shows the label again.
        SetEnableUI(true);
        splineFollower.PlaceAt(0);
        SetAnim(CharacterAnimType.Idle);
    }

    public void SetFollowing(bool flag)
    {
        splineFollower.IsFollowing = flag;
        if (flag)
        {
            soundPlaying = soundRunning?.Play();
            SetAnim(CharacterAnimType.Run);
            return;
        }
        SetAnim(CharacterAnimType.Idle);
        soundPlaying?.Stop();
    }

    /// <summary>Members in the middle of a jump keep their animation.</summary>
    public void SetAnim(CharacterAnimType anim)
    {
        foreach (Character member in characterManager.listCharacter)
            if (!member.isJumping) member.SetAnim(anim);
        (crowdAnim, isUnsettled) = (anim, false);
    }

    public void SetEnableUI(bool flag) => characterUI.Object.SetActive(flag);

    public void SetOffsetUI(float offset) => characterUI.Transform.Position += Vector3.UnitY * offset;

    public void ResetOffsetUI() => characterUI.Transform.Position = characterUI.Transform.Position with { Y = 0 };

    public void Init() => splineFollower = Require<SplineFollower>();

    public void SubscribeEvent()
    {
        characterManager.onCharacterNumberChange += OnCharacterNumberChange;
        splineFollower.EndReached.Add(OnReachedEnd);
    }

    public void OnCharacterNumberChange(IntChangeData data)
    {
        if (data.newNumber == 0) GlobalStream.Player.onPlayerDead.Emit();
        characterUI.UpdateCharacterUI(data);
        // The crowd's death above may have moved the level on.
        if (LevelController.Instance?.gameState == GameState.Run) FollowCount(data, CharacterAnimType.Run);
        else if (LevelController.Instance?.gameState == GameState.WaitInput) FollowCount(data, CharacterAnimType.Idle);
    }

    public void OnReachedEnd(double percent)
    {
        Spline road = splineFollower.Spline!;
        if (road.GetInParents<ModuleConnector>()?.GetEndSpline() != road) return;
        Require<PlayerMoveHorizontal>().enableSwipeMove = false;
        GlobalStream.Player.onCharacterRoadCompleted.Emit(LevelDI.GetCurrentLevel());
    }

    protected override void OnStart()
    {
        Init();
        SubscribeEvent();
    }

    protected override void OnLateFrame()
    {
        if (!isUnsettled) return;
        isUnsettled = false;
        if (AnimOf(LevelController.Instance?.gameState) == crowdAnim) SetAnim(crowdAnim);
    }

    private static CharacterAnimType? AnimOf(GameState? state) => state switch
    {
        GameState.Run => CharacterAnimType.Run,
        GameState.WaitInput => CharacterAnimType.Idle,
        _ => null,
    };

    // A gate changes the count once for each member, so the whole crowd is walked at a change only when its animation is
    // another. A member that joins takes the animation at once; any other that left it, such as one whose jump was cut short,
    // takes it again before the frame is drawn.
    private void FollowCount(IntChangeData data, CharacterAnimType anim)
    {
        if (anim != crowdAnim)
        {
            SetAnim(anim);
            return;
        }
        if (data.newNumber > data.oldNumber && characterManager.listCharacter is [.., { isJumping: false } newcomer]) newcomer.SetAnim(anim);
        isUnsettled = true;
    }
}
