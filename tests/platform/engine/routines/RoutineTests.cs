/*
 * Checks how long routines wait and what ends them. The tests start an iterator on a Probe
 * component, then step the game and compare frame counts. Yield adds to steps before and after its
 * one wait, so steps reads 1 while a routine waits and 2 once it has finished.
 */
namespace Throngway.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe host;
    private int steps;

    public RoutineTests() => host = new SceneObject("host").Add<Probe>();

    [Theory]
    [InlineData("frame", 1)]
    [InlineData("scaled", 20)]
    [InlineData("real", 10)]
    [InlineData("negative", 1)]
    [InlineData("met", 0)]
    [InlineData("until", 4)]
    [InlineData("nested", 3)]
    [InlineData("routine", 3)]
    public void EachWaitLastsItsFrames(string kind, int frames)
    {
        (Game.Host.FrameSeconds, Clock.TimeScale) = (1.0 / 16, 0.5f);
        // A frame is 1/16 s of real time and, at half speed, 1/32 s of scaled time, so 10/16 s
        // takes 10 frames or 20. A condition that already holds costs no frame, while a negative
        // time still costs one, as null does.
        Routine routine = host.StartRoutine(Yield(kind switch
        {
            "scaled" => Wait.Seconds(10 / 16f),
            "real" => Wait.RealSeconds(10 / 16f),
            "negative" => Wait.RealSeconds(-1),
            "met" => Wait.Until(() => true),
            "until" => Wait.Until(() => Clock.FrameCount == 4),
            "nested" => Wait.Frames(3),
            "routine" => host.StartRoutine(Wait.Frames(3)),
            _ => null,
        }));
        Assert.True(steps > 0, "The first step runs inside the starting call");
        Game.RunUntil(() => !routine.IsRunning);
        Assert.Equal((frames, 2), (Clock.FrameCount, steps));
    }

    [Fact]
    public void ARoutineStartedInAFrameHookResumesInTheNextFrameOrAtTheEndOfThisOne()
    {
        Routine? nextFrame = null, endOfFrame = null;
        host.During = hook =>
        {
            if (hook != "frame") return;
            nextFrame ??= host.StartRoutine(Yield(null));
            endOfFrame ??= host.StartRoutine(Yield(Wait.EndOfFrame));
        };
        // Drawing comes before the end of the frame, so the routine must still be waiting here
        // although it is done when Step returns.
        Game.Host.OnDraw = () => Assert.True(endOfFrame!.IsRunning);
        Game.Step();
        Assert.Equal((true, false), (nextFrame!.IsRunning, endOfFrame!.IsRunning));
    }

    [Theory]
    [InlineData("stop", false)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("throw", false)]
    [InlineData("disable", true)]
    public void WhatEndsARoutineFromWithin(string act, bool goesOn)
    {
        // The starting call runs Steps up to its first yield, so the variable is assigned before
        // routine.Stop() reads it a frame later.
        Routine routine = null!;
        routine = host.StartRoutine(Steps());
        // The first frame performs the act and the second would reach steps++; the third leaves
        // room to spare.
        Game.Step(3);
        Assert.Equal((goesOn ? 1 : 0, false), (steps, routine.IsRunning));
        Assert.Equal(act == "throw" ? 1 : 0, Game.TakeErrors().Count);

        IEnumerator Steps()
        {
            yield return null;
            switch (act)
            {
                case "stop": routine.Stop(); break;
                case "deactivate": host.Object.SetActive(false); break;
                case "destroy": host.Destroy(); break;
                case "disable": host.Enabled = false; break;
                default: throw new InvalidOperationException();
            }
            yield return null;
            steps++;
        }
    }

    [Fact]
    public void AnInactiveHostRefuses()
    {
        host.Object.SetActive(false);
        Assert.False(host.StartRoutine(Yield(null)).IsRunning);
        // A refused routine does not even run its first step, so steps stays 0, and the refusal is
        // logged as one error.
        Assert.Equal((0, 1), (steps, Game.TakeErrors().Count));
    }

    private IEnumerator Yield(object? wait)
    {
        steps++;
        yield return wait;
        steps++;
    }
}
