/*
 * Fights whole battles on small boards and checks targeting, damage, bullets, sounds and the
 * announced result. Arrive sets up both armies from text, where a letter and digit give type and
 * level and a dot is an empty cell. A test then either lets FightItOut play to the end or clicks
 * the fight button and steps the game itself. Battle gives access to the running CombatController,
 * whose enemy list shrinks as enemies fall.
 */
using CharacterSystem;
using CombatSystem;
using GameDataTable.CharacterCombat;
using LevelSystem;
using Tavix.RxSystem;

namespace Throngway.Game.Tests.Battle;

public sealed class CombatTests : BoardTest
{
    /// <summary>
    /// Looked up anew on each use, so it follows the controller of the game that the current test
    /// booted.
    /// </summary>
    private static CombatController Battle => CombatController.Required;

    [Fact]
    public void A_win_is_announced_once_with_the_coins_of_the_fallen_and_is_celebrated()
    {
        // The reward must be the sum for m0, m1 and r0, so one missed or twice counted enemy
        // changes the result. The single-element list also fails on a second announcement.
        Arrive("m4 r4", enemies: ["m0 m1", "r0"]);
        float coins = CharacterTable.GetCoinReward(CharacterType.Melee, 0) + CharacterTable.GetCoinReward(CharacterType.Melee, 1)
            + CharacterTable.GetCoinReward(CharacterType.Range, 0);
        Assert.False(Battle.confetti.IsActive);
        Assert.Equal([new LevelCompleteInfo(true, 2, coins)], FightItOut().Results);
        Assert.True(Battle.confetti.IsActive);
        Assert.DoesNotContain(World.FindAll<CharacterCombat>(), fighter => fighter.healthBarCanvas.IsActive);
    }

    [Theory]
    [InlineData("m0", ".", true)]
    [InlineData(".", "m0 r0", false)]
    [InlineData(".", ".", false)]
    public void A_battle_with_an_empty_side_ends_at_once(string army, string enemies, bool isWon)
    {
        Arrive(army, enemies: [enemies]);
        (List<LevelCompleteInfo> results, float seconds) = FightItOut();
        Assert.Equal(isWon, Assert.Single(results).win);
        Assert.InRange(seconds, 0, 0.2f);
        // Against an empty board each enemy puts up its health bar before it finds nobody to fight.
        Assert.DoesNotContain(World.FindAll<CharacterCombat>(), fighter => fighter.healthBarCanvas.IsActive);
    }

    [Fact]
    public void A_fighter_takes_the_nearest_opponent_and_of_two_equals_the_first()
    {
        // Both lists are compared in order: the first fighter must aim at the first listed enemy
        // and the second at the second.
        Arrive("m0 m0", enemies: ["m0 . m0"]);
        Game.Click(Campaign.Hud.buttonFight);
        Assert.Equal(
            Battle.listEnemyCharacter.Select(enemy => enemy.Transform),
            Battle.listPlayerCharacter.Select(player => player.Require<CharacterCombat>().target));
    }

    [Theory]
    [InlineData("m5", CharacterType.Melee)]
    [InlineData("r5", CharacterType.Range)]
    public void After_a_change_of_target_each_attack_still_does_one_hit_of_damage(string army, CharacterType type)
    {
        // The m0 in front is fought first, which forces the change of target before the r7 behind
        // it is hit.
        Arrive(army, enemies: ["m0", ".", "r7"]);
        Game.Click(Campaign.Hud.buttonFight);
        CharacterCombat victim = Battle.listEnemyCharacter[1].Require<CharacterCombat>();
        // The victim deals no damage, so the attacker survives until its hit lands.
        victim.DamagePerHit = 0;
        Game.RunUntil(() => victim.currentHealth < victim.MaxHealth, 20);
        // The extra time lets a doubled hit show up. The loss must still equal one DamagePerHit at
        // level 5.
        Game.Run(0.2);
        Assert.Equal(CharacterTable.GetDamagePerHit(type, 5), victim.MaxHealth - victim.currentHealth, 0.01f);
        Assert.Equal(victim.currentHealth / victim.MaxHealth, victim.healthBarEnemy.FillAmount);
    }

