/*
 * Checks the things a crowd runs into on the road: gates, pickups, single enemies, jump pads and
 * edges. Most tests place an item on a ThingCourse, add members and run the crowd through it, then
 * read the crowd's count and list. Where the moment of contact matters, Touch calls the item's
 * Activate directly and the test steps the game to a chosen point of the jump. Members come from a
 * pool, so what a member was doing when it left must not carry over into its next use.
 */
using CharacterSystem;
using CollectSystem;
using Throngway.Content.Road.Things;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;
using Throngway.Engine.UI;

namespace Throngway.Game.Tests;

public sealed class RoadItemTests : IDisposable
{
    private readonly ThingCourse course = new();

    private CharacterManager Crowd => course.Crowd;

    public void Dispose() => course.Dispose();

    [Theory]
    [InlineData("+3 range", 5, "+3", 8, 3)]
    [InlineData("x3 range", 10, "x3", 30, 20)]
    [InlineData("x1", 10, "x1", 10, 0)]
    [InlineData("-6", 4, "-6", 0, 0)]
    [InlineData("/3", 10, "÷3", 3, 0)]
    [InlineData("/3", 2, "÷3", 0, 0)]
    public void AGateShowsItsSumAndAppliesItOnce(string does, int before, string label, int after, int ranged)
    {
        // Traced through the cases: x3 on 10 gives 30, of which the 20 new ones are ranged; -6 on
        // 4 stops at 0; /3 rounds down, so 10 leaves 3 and 2 leaves none.
        ItemDoorRedBlue gate = course.Place("gate", $"'does': '{does}'").GetInChildren<ItemDoorRedBlue>()!;
        course.AddFile(before);
        Assert.Equal(label, gate.textNumber.Text);
        // Plus and times are blue even for x1, which changes nothing; minus and division are red.
        Assert.Same(does[0] is '+' or 'x' ? gate.blueMaterial : gate.redMaterial, gate.doorMeshRenderer.Material);

        course.RunTo(25);

        Assert.Equal(after, Crowd.CharacterNumber);
        Assert.Equal(ranged, Crowd.listCharacter.Count(member => member.characterType == CharacterType.Range));
        Assert.False(gate.doorMeshRenderer.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(40, 1, 1)]
    [InlineData(19.5f, 0.5f, 0.7f)]
    [InlineData(12, 0.2f, 0.2f)]
    public void AGateThinsOutAsTheCameraNearsItSoThatItNeverFillsTheView(float depth, float least, float most)
    {
        SceneObject eye = new("Eye");
        eye.Add<Camera>();
        // The camera stands at the course's origin, so the gate's place along the road is also its
        // depth in the view.
        eye.Transform.Position = ThingCourse.Origin;
        ItemDoorRedBlue gate = course.Place("gate", "'does': '+3'", at: depth).GetInChildren<ItemDoorRedBlue>()!;
        // The gate adapts its tint during a frame, so one has to pass before it is read.
        course.Game.Step();

        Assert.InRange(gate.doorMeshRenderer.Tint.A, least, most);
        Assert.InRange(gate.textNumber.Transform.GetInParents<CanvasGroup>()!.Alpha, least * 0.95f, most);
        // The solid disc behind the fighter's sign thins with them, and is see-through only while it does.
        MeshRenderer badge = gate.Object.GetAllInChildren<MeshRenderer>().Single(renderer => renderer.Mesh?.Name == "Badge");
        Assert.InRange(badge.Tint.A, least, most);
        // Below full opacity the disc needs a blending material; at a depth of 40 it must be
        // opaque again. A missing renderer material counts as opaque.
        Assert.Equal(most < 1 ? Blend.Translucent : Blend.Opaque, badge.Material?.Blend ?? Blend.Opaque);
    }

    /// <summary>
    /// The member at -3 is one unit ahead and touches first. On side 1 it meets +10, so 2 become
    /// 12; on side -1 the pair is mirrored, it meets -1, and 1 is left. The other gate must not act
    /// after that.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(-1, 1)]
    public void OfAPairOnlyTheGateTouchedFirstActs(int side, int after)
    {
        course.Place("gates", "'left': '+10 melee', 'right': '-1'", side: side);
        course.Add(x: 3, z: -1);
        course.Add(x: -3);

        course.RunTo(20);

        Assert.Equal(after, Crowd.CharacterNumber);
    }

    [Fact]
    public void AGateIgnoresStrangersAndWillNotDivideByZero()
    {
        ItemDoorRedBlue gate = course.Place("gate", "'does': '/2'").GetInChildren<ItemDoorRedBlue>()!;
        // An object that is not a crowd member must leave the gate unused, ready for the real
        // crowd.
        gate.Activate(new TriggerInfo(new SceneObject("Stranger"), gate.Object, default));
        Assert.False(gate.isActivated);

        // Set on the finished gate, since this is about the division at the moment of use, not
        // about reading the text.
        gate.number = 0;
        course.AddFile(3);
        course.RunTo(15);

        // The division is reported as an error and the crowd keeps its size. Taking the errors
        // also clears them from the game's record.
        Assert.Equal(["wtf sao chia cho 0 được"], course.Game.TakeErrors());
        Assert.Equal(3, Crowd.CharacterNumber);
    }

    /// <summary>A member that has left the crowd runs on with it until its death effect ends.</summary>
    [Fact]
    public void AMemberOnItsWayOutOpensNoGate()
    {
        ItemDoorRedBlue gate = course.Place("gate", "'does': '+3'", at: 3).GetInChildren<ItemDoorRedBlue>()!;
        // The member leaves the count at once but is still running when it reaches the gate, which
        // is why that stands only 3 units ahead.
        Crowd.DestroyOneParticularCharacter(course.Add(), useVfx: true);

        course.RunTo(8);

        Assert.False(gate.isActivated);
        Assert.Equal(0, Crowd.CharacterNumber);
    }

    [Theory]
    [InlineData("5 melee")]
    [InlineData("+0")]
    [InlineData("+-2")]
    [InlineData("+5 archers")]
    [InlineData("-3 melee")]
    [InlineData("")]
    public void AMalformedGateIsReportedByItsField(string text)
    {
        List<string> problems = [];
        // A bad field does not stop the reading: a GatePair still comes back, with exactly one
        // problem that names the field. Among the refused texts are a zero, a double sign, an
        // unknown type and a type on a subtraction.
        Assert.IsType<GatePair>(ThingCourse.Read($"{{ 'kind': 'gates', 'at': 0, 'right': '{text}' }}", problems));
        Assert.StartsWith("thing: right: expected a gate", Assert.Single(problems));
    }

    [Fact]
    public void APickupShowsItsFighterWhoThenJoinsWhereItStood()
    {
        AllyTriggerable pickup = course.Place("pickup", "'type': 'Range', 'level': 2", x: 0.5f).GetInChildren<AllyTriggerable>()!;
        Assert.Equal((CharacterType.Range, 2), (pickup.character!.characterType, pickup.character.level));
        course.AddFile(2);

        course.Start();
        // Stops at the very frame of joining, before the new member has moved away from the
        // pickup's position.
        course.Game.RunUntil(() => Crowd.CharacterNumber == 3);
        Character joined = Crowd.listCharacter[^1];
        Assert.Equal((CharacterType.Range, 2), (joined.characterType, joined.level));
        Near.Equal(pickup.Transform.Position, joined.Transform.Position);

        course.RunTo(20);
        // Running on shows that the pickup does not act a second time.
        Assert.Equal(3, Crowd.CharacterNumber);
        Assert.False(pickup.Object.IsActive);
    }

    [Fact]
    public void OneMemberLeapsOntoARoadEnemyWhileTheCrowdRunsOn()
    {
        // The enemies are only 0.2 apart, so the second is within easy reach of the same member
        // and must still be spared.
        List<OneTimeDestroyEnemy> enemies = course.Place("enemy", "'count': 2, 'spacing': 0.2").GetAllInChildren<OneTimeDestroyEnemy>();
        Character member = course.Add(), bystander = course.Add(x: 3);
        Vector3 target = enemies[0].Transform.Position;

        course.Start();
        course.Game.RunUntil(() => member.isHavingEnemy);
        course.Game.Run(0.25);
        // A quarter of a second into the leap the member is about 2 units above the enemy and
        // still short of it.
        Assert.InRange(member.Transform.Position.Y - target.Y, 1.9f, 2);
        Assert.InRange(member.Transform.Position.Z - target.Z, -1.5f, -0.5f);
        course.RunTo(20);

        // The leaper is gone from the crowd's list and stays at the enemy's place, while the
        // bystander runs on.
        Assert.Same(bystander, Assert.Single(Crowd.listCharacter));
        Near.Equal(target, member.Transform.Position);
        Assert.Equal([false, true], enemies.Select(enemy => enemy.Object.IsActive));
    }

    /// <summary>
    /// Covers both ways of being in the air, the leap at an enemy and the jump from a pad, as each
    /// could leave its own movement running.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMemberPooledInMidAirStartsItsNextLifeAtRest(bool atEnemy)
    {
        Character member = course.Add();
        Touch(atEnemy ? course.Place("enemy").GetInChildren<OneTimeDestroyEnemy>()! : Pad(), member);
        course.Game.Run(0.2);

        Crowd.InitCharacter();
        // The pool hands out the longest free first, and it was filled ahead: what it made then goes aside for a moment.
        Tavix.PoolSystem.Pool<Character> pool = member.characterPool!;
        // All free members but one are taken out, which leaves the one just returned as the next
        // to be handed out. They go back once it has been checked.
        List<Character> aside = [];
        while (pool.CountNotUsing > 1) aside.Add(pool.GetOut(active: false));
        Assert.Same(member, course.Add(x: -3));
        aside.ForEach(each => pool.PutIn(each));
        // Longer than the pad's jump of one second, so an old movement that was still running
        // would have shown by now.
        course.Game.Run(1.5);

        Assert.Same(member, Assert.Single(Crowd.listCharacter));
        Near.Equal(new Vector3(-3, 0, 0), member.Transform.LocalPosition);
        Assert.False(member.isJumping);
    }

    [Fact]
    public void WhatHappensInMidAirLeavesNobodyHovering()
    {
        JumpBooster pad = Pad();
        Character member = course.Add(x: 1);
        Touch(pad, member);
        // Half of the pad's one second, where the jump is at its full height of 3.
        course.Game.Run(0.5);
        Assert.InRange(member.Transform.LocalPosition.Y, 2.9f, 3);

        // The second touch comes in mid-air and must not take the present height as the new
        // ground: the member has to land at 0.
        Touch(pad, member);
        course.Game.Run(0.2);
        Touch(course.Place("gate").GetInChildren<ItemDoorRedBlue>()!, member);
        course.Game.RunUntil(() => !member.isJumping);

        Near.Equal(new Vector3(1, 0, 0), member.Transform.LocalPosition);
        // The gate's default adds five. They join while the first member is in the air and must
        // stand on the road, not at its height.
        Assert.Equal(6, Crowd.CharacterNumber);
        Assert.All(Crowd.listCharacter, each => Assert.Equal(0, each.Transform.LocalPosition.Y, 3));
    }

    [Fact]
    public void AMemberOverTheEdgeFallsButStillCountsAndTakesNoPad()
    {
        Character member = course.Add();
        // The order matters: the member is already falling when it touches the pad, which must not
        // lift it again.
        Touch(new SceneObject("Edge").Add<EnableFallingTriggerable>(), member);
        Touch(Pad(), member);
        course.Game.Run(0.5);

        Assert.Equal(BodyConstraints.None, member.Require<Body>().Constraints);
        Assert.True(member.Transform.LocalPosition.Y < -1);
        Assert.Equal(1, Crowd.CharacterNumber);
    }

    [Fact]
    public void EachMemberOnAPadJumpsWithItsSoundAndLaterJumpsMakeNoGarbage()
    {
        JumpBooster pad = Pad();
        course.AddFile(5);
        // Clears earlier sounds, so that the count below holds only those of the jumps.
        course.Game.Host.TakeSounds();
        foreach (Character member in Crowd.listCharacter)
        {
            Touch(pad, member);
            // A frame between touches gives each jump its own moment, and with it its own sound.
            course.Game.Step();
        }
        Assert.Equal(5, course.Game.Host.TakeSounds().Count);
        course.Game.Run(1.5);
        // A second round of jumps before measuring, so that anything created only once already
        // exists.
        foreach (Character member in Crowd.listCharacter) Touch(pad, member);
        course.Game.Run(1.5);

        Character first = Crowd.listCharacter[0];
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (Character member in Crowd.listCharacter) Touch(pad, member);
        // Only the touches are measured, not the frames that play the jumps.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        course.Game.Run(0.5);
        Assert.InRange(first.Transform.LocalPosition.Y, 2.9f, 3);
        course.Game.Run(1);
        Assert.All(Crowd.listCharacter, each => Assert.False(each.isJumping));
    }

    /// <summary>
    /// The pad is not placed on the course, so a member meets it only through Touch.
    /// </summary>
    private static JumpBooster Pad() => new SceneObject("Pad").Add(new JumpBooster { jumpHeight = 3, jumpDuration = 1 });

    /// <summary>
    /// Stands in for the collision, with the item's own position as the point of contact. The item
    /// has to implement ITriggerable, or the cast throws.
    /// </summary>
    private static void Touch(Component item, Character member) =>
        ((ITriggerable)item).Activate(new TriggerInfo(member.Object, item.Object, item.Transform.Position));
}
