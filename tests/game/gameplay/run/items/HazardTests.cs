/*
 * Sends crowds past hazards on a bare ThingCourse and counts who is left, or watches a single
 * hazard move through its cycle. The crowd tests follow one order: read where the crowd stands,
 * empty or fill it, place the hazard a fixed distance ahead of that point, then RunTo a point
 * beyond it. Loops within a test reuse the same course, so distances are relative to the crowd's
 * present position and the old hazard is destroyed before the next is placed. The tests of a first
 * saw, spikes or sliding block take the object out of the shipped maps, so a change to those maps
 * can fail them.
 */
using CharacterSystem;
using CollectSystem;
using ModuleSystem;
using ObstacleBehaviourSystem;
using ObstacleBehaviourSystem.ItemWithButton;
using Throngway.Content.Levels;
using Throngway.Content.Road.Things;
using Utils;

namespace Throngway.Game.Tests;

public sealed class HazardTests : IDisposable
{
    private readonly ThingCourse course = new();

    public void Dispose() => course.Dispose();

    /// <summary>A file long enough to meet every phase of a cycle runs at the hazard, and another down the way round it.</summary>
    [Theory]
    [InlineData("spikes", 2, 3, -0.2f, 40)]
    [InlineData("saw", 2, 3, 0, 40)]
    [InlineData("mine", 2, 2, 0.9f, 1)]
    [InlineData("trap", 2, 2, 0.5f, 1)]
    [InlineData("enemy", 2, 2, 1, 1)]
    [InlineData("pillar", 4.5f, 0.5f, -1, 40)]
    [InlineData("glove", 5, 0.5f, -0.5f, 40)]
    [InlineData("pendulums", 0, 2.5f, 4, null)]
    [InlineData("hammers", 0, 2.5f, 1.2f, null)]
    [InlineData("slider", 2, 4, -3.2f, null)]
    [InlineData("lifter", 2, 2, -0.5f, null)]
    [InlineData("gun", 2, 2, 0.8f, 40)]
    [InlineData("spinner", 2, 4.3f, -0.8f, null)]
    [InlineData("swinger", 0, 2, 4, null)]
    [InlineData("spikeBall", 2, 3.4f, 0.2f, null)]
    public void AHazardTakesThoseInItsWayAndLeavesAWayRoundOnEitherSide(string kind, float x, float deadlyX, float safeX, int? taken)
    {
        const int File = 40;
        foreach (int side in (int[])[1, -1])
        {
            // On the second pass the crowd has already run on, so the distances are taken from
            // where it is now.
            float start = course.Crowd.Transform.Position.Z;
            course.Crowd.InitCharacter();
            SceneObject hazard = course.Place(kind, at: start + 16, x: x, side: side);
            // The side mirrors both lanes along with the hazard: for the spikes the files run at 3
            // and -0.2, then at -3 and 0.2.
            course.AddFile(File, side * deadlyX);
            course.AddFile(File, side * safeX);

            course.RunTo(start + 48);

            // A survivor counts only if it is still in its own lane, so this also fails when the
            // hazard pushes members aside.
            int safe = course.Crowd.listCharacter.Count(member => MathF.Abs(member.Transform.LocalPosition.X - side * safeX) < 0.01f);
            Assert.Equal(File, safe);
            // A given number makes both bounds equal: a mine takes exactly 1 of the 80. Where the
            // number is null, any loss from 1 to 39 will do, since it depends on the phase the
            // file meets.
            Assert.InRange(2 * File - course.Crowd.CharacterNumber, taken ?? 1, taken ?? File - 1);
            hazard.Destroy();
        }
    }