    [Fact]
    public void A_shooter_faces_its_target_from_the_first_step_of_the_battle()
    {
        Arrive(". . r0", enemies: ["m0 . . . ."]);
        Transform shooter = Board.GetCell(2)!.GetCurrentActiveCharacter()!.Transform;
        // Read before the fight starts, as the old heading is needed to prove that the shooter
        // turned.
        float heading = shooter.EulerAngles.Y;

        Game.Click(Campaign.Hud.buttonFight);

        Vector3 way = shooter.Require<CharacterCombat>().target!.Position - shooter.Position;
        // Yaw turns about Y from the Z axis, hence X before Z in Atan2.
        float bearing = MathF.Atan2(way.X, way.Z) * MathUtil.RadiansToDegrees;
        // Guards the test itself: if the shooter already faced its target, the last check would
        // pass without any turn. DeltaAngle keeps the difference right across the 360 degree wrap.
        Assert.InRange(MathF.Abs(MathUtil.DeltaAngle(heading, bearing)), 30, 180);
        Assert.Equal(0, MathUtil.DeltaAngle(shooter.EulerAngles.Y, bearing), 0.1f);
    }

    [Fact]
    public void A_shot_sounds_once_however_often_the_shooter_changed_its_target()
    {
        Arrive("r5", enemies: ["m0 . m0", ".", "r7"]);
        Game.Click(Campaign.Hud.buttonFight);
        CharacterCombat last = Battle.listEnemyCharacter[^1].Require<CharacterCombat>();
        last.DamagePerHit = 0;
        // Two enemies have to fall first, so the shooter has changed its target before counting
        // begins.
        Game.RunUntil(() => Battle.listEnemyCharacter.Count == 1, 30);
        // With this much health the last enemy outlives the three seconds of counting, and having
        // no damage it cannot end the battle either.
        last.currentHealth = last.MaxHealth = float.MaxValue;

        int attacks = 0;
        AnimationEventAdapter events = Battle.listPlayerCharacter[0].Require<CharacterCombat>().Model!.GetInChildren<AnimationEventAdapter>()!;
        events.Subscribe("attack", () => attacks++);
        // Drops the sounds heard so far, so that shots and attack events are counted over the same
        // span.
        Game.Host.TakeSounds();
        Game.Run(3);

        // Without at least two attacks the equality below could hold as zero against zero.
        Assert.InRange(attacks, 2, int.MaxValue);
        Assert.Equal(attacks, Game.Host.TakeSounds().Count(name => name == "Shot"));
    }

    [Theory]
    [InlineData("m4")]
    [InlineData("r4")]
    public void Once_the_last_enemy_has_fallen_nobody_strikes_at_the_fallen(string army)
    {
        Arrive(army, enemies: ["m0"]);
        List<LevelCompleteInfo> results = [];
        GlobalStream.Player.onPlayerCompleteLevel.Subscribe(results.Add);
        Game.Click(Campaign.Hud.buttonFight);
        Game.RunUntil(() => results.Count > 0, 30);
        Game.Step();
        // The result is announced before the confetti shows. Emptying the sounds here limits the
        // check to that gap, when nobody is left to strike.
        Game.Host.TakeSounds();

        Game.RunUntil(() => Battle.confetti.IsActive, 10);

        Assert.DoesNotContain(Game.Host.TakeSounds(), name => name is "Blade" or "Punch" or "Shot");
    }

    [Fact]
    public void A_bullet_whose_target_dies_first_vanishes_and_the_fallen_block_nobody()
    {
        Arrive("r0", enemies: [".", ".", "m0 . . . m0"]);
        Game.Click(Campaign.Hud.buttonFight);
        // The kill must come while the shot is in the air, so the test waits for the bullet to
        // exist.
        Game.RunUntil(() => World.Find<Bullet>() != null);
        (Character first, Character second) = (Battle.listEnemyCharacter[0], Battle.listEnemyCharacter[1]);
        first.Require<CharacterCombat>().MinusHp(float.MaxValue);
        Game.Step(2);
        Assert.Null(World.Find<Bullet>());
        // A fallen fighter that stayed solid would stand in the way of those who walk on to the
        // next enemy.
        Assert.False(first.Require<MeleeCombat>().agent.IsSolid);
        Assert.Equal(second.Transform, Battle.listPlayerCharacter[0].Require<CharacterCombat>().target);
    }
}
