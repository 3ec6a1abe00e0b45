/*
 * Checks agents that walk on a flat navigation surface of 16 by 24 units, alone and in crowds. The
 * Agent helper places an agent and records it in agents, and after each drawn frame
 * AssertNobodyOverlaps compares the solid ones pair by pair, so a crowd test also fails on a
 * collision along the way. Disabled agents serve as obstacles: they stand still but remain solid
 * until IsSolid is cleared. Tests run the game for a time or until a condition holds within a
 * limit.
 */
using Throngway.Engine.Navigation;

namespace Throngway.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private const float Radius = 0.4f, Reach = 1.3f;

    private readonly TestGame game = new();
    private readonly List<NavigationAgent> agents = [];
    private readonly NavigationSurface surface = new SceneObject("board").Add(new NavigationSurface { Size = new Vector2(16, 24) });

    public NavigationTests()
    {
        surface.Build();
        game.Host.OnDraw = AssertNobodyOverlaps;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAgentWalksTurnsPausesAndStopsShort()
    {
        NavigationAgent agent = Agent(0, 0);
        (agent.Speed, agent.StoppingDistance, agent.Destination) = (2, 1, new Vector3(6, 3, 0));
        // One second at speed 2 covers 2 units. The destination's height of 3 is ignored.
        game.Run(1);
        Near.Equal(new Vector3(2, 0, 0), agent.Transform.Position);
        Near.Equal(Vector3.UnitX, agent.Transform.Forward);

        agent.IsStopped = true;
        game.Run(1);
        Near.Equal(new Vector3(2, 0, 0), agent.Transform.Position);
        agent.IsStopped = false;
        // Three seconds would reach x = 8, but the agent stops 1 short of 6. It keeps its path
        // there, and Warp is what drops it.
        game.Run(3);
        Near.Equal(new Vector3(5, 0, 0), agent.Transform.Position, 0.01f);
        Assert.True(agent.HasPath);

        agent.Warp(Vector3.Zero);
        game.Run(1);
        Assert.Equal((Vector3.Zero, false), (agent.Transform.Position, agent.HasPath));
    }

    [Fact]
    public void AgentsKeepToTheSurfaceWhereItWasBuilt()
    {
        (surface.Transform.Position, surface.Transform.EulerAngles) = (new Vector3(100, 0, 0), new Vector3(0, 90, 0));
        // Built again because the surface was moved. Turned by 90 degrees, its 24 units lie along
        // x, so the edges are at 100 + 12 and at z = 8, and the agent's centre stays one radius
        // inside them.
        surface.Build();
        NavigationAgent agent = Agent(100, 0);
        agent.Destination = new Vector3(200, 0, 50);
        game.Run(6);
        Near.Equal(new Vector3(112 - Radius, 0, 8 - Radius), agent.Transform.Position, 0.01f);

        surface.Object.DestroyImmediately();
        Assert.False(agent.HasPath);
    }

    [Theory]
    [InlineData(144)]
    [InlineData(10)]
    public void TwoRanksPassHeadOnThroughOneGap(int framesPerSecond)
    {
        game.Host.FrameSeconds = 1.0 / framesPerSecond;
        // Builds a wall of bodies 0.8 wide at steps of 0.85, too tight to slip through. The gap in
        // the middle is 2 * 1.1 - 0.8 = 1.4 wide, less than the 1.6 that two agents need side by
        // side, so they must take turns.
        for (float x = 1.1f; x < 8; x += 0.85f) Agent(x, 0).Enabled = Agent(-x, 0).Enabled = false;
        // The integer division pairs the walkers: 0 and 1 stand at x = -4, 2 and 3 at -2, and so
        // on up to 4, one on each side of the wall. The destinations are mirrored through the
        // centre, so both ranks cross.
        List<NavigationAgent> walkers = [.. Enumerable.Range(0, 10).Select(i => Agent(i / 2 * 2 - 4, i % 2 == 0 ? -5 : 5))];
        foreach (NavigationAgent walker in walkers) walker.Destination = -walker.Transform.Position;
        game.RunUntil(() => walkers.All(walker => Vector3.Distance(walker.Transform.Position, walker.Destination!.Value) < 0.05f), 15);
    }

    [Fact]
    public void AShutOutAgentWaitsStillAndThenFindsTheGapOnTheFarSide()
    {
        Agent(0, 0).Enabled = false;
        // Ten bodies on a circle of radius 1.5 stand about 0.93 apart, which leaves gaps of 0.13
        // for an agent 0.8 wide.
        for (int i = 0; i < 10; i++) Agent(MathF.Sin(i * MathF.Tau / 10) * 1.5f, MathF.Cos(i * MathF.Tau / 10) * 1.5f).Enabled = false;
        NavigationAgent late = Agent(0, -8);
        late.Destination = Vector3.Zero;
        game.Run(5);
        Vector3 waiting = late.Transform.Position;
        // Measured while the agent waits, since looking for a way in vain must not allocate
        // either.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(waiting, late.Transform.Position);
        Assert.InRange(waiting.Length(), 1.5f, 2.5f);

        // Index 0 is the agent in the centre, so 1 is the first of the ring, at z = 1.5, opposite
        // the side the late agent came from. Without it the gap is about 0.96 wide.
        agents[1].IsSolid = false;
        game.RunUntil(() => late.Transform.Position.Length() < 2 * Radius + 0.05f, 5);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void AMobRingsItsTargetAndEveryoneGetsATurnAsPlacesComeFree(int framesPerSecond)
    {
        game.Host.FrameSeconds = 1.0 / framesPerSecond;
        Agent(0, 0).Enabled = false;
        List<NavigationAgent> mob = [.. Enumerable.Range(0, 25).Select(i => Agent(i % 5 - 2, -5 - i / 5))];
        foreach (NavigationAgent agent in mob) (agent.Destination, agent.StoppingDistance) = (Vector3.Zero, Reach - 0.1f);
        // Added to the overlap check, not in its place. An agent that comes within reach is
        // disabled for good, because &= can't turn it on again, and so holds its place in the
        // ring.
        game.Host.OnDraw += () => mob.ForEach(agent => agent.Enabled &= agent.Transform.Position.Length() >= Reach);

        game.RunUntil(() => mob.Count(agent => !agent.Enabled) >= 7, 8);
        // The mob starts at negative z, so this one must have walked round the others instead of
        // queueing behind them.
        Assert.Contains(mob, agent => !agent.Enabled && agent.Transform.Position.Z > 0.8f);
        while (mob.Count > 0)
        {
            game.Run(0.5);
            game.RunUntil(() => mob.Any(agent => !agent.Enabled), 3);
            NavigationAgent fallen = mob.First(agent => !agent.Enabled);
            // Frees the place for the next agent. Leaving the list as well keeps this one from
            // being found again, and the loop ends when the whole mob has had its turn.
            fallen.IsSolid = false;
            mob.Remove(fallen);
        }
    }

    private NavigationAgent Agent(float x, float z)
    {
        var figure = new SceneObject("agent") { Transform = { Position = new Vector3(x, 0, z) } };
        // The order of calls gives the index in agents, which the tests and the failure message
        // use.
        agents.Add(figure.Add(new NavigationAgent { Radius = Radius }));
        return agents[^1];
    }

    private void AssertNobodyOverlaps()
    {
        for (int i = 0; i < agents.Count; i++)
        {
            for (int j = 0; j < i; j++)
            {
                float distance = Vector3.Distance(agents[i].Transform.Position, agents[j].Transform.Position);
                // Touching bodies are 2 radii apart, so 1.94 allows an overlap of 3 percent. The
                // negated comparison also fails when the distance is not a number.
                if (agents[i].IsSolid && agents[j].IsSolid && !(distance > 1.94f * Radius))
                    Assert.Fail($"Agents {i} and {j} are {distance} apart at {Clock.Time} s");
            }
        }
    }
}