    /// <summary>The first saw and the first spikes teach what they do: pressed to their kerb, a crowd of 12 loses a few to them.</summary>
    [Theory]
    [InlineData(2, nameof(Spikes))]
    [InlineData(4, nameof(Saw))]
    public void TheFirstSawAndTheFirstSpikesTakeAFewOfACrowdThatRunsIntoThem(int level, string kind)
    {
        const int Crowd = 12, AFew = 3;
        const float Kerb = 4.7f; // as far out as the steering takes the crowd's outermost member
        SceneObject map = Resources.Require<SceneObject>($"{Maps.Folder}/{Maps.NamePrefix}{level}");
        SceneObject first = map.GetAllInChildren<DestructiveTriggerable>(includeInactive: true).Select(zone => zone.Object)
            .First(thing => thing.Name is nameof(Saw) or nameof(Spikes));
        Assert.Equal(kind, first.Name);
        // Measured in the frame of its module, x is the distance from the middle of the road
        // however the module is placed or turned on the map.
        float x = first.GetInParents<ModuleManager>()!.Transform.InverseTransformPoint(first.Transform.Position).X;
        float start = course.Crowd.Transform.Position.Z;
        course.Crowd.InitCharacter();
        course.Crowd.AddCharacters(course.Crowd.Transform.Position, Crowd, CharacterType.Melee, 0);
        // The members need time to settle into formation, or the outermost one would be measured
        // too far in or out.
        course.Game.Run(1.5);
        float outermost = course.Crowd.listCharacter.Max(member => MathF.Sign(x) * member.Transform.LocalPosition.X);
        // Moves the whole crowd towards the hazard until its outermost member is at the kerb. With
        // that member at 1.7, the shift is 4.7 - 1.7 = 3.
        course.Crowd.Transform.LocalPosition += Vector3.UnitX * MathF.Sign(x) * (Kerb - outermost);
        SceneObject hazard = first.Instantiate();
        (hazard.Transform.Position, hazard.Transform.Rotation) = (ThingCourse.Origin + new Vector3(x, 0, start + 16), Quaternion.Identity);

        course.RunTo(start + 32);

        Assert.InRange(Crowd - course.Crowd.CharacterNumber, 1, AFew);
    }

    /// <summary>
    /// The first sliding block teaches what it does without ending the run: wherever on its rail it is when they meet, it takes
    /// a fair share and not most of a crowd of 40 that nobody steers, and none of one steered to the far kerb.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstSlidingBlockTakesAFairShareOfACrowdThatRunsIntoItAndLetsOneThatSteersPast(bool steered)
    {
        const int Crowd = 40, Phases = 6;
        const float Kerb = 4.7f;
        // The maps are looked through in level order and only as far as the first one that has a
        // sliding block.
        SceneObject first = Enumerable.Range(1, 20).Select(level => Resources.Require<SceneObject>($"{Maps.Folder}/{Maps.NamePrefix}{level}"))
            .Select(map => map.GetInChildren<MoveLeftRight>(includeInactive: true)).First(slider => slider != null)!.Object;
        float x = first.GetInParents<ModuleManager>()!.Transform.InverseTransformPoint(first.Transform.Position).X;
        // The block needs one moveDuration each way.
        float cycle = 2 * first.Require<MoveLeftRight>().moveDuration;
        int[] lost = new int[Phases];
        for (int phase = 0; phase < Phases; phase++)
        {
            // The crowd has to stand still while it forms up and while the block is brought to its
            // phase, so that the distance between them is the same in all six rounds.
            course.Stop();
            course.Crowd.InitCharacter();
            course.Crowd.Transform.LocalPosition = Vector3.Zero;
            course.Crowd.AddCharacters(course.Crowd.Transform.Position, Crowd, CharacterType.Melee, 0);
            course.Game.Run(1.5);
            // The minus sign measures towards the side away from the block, which is where a
            // steered crowd goes.
            float outermost = course.Crowd.listCharacter.Max(member => -MathF.Sign(x) * member.Transform.LocalPosition.X);
            if (steered) course.Crowd.Transform.LocalPosition = Vector3.UnitX * -MathF.Sign(x) * (Kerb - outermost);
            float start = course.Crowd.Transform.Position.Z;
            SceneObject hazard = first.Instantiate();
            (hazard.Transform.Position, hazard.Transform.Rotation) = (ThingCourse.Origin + new Vector3(x, 0, start + 16), Quaternion.Identity);
            // Phase 0 starts at once and phase 3 half a cycle later, so the six meetings are
            // spread evenly over the block's movement.
            course.Game.Run(phase * cycle / Phases);

            course.RunTo(start + 32);

            lost[phase] = Crowd - course.Crowd.CharacterNumber;
            hazard.Destroy();
        }
        string losses = string.Join(", ", lost);
        // Steered crowds must lose nobody in any phase. Otherwise the worst phase must cost
        // between 40 / 5 = 8 and 40 * 2 / 5 = 16, and milder phases may cost less. The message
        // lists the losses by phase.
        if (steered) Assert.True(lost.All(count => count == 0), losses);
        else Assert.True(lost.Max() is >= Crowd / 5 and <= Crowd * 2 / 5, losses);
    }

