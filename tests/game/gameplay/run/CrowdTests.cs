/*
 * Adds and removes crowd members directly and checks the count, the label, the animations and the
 * pool that members are drawn from. A campaign is made for each test, and the constructor
 * subscribes to the count, so changes holds what happened since the first crowd was set up.
 * Several tests step the game between a change and its check, because part of the update happens
 * only in the next frame.
 */
using CharacterSystem;
using LevelSystem;
using Tavix.RxSystem;

namespace Throngway.Game.Tests;

public sealed class CrowdTests : IDisposable
{
    private readonly CampaignGame campaign = new();
    private readonly List<IntChangeData> changes = [];

    /// <summary>
    /// The first crowd already exists here, so its members do not appear in changes.
    /// </summary>
    public CrowdTests() => Crowd.onCharacterNumberChange += changes.Add;

    private CharacterManager Crowd => campaign.Crowd;

    public void Dispose() => campaign.Dispose();

    [Fact]
    public void New_members_stand_round_the_pivot_clear_of_each_other_and_are_counted_one_by_one()
    {
        int before = Crowd.CharacterNumber;
        Vector3 pivot = Crowd.listCharacter[0].Transform.Position;
        // Wide enough for a hundred to find a free place; one that finds none would stand on the
        // pivot.
        Crowd.maxRandomPositionRadius = 60;

        Crowd.AddCharacters(pivot, 100, CharacterType.Range, 2);
        campaign.Game.Step(2);

        // A hundred separate changes of one each, not a single jump by 100.
        Assert.Equal(Enumerable.Range(before, 100).Select(n => new IntChangeData(n, n + 1)), changes);
        Assert.All(Crowd.listCharacter.Skip(before), member =>
        {
            Assert.Equal((CharacterType.Range, 2, pivot.Y), (member.characterType, member.level, member.actualY));
            IEnumerable<Character> others = Crowd.listCharacter.Where(other => other != member);
            // Neighbours keep two sizes apart; 1.99 leaves room for rounding.
            Assert.True(others.Min(other => Vector3.Distance(other.Transform.Position, member.Transform.Position)) > 1.99f * member.GetSize());
            Assert.False(Crowd.CheckAvailablePosition(member.Transform.Position));
        });
        Assert.Equal($"{before + 100}", campaign.Level.player.Require<PlayerController>().characterUI.textCharacterNumber.Text);
    }

    /// <summary>Whoever reads the label between two changes of one frame sees it where the crowd is.</summary>
    [Fact]
    public void The_label_stands_over_the_crowds_middle_as_soon_as_the_count_changes()
    {
        Transform label = campaign.Level.player.Require<PlayerController>().characterUI.Transform;
        // Emptied first, so that the middle depends only on the members placed below.
        Crowd.DestroyCharacters(Crowd.CharacterNumber, useVfx: false);

        foreach (float x in (float[])[-1, 0, 4]) Crowd.AddCharacterAtPosition(Crowd.Transform.TransformPoint(new Vector3(x, 0, 0)), CharacterType.Melee, 0);
        // The middle is the mean, (-1 + 0 + 4) / 3 = 1, and not the midpoint of the outermost two,
        // 1.5. No step is run in between.
        Assert.Equal(1, label.LocalPosition.X, 0.001f);

        Crowd.DestroyOneParticularCharacter(Crowd.listCharacter[^1], useVfx: false);
        // With the one at 4 gone, (-1 + 0) / 2 = -0.5.
        Assert.Equal(-0.5f, label.LocalPosition.X, 0.001f);

        // One that has moved sideways since counts where it stands.
        Crowd.listCharacter[0].Transform.LocalPosition += new Vector3(3, 0, 0);
        campaign.Game.Step(1);
        Crowd.AddCharacterAtPosition(Crowd.Transform.TransformPoint(new Vector3(1, 0, 0)), CharacterType.Melee, 0);
        // The first member went from -1 to 2, so (2 + 0 + 1) / 3 = 1.
        Assert.Equal(1, label.LocalPosition.X, 0.001f);
    }

    /// <summary>A gate changes the count once a member, and the crowd is to be in step after each change all the same.</summary>
    [Fact]
    public void Each_change_of_the_count_sets_the_running_crowd_running_all_but_those_in_mid_jump()
    {
        campaign.StartRun();
        Crowd.AddCharacters(Crowd.Transform.Position, 2, CharacterType.Melee, 0);
        (Character jumper, Character stray) = (Crowd.listCharacter[0], Crowd.listCharacter[1]);
        // The flag, not the animation, marks a member as in mid jump, so both are set to match.
        jumper.isJumping = true;
        jumper.SetAnim(CharacterAnimType.Jump);
        stray.SetAnim(CharacterAnimType.Idle);

        Crowd.AddCharacters(Crowd.Transform.Position, 3, CharacterType.Melee, 0);
        // Newcomers run at once, whereas the stray is put right only after the next step.
        Assert.All(Crowd.listCharacter[^3..], newcomer => Assert.Equal("run", AnimationOf(newcomer)));
        campaign.Game.Step(1);
        Assert.Equal(("jump", "run"), (AnimationOf(jumper), AnimationOf(stray)));

        // The road ends in the frame of a change: what the board walk then sets is left alone.
        Crowd.AddCharacters(Crowd.Transform.Position, 1, CharacterType.Melee, 0);
        // The state changes before the step, so a crowd-wide update still waiting from the run
        // must not overwrite the idle set here.
        campaign.Level.gameState = GameState.Merge;
        stray.SetAnim(CharacterAnimType.Idle);
        Crowd.AddCharacters(Crowd.Transform.Position, 1, CharacterType.Melee, 0);
        campaign.Game.Step(1);
        Assert.Equal(("idle", "idle"), (AnimationOf(stray), AnimationOf(Crowd.listCharacter[^1])));
        Assert.Equal($"{Crowd.CharacterNumber}", campaign.Level.player.Require<PlayerController>().characterUI.textCharacterNumber.Text);
    }

