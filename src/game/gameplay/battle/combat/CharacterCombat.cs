using CharacterSystem;
using GameDataTable.CharacterCombat;
using LevelSystem;
using Throngway.Engine.Navigation;
using Throngway.Engine.Particles;
using Throngway.Engine.UI;

namespace CombatSystem;

/// <summary>A fighter's stats, health and opponent. Its model's attack animation sets the pace of its blows.</summary>
public abstract class CharacterCombat : Component, ICombat
{
    private const string AttackEvent = "attack";

    public Character character = null!;
    public Image healthBarPlayer = null!, healthBarEnemy = null!;
    public SceneObject healthBarCanvas = null!;
    public bool isOnEnemySide;

    [Transient]
    public Transform? target;

    public float currentHealth, MaxHealth, DamagePerHit, SecondsBetweenHits, CoinReward;

    protected bool isFighting;
    protected ParticleEmitter? hitVfx;

    private AnimationEventAdapter? heardModel;

    /// <summary>The model of the fighter's level.</summary>
    public SceneObject? Model => Levels.GetCharacterAtLevel(character.level);

    /// <summary>Where bullets aim.</summary>
    public Vector3 HeadPosition => (Levels.GetCharactersHeadAtLevel(character.level) ?? Transform).Position;

    protected CharacterVfxManager? Effects => Model?.GetInChildren<CharacterVfxManager>();

    protected bool HasLivingTarget => target.IfAlive()?.Get<CharacterCombat>()?.IsDeath() == false;

    private CharacterLevelManager Levels => field ??= character.GetInChildren<CharacterLevelManager>(includeInactive: true)!;

    private Image HealthBar => isOnEnemySide ? healthBarEnemy : healthBarPlayer;

    public bool IsDeath() => currentHealth <= 0;

    /// <summary>Takes the stats of its type and level, and full health.</summary>
    public void GetAllProperties()
    {
        (CharacterType type, int level) = (character.characterType, character.level);
        currentHealth = MaxHealth = CharacterTable.GetHealth(type, level);
        DamagePerHit = CharacterTable.GetDamagePerHit(type, level);
        SecondsBetweenHits = CharacterTable.GetSecondsPerHits(type, level);
        CoinReward = CharacterTable.GetCoinReward(type, level);
        SetEnableHealthUI(true);
    }

    public void SetEnableHealthUI(bool flag)
    {
        healthBarCanvas.SetActive(flag);
        healthBarPlayer.Object.SetActive(flag && !isOnEnemySide);
        healthBarEnemy.Object.SetActive(flag && isOnEnemySide);
    }

    public void UpdateHealthUI()
    {
        currentHealth = MathF.Max(currentHealth, 0);
        if (IsDeath()) healthBarCanvas.SetActive(false);
        else HealthBar.FillAmount = currentHealth / MaxHealth;
    }

    public virtual void SetTarget(Transform tar) => target = tar;

    public void Fight()
    {
        if (IsDeath()) return;
        character.SetAnim(CharacterAnimType.Attack);
        // One subscription serves every bout, so that one event is one blow and one sound.
        AnimationEventAdapter? events = Model?.GetInChildren<AnimationEventAdapter>();
        if (events != heardModel) events?.SubscribeUntilDestroy(AttackEvent, OnAttackEvent, this);
        heardModel = events;
    }

    public void TakeDamage(CombatData combatData)
    {
        if (!IsDeath()) MinusHp(combatData.damageTaken);
    }

    public void MinusHp(float amount)
    {
        currentHealth -= amount;
        UpdateHealthUI();
        if (IsDeath()) Die();
    }

    public void Die()
    {
        StopCombat();
        // The others walk over the fallen.
        Get<NavigationAgent>()?.IsSolid = false;
        character.SetAnim(CharacterAnimType.Die);
        CombatController.Required.OnCharacterDie(character);
    }

    public virtual void StopCombat() => isFighting = false;

    /// <summary>Destroys the effects that the fight made.</summary>
    public virtual void StopFight() => hitVfx?.Object.Destroy();

    protected override void OnStart()
    {
        if (isOnEnemySide) Model?.Transform.LocalRotation = Quaternion.Identity;
    }

    protected sealed override void OnFrame()
    {
        if (LevelController.Instance?.gameState == GameState.Fight && !IsDeath()) StepFight();
    }

    /// <summary>One frame of a living fighter in a running battle.</summary>
    protected abstract void StepFight();

    /// <summary>The moment of the attack animation at which the blow lands or the shot leaves.</summary>
    protected abstract void Strike(Transform opponent);

    /// <summary>True when the target was dead or missing. The nearest living opponent, if any, has then taken its place.</summary>
    protected bool ReplaceDeadTarget()
    {
        if (HasLivingTarget) return false;
        CombatController battle = CombatController.Required;
        Vector3 here = Transform.Position;
        Transform? nearest = isOnEnemySide ? battle.GetNearestPlayerCharacter(here) : battle.GetNearestEnemyCharacter(here);
        if (nearest != null) SetTarget(nearest);
        return true;
    }

    /// <summary>Upright, since the board is level.</summary>
    protected void FaceTarget()
    {
        if (!target.IsAlive()) return;
        Vector3 way = target.Position - Transform.Position;
        if (way.X != 0 || way.Z != 0) Transform.EulerAngles = new Vector3(0, MathF.Atan2(way.X, way.Z) * MathUtil.RadiansToDegrees, 0);
    }

    private void OnAttackEvent()
    {
        if (isFighting && !IsDeath() && HasLivingTarget) Strike(target!);
    }
}
