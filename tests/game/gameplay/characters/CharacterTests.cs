/*
 * Checks the figures of fighters on their own, without a level: which model shows, how the poses
 * follow each other, how a crowd member dies and goes back to its pool, and what lookups answer
 * when they find nothing. Each test starts the shipped game and disposes of it afterwards. Board
 * figures come from Figure, crowd members from a pool whose template is built by
 * Fighters.CrowdMember.
 */
using CharacterSystem;
using GameDataSystem.LuckSpin;
using GameDataTable.CharacterCombat;
using GameDataTable.LevelFailedInfo;
using Tavix.PoolSystem;
using Throngway.Content;
using Throngway.Engine.Animation;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;

namespace Throngway.Game.Tests;

public sealed class CharacterTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one has a game of its own.
    /// </summary>
    private readonly TestGame game = ShippedGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneLevelShowsAtATimeAndALevelWithoutAModelShowsNone()
    {
        CharacterLevelManager models = Figure().characterLevelManager;
        models.SetLevel(3);
        Assert.Same(models.GetCharacterAtLevel(3), Assert.Single(models.GetAllInChildren<AnimatedModel>()).Object);
        Assert.True(models.GetCharactersHeadAtLevel(3)!.IsWithin(models.GetCharacterAtLevel(3)!.Transform));

        // One below the lowest level and one above the highest. Level 3 is shown first, so that an
        // invalid level has a model to hide.
        foreach (int level in (int[])[-1, 10])
        {
            models.SetLevel(3);
            models.SetLevel(level);
            Assert.Empty(models.GetAllInChildren<AnimatedModel>());
            Assert.Null(models.GetCharacterAtLevel(level));
            Assert.Null(models.GetCharactersHeadAtLevel(level));
        }
    }

    [Fact]
    public void APlayingStateIsNotRestartedAndALandingEndsInIdle()
    {
        NormalCharacter figure = Figure();
        Animator animator = figure.GetInChildren<Animator>()!;
        figure.SetAnim(CharacterAnimType.Run);
        game.Run(0.2);
        // A restart would put the normalized time back to zero, and no step runs between this call
        // and the check.
        figure.SetAnim(CharacterAnimType.Run);
        Assert.True(animator.NormalizedTime > 0);

        figure.SetAnim(CharacterAnimType.Land);
        game.Run(0.2);
        Assert.Equal("land", animator.State!.Name);
        // Nobody asks for idle here; the landing has to pass into it by itself.
        game.RunUntil(() => animator.State!.Name == "idle");
    }

    [Theory]
    [InlineData(0.7, false)]
    [InlineData(2, false)]
    [InlineData(0.7, true)]
    public void TheDeadTipOverAndSinkUntilAnotherAnimationStandsThemUp(double secondsDead, bool poseStartedTwice)
    {
        NormalCharacter figure = Figure();
        Transform model = figure.characterLevelManager.GetCharacterAtLevel(0)!.Transform;
        figure.SetAnim(CharacterAnimType.Die);
        // Starting the pose a second time must not tip the model over twice.
        if (poseStartedTwice) model.Object.Require<CharacterAnimController>().PlayAnimDie();
        game.Run(secondsDead);
        Near.Equal(-Vector3.UnitZ, model.Up);
        // The body lies still for one second and then sinks by 1.4 units a second: at 0.7 seconds
        // it is still at 0, at 2 seconds at -1.4.
        Assert.Equal(Math.Min(0, -1.4 * (secondsDead - 1)), model.LocalPosition.Y, 0.1);

        figure.SetAnim(CharacterAnimType.Idle);
        game.Run(2);
        Near.Equal(Vector3.UnitY, model.Up);
        Near.Equal(Vector3.Zero, model.LocalPosition);
    }

    [Fact]
    public void ADeadMemberTouchesNothingAndReturnsToItsPoolInRealTimeFitForReuse()
    {
        Character template = Fighters.CrowdMember(CharacterType.Melee);
        // The same template serves as key and as prefab.
        Pool<Character> pool = PoolManager.Instance!.GetOrCreatePool(template, template);
        var member = (NormalCharacter)pool.GetOut();
        (member.characterPool, member.isHavingEnemy, member.Require<Body>().Constraints) = (pool, true, BodyConstraints.None);

        member.Destroy(playVfx: true);
        Assert.True(member.dieVfx!.IsPlaying);
        // With game time stopped, only a real-time delay can bring the member back.
        Clock.TimeScale = 0;
        // The two waits bracket the return: the member is still in use 0.85 seconds before the
        // effect's full duration, and back 0.2 seconds later.
        game.Run(member.dieVfx.Duration - 0.85);
        Assert.Empty(member.GetAllInChildren<AnimatedModel>());
        Assert.False(member.Require<CapsuleCollider>().Enabled);
        Assert.Equal(1, pool.CountUsing);
        game.Run(0.2);
        Assert.Equal(0, pool.CountUsing);

        // The pool hands out the same object, and ResetAllProperties must undo what death and its
        // last use left behind.
        Assert.Same(member, pool.GetOut());
        member.ResetAllProperties();
        Assert.Single(member.GetAllInChildren<AnimatedModel>());
        Assert.True(member.Require<CapsuleCollider>().Enabled);
        Assert.Equal((false, BodyConstraints.FreezeAll), (member.isHavingEnemy, member.Require<Body>().Constraints));
    }

    /// <summary>As when a gate adds members and the next one takes them back within one step.</summary>
    [Fact]
    public void AMemberThatDiesBeforeItsFirstFrameDoesNotStandUpAgainWhenItStarts()
    {
        Character template = Fighters.CrowdMember(CharacterType.Melee);
        Pool<Character> pool = PoolManager.Instance!.GetOrCreatePool(template, template);
        var member = (NormalCharacter)pool.GetOut();
        member.characterPool = pool;
        member.ResetAllProperties();

        // No step has run since the member left the pool, so its start-up code comes only after
        // its death and must not show the model again.
        member.Destroy(playVfx: true);
        game.Step(2);
        // Still in use, since two steps are too short for the death effect to end.
        Assert.Equal(1, pool.CountUsing);
        Assert.Empty(member.GetAllInChildren<AnimatedModel>());
    }

    [Fact]
    public void ABoardFigureCannotBeDestroyed()
    {
        // Unlike the crowd members above, this figure is given no pool to return to.
        NormalCharacter figure = Figure();
        figure.Destroy(playVfx: true);
        figure.DestroyInstantly();
        game.Run(2);
        Assert.Single(figure.GetAllInChildren<AnimatedModel>());
    }

    [Fact]
    public void AnAttackReachesItsSubscribersOnceAPassUntilTheirOwnerIsGone()
    {
        NormalCharacter figure = Figure();
        var owner = new SceneObject("Owner");
        int blows = 0;
        figure.GetInChildren<AnimationEventAdapter>()!.SubscribeUntilDestroy("attack", () => blows++, owner);
        figure.SetAnim(CharacterAnimType.Attack);
        // Three attack passes long, so a subscriber that heard the event twice a pass would count
        // six.
        game.Run(3 * CharacterTable.GetSecondsPerHits(CharacterType.Melee, 0));
        Assert.Equal(3, blows);

        // The owner ends the subscription while the figure goes on attacking.
        owner.Destroy();
        game.Run(2);
        Assert.Equal(3, blows);
    }

    [Fact]
    public void WhatATableOrAListOfNamesLacksIsLoggedAndAnswersNothing()
    {
        Assert.Equal(0, CharacterTable.GetHealth(CharacterType.Range, 12));
        Assert.Null(LuckySpinTable.GetItemName(LuckySpinTable.NumberOfItems));
        Assert.Equal(ItemNameType.Null, ItemNameExtension.FromString("Coin"));
        Assert.Equal(ItemNameType.Null, ItemNameExtension.FromString(""));
        Assert.Equal("", CharacterAnimNameExtension.ToString(CharacterAnimType.Null));
        Assert.Equal(CharacterAnimType.Pickup, CharacterAnimNameExtension.FromString("pick up"));
        LevelFailedInfoTable.SetListRow([]);
        Assert.Equal("", LevelFailedInfoTable.GetRandomInfoContent());

        // The list holds four errors for more lookups than that: an empty item name and an empty
        // list of failure texts answer quietly, and "pick up" is found.
        Assert.Equal(
            ["can't find this row Range12", "row no available", "item name not available Coin", "anim type not exist Null"],
            game.TakeErrors());
    }

    private static NormalCharacter Figure() => Fighters.AddFigure(new SceneObject("Cell"), CharacterType.Melee, 0, enemy: false);
}