    [Fact]
    public void A_gate_of_a_hundred_takes_members_that_the_level_made_while_it_loaded()
    {
        Tavix.PoolSystem.Pool<Character> pool = Crowd.GetPoolByType(CharacterType.Melee)!;
        int made = pool.CountAll;
        Crowd.AddCharacters(Crowd.listCharacter[0].Transform.Position, 100, CharacterType.Melee, 0);
        // An unchanged total means that all hundred came from members made earlier.
        Assert.Equal(made, pool.CountAll);
    }

    [Fact]
    public void Once_joins_use_up_the_spares_the_pool_refills_a_few_a_frame_so_that_later_pickups_make_no_member()
    {
        Tavix.PoolSystem.Pool<Character> pool = Crowd.GetPoolByType(CharacterType.Melee)!;
        Vector3 pivot = Crowd.listCharacter[0].Transform.Position;
        // Takes exactly the spares there are, which leaves the pool with none.
        Crowd.AddCharacters(pivot, pool.CountNotUsing, CharacterType.Melee, 0);
        int made = pool.CountAll;

        campaign.Game.Step(1);
        // At least one and at most ten are made in a step, which spreads the cost over frames.
        Assert.InRange(pool.CountAll, made + 1, made + 10);
        campaign.Game.Step(60);
        // Refilling stops at 100 spares beyond those in use.
        Assert.Equal(pool.CountUsing + 100, pool.CountAll);

        made = pool.CountAll;
        for (int i = 0; i < 20; i++) Crowd.AddCharacterAtPosition(pivot, CharacterType.Melee, 0);
        Assert.Equal(made, pool.CountAll);
    }

    [Fact]
    public void A_member_that_finds_no_room_stands_on_the_pivot()
    {
        // Too small a radius for a free place beside the members already there.
        Crowd.maxRandomPositionRadius = 2;
        Crowd.AddCharacters(new Vector3(1, 0, 2), 2, CharacterType.Melee, 0);
        Assert.All(Crowd.listCharacter[^2..], member => Assert.Equal(new Vector3(1, 0, 2), member.Transform.Position));
    }

    [Fact]
    public void The_newest_leave_first_each_only_once_and_the_last_one_is_the_crowds_death()
    {
        int deaths = 0;
        GlobalStream.Player.onPlayerDead.Subscribe(() => deaths++);
        (int before, Character first, Character last) = (Crowd.CharacterNumber, Crowd.listCharacter[0], Crowd.listCharacter[^1]);

        // A negative number removes nobody, and the next call leaves just the first member.
        Crowd.DestroyCharacters(-1, useVfx: false);
        Crowd.DestroyCharacters(before - 1, useVfx: false);
        // This member has already left, so the call must add no further change.
        Crowd.DestroyOneParticularCharacter(last, useVfx: true);
        Assert.Same(first, Assert.Single(Crowd.listCharacter));
        Assert.Equal(0, deaths);

        Crowd.DestroyCharacters(10, useVfx: true);
        // Asking for 10 with one left stops at zero. A crowd of 3 would give 3 to 2, 2 to 1 and 1
        // to 0, with one death at the end.
        Assert.Equal(Enumerable.Range(0, before).Reverse().Select(n => new IntChangeData(n + 1, n)), changes);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void A_new_road_clears_the_crowd_silently_and_reuses_its_members()
    {
        // Given level 3, so that a reused member that kept its old level would show up below.
        Crowd.AddCharacters(Vector3.Zero, 8, CharacterType.Melee, 3);
        int made = Crowd.GetPoolByType(CharacterType.Melee)!.CountAll;
        changes.Clear();

        Crowd.InitCharacter();

        // Only the new members are reported, counted from zero; the removal of the old crowd
        // leaves no entry.
        Assert.Equal(Enumerable.Range(0, Crowd.initialCharacterNumber).Select(n => new IntChangeData(n, n + 1)), changes);
        Assert.All(Crowd.listCharacter, member => Assert.Equal(0, member.level));
        Assert.Equal(made, Crowd.GetPoolByType(CharacterType.Melee)!.CountAll);
    }

    /// <summary>
    /// A member has a separate object for its level, and the animation is read from that one.
    /// </summary>
    private static string AnimationOf(Character member) =>
        ((NormalCharacter)member).characterLevelManager.GetCharacterAtLevel(member.level)!.Require<CharacterAnimController>().currentAnim;
}
