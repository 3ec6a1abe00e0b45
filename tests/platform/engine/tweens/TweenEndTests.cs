/*
 * Checks how tweens end, how they count their progress and how they follow a path. The tests tween
 * one target, new for each test, let game time pass with Game.Run and then compare what the
 * callbacks recorded or where the target stands.
 */
using Throngway.Engine.Tweens;

namespace Throngway.Engine.Tests;

public sealed class TweenEndTests : EngineTest
{
    private readonly Transform target = new SceneObject("target").Transform;

    [Fact]
    public void AnEndCallsBackAfterTheCompletionOrAtTheKillAndOnlyOnce()
    {
        List<string> calls = [];
        target.TweenLocalPosition(Axis.X, 1, 0.5f).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("end"));
        Tween killed = target.TweenLocalPosition(Axis.Y, 1, 0.5f).OnKill(() => calls.Add("killed"));
        Game.Run(0.2);
        killed.Kill();
        // The second kill must add nothing to the list.
        killed.Kill();
        Game.Run(0.5);
        Assert.Equal(["killed", "complete", "end"], calls);
    }

    [Fact]
    public void TheElapsedShareCountsEveryLoopAlsoInsideASequence()
    {
        Tween swing = target.TweenLocalPosition(Axis.X, 1, 0.25f).SetLoops(4, LoopKind.Yoyo);
        var sequence = new Sequence(target).Append(swing);
        Game.Run(0.5);
        // Four loops of 0.25 s last 1 s, so 0.5 s is half of the whole, though the second pass is
        // just ending.
        Assert.Equal(0.5f, swing.ElapsedPercentage, 0.05f);
        Game.Run(0.6);
        Assert.Equal((1f, false), (swing.ElapsedPercentage, sequence.IsActive));
    }

    [Fact]
    public void APathRunsThroughItsPointsAtAnEvenPace()
    {
        Vector3[] corners = [Vector3.Zero, new(4, 0, 0), new(4, 4, 0)];
        List<float> steps = [];
        Vector3 last = Vector3.Zero;
        target.TweenPath(corners, 1).SetEase(Ease.Linear).OnUpdate(() =>
        {
            steps.Add(Vector3.Distance(last, target.Position));
            last = target.Position;
        });
        Game.Run(0.5);
        // The path is 8 long, so half the time leads to the corner at 4.
        Near.Equal(new Vector3(4, 0, 0), target.Position, 0.3f);
        Game.Run(0.6);
        Near.Equal(corners[^1], target.Position);
        // The first and last steps may be partial. A step cut across the right angle can shrink to
        // 0.71 of the others, a ratio of 1.41, which the bound still allows.
        Assert.InRange(steps.Skip(1).SkipLast(1).Max() / steps.Skip(1).SkipLast(1).Min(), 1, 1.5f);
    }

    [Fact]
    public void APathOfOnePointStaysOnIt()
    {
        target.TweenLocalPath([new Vector3(1, 2, 3)], 0.2f);
        Game.Run(0.3);
        Assert.Equal(new Vector3(1, 2, 3), target.LocalPosition);
    }
}
