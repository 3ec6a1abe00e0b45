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
    }

    public void SetEnableUI(bool flag) => characterUI.Object.SetActive(flag);

    public void SetOffsetUI(float offset) => characterUI.Transform.Position += Vector3.UnitY * offset;

    public void ResetOffsetUI() => characterUI.Transform.Position = characterUI.Transform.Position with { Y = 0 };

    protected override void OnStart()
    {
        Init();
        SubscribeEvent();
    }

    private void Init() => splineFollower = Require<SplineFollower>();

    private void SubscribeEvent()
    {
        characterManager.onCharacterNumberChange += OnCharacterNumberChange;
        splineFollower.EndReached.Add(OnReachedEnd);
    }

    private void OnCharacterNumberChange(IntChangeData data)
    {
        if (data.newNumber == 0) GlobalStream.Player.onPlayerDead.Emit();
        characterUI.UpdateCharacterUI(data);
        // The crowd's death above may have moved the level on.
        if (LevelController.Instance?.gameState == GameState.Run) SetAnim(CharacterAnimType.Run);
        else if (LevelController.Instance?.gameState == GameState.WaitInput) SetAnim(CharacterAnimType.Idle);
    }

    private void OnReachedEnd(double percent)
    {
        Spline road = splineFollower.Spline!;
        if (road.GetInParents<ModuleConnector>()?.GetEndSpline() != road) return;
        Require<PlayerMoveHorizontal>().enableSwipeMove = false;
        GlobalStream.Player.onCharacterRoadCompleted.Emit(LevelDI.GetCurrentLevel());
    }
}