    /// <summary>
    /// The scout at 0 sets off the button and the one at -2.5 passes it by. Pressed, the bombs
    /// leave two of the four members; unpressed, they stay in place and all four run through.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-2.5f, false)]
    public void BombsGoOffOnlyAfterTheirButtonAndTakeThoseInReach(float scoutX, bool pressed)
    {
        List<TNT> bombs = course.Place("explosives", at: 5).GetAllInChildren<TNT>();
        course.Add(scoutX);
        course.Add(x: 2.2f);
        course.Add(x: 4);
        course.Add(x: 2.2f, z: -5);

        course.RunTo(30);

        Assert.Equal(pressed ? 2 : 4, course.Crowd.CharacterNumber);
        Assert.All(bombs, bomb => Assert.Equal((pressed, !pressed), (bomb.isExploded, bomb.Object.IsActive)));
    }

    [Fact]
    public void PendulumsTakeTurnsEachToItsOwnSide()
    {
        DoublePendulum cradle = course.Place("pendulums", "'seconds': 1").Require<DoublePendulum>();
        float up = cradle.pendulumUpZAngle;
        // With a swing of one second, each check falls on an end or on the lowest point: left out,
        // both down, right out, both down. A ball that is not swinging hangs at 0.
        foreach ((float left, float right) in (ReadOnlySpan<(float, float)>)[(-up, 0), (0, 0), (0, up), (0, 0), (-up, 0), (0, 0), (0, up)])
        {
            course.Game.Run(1);
            Near.Equal(new Vector2(left, right), new Vector2(Angle(0), Angle(1)), tolerance: 4);
        }

        // Brings the angle into the range around zero, so that a swing to the negative side
        // compares with -up and not with a value near 360.
        float Angle(int index) => MathUtil.DeltaAngle(0, cradle.pendulums[index].EulerAngles.Z);
    }

    [Fact]
    public void ASliderGoesEndToEnd()
    {
        Transform block = course.Place("slider", "'travel': 2, 'seconds': 1").Require<MoveLeftRight>().moveObject;
        foreach (float end in (float[])[2, -2, 2, -2, 2])
        {
            course.Game.Run(1);
            // A frame need not fall exactly on the turning point, hence the tolerance.
            Assert.Equal(end, block.LocalPosition.X, tolerance: 0.2f);
        }
    }

    [Fact]
    public void SpikesAreHarmlessOnlyWhileTheyDrawIn()
    {
        ImmobileSphere ball = course.Place("spikeBall").Require<ImmobileSphere>();
        // The second round shows that the cycle repeats.
        for (int round = 0; round < 2; round++)
        {
            course.Game.Run(1.4);
            Assert.True(ball.spikeDamage.IsActive);
            course.Game.RunUntil(() => !ball.spikeDamage.IsActive);
            // The damage ends while the spikes are still almost fully out and returns when they
            // are almost fully in, so they hurt while they grow as well as while they stand out.
            Assert.InRange(ball.spike.LocalScale.X, 0.9f, 1);
            course.Game.RunUntil(() => ball.spikeDamage.IsActive);
            Assert.InRange(ball.spike.LocalScale.X, 0, 0.15f);
        }
    }

    /// <summary>
    /// Chances of 0 and 1 leave nothing to luck: the first must give the ally and the second the
    /// enemy, never both.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARandomSpotShowsOneOfItsTwo(int enemyChance)
    {
        SceneObject spot = course.Place("random", $"'enemyChance': {enemyChance}");

        Assert.Equal(enemyChance, spot.GetAllInChildren<OneTimeDestroyEnemy>().Count);
        Assert.Equal(1 - enemyChance, spot.GetAllInChildren<AllyTriggerable>().Count);
    }

    [Fact]
    public void AWeightedDrawFollowsItsWeightsAndFallsBackOnTheLast()
    {
        // Weights 1 and 3 give index 0 a quarter of the draws, about 500 of 2000. The range allows
        // 80 either way, roughly four standard deviations, so chance alone hardly ever fails it.
        Assert.InRange(Enumerable.Range(0, 2000).Count(_ => RandomUtil.GetRandomFloat([1, 3]) == 0), 420, 580);
        Assert.Equal(2, RandomUtil.GetRandomFloat([0, 0, 0]));
        // The fallback is the last index, which for an empty list comes to -1, so a caller has to
        // be ready for it.
        Assert.Equal(-1, RandomUtil.GetRandomFloat([]));
    }
}
