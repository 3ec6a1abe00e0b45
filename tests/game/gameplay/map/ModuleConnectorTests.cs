/*
 * Builds a road, scatters its modules, and checks that ConnectAllModules joins them end to end
 * with the board at the finish. Joints are compared by position and direction.
 */
using ModuleSystem;
using Throngway.Content.Board;
using Throngway.Content.Road;
using Throngway.Engine.Splines;

namespace Throngway.Game.Tests;

public sealed class ModuleConnectorTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Scattered_modules_become_one_road_that_leads_to_the_board(int count)
    {
        using TestGame game = ShippedGame.Start();
        RoadPiece[] pieces = [new Bend { Length = 40, Shift = 7 }, new Straight { Length = 20 }];
        ModuleConnector road = RoadBuilder.Build("Map", pieces, BattleBoard.Template).Instantiate().Require<ModuleConnector>();
        // With 1 module the pairwise loop below has nothing to check, which leaves the join to the
        // board.
        road.listModule = road.listModule[..count];
        // Module 1, for example, goes to (7, 1, -3), turned by 100 degrees.
        foreach ((int i, ModuleManager module) in road.ListModule.Index())
            (module.Transform.Position, module.Transform.EulerAngles) = (new Vector3(7 * i, i, -3), new Vector3(0, 30 + 70 * i, 0));
        // Copied before connecting, to show later that modules are moved whole and their spline
        // points stay as they were.
        SplinePoint[][] shapes = [.. road.ListModule.Select(module => module.spline.Points.ToArray())];

        road.ConnectAllModules();

        foreach ((ModuleManager first, ModuleManager second) in road.ListModule.Zip(road.ListModule.Skip(1)))
        {
            Near.Equal(first.spline.Evaluate(1).Position, second.spline.Evaluate(0).Position);
            Near.Equal(first.spline.Evaluate(1).Forward, second.spline.Evaluate(0).Forward);
            Assert.Equal([new SplineConnection(first.spline, 1), new SplineConnection(second.spline, 0)], first.endNode.Connections);
            // Only the earlier module's end node remains visible at a joint.
            Assert.False(second.startNode.Object.IsActive);
        }
        Assert.Equal(shapes, road.ListModule.Select(module => module.spline.Points.ToArray()));
        SplineSample end = road.GetEndSpline().Evaluate(1);
        Near.Equal(end.Position, road.battleBoard.GetStartPoint().Position);
        Near.Equal(end.Forward, road.battleBoard.Transform.Forward);
    }
}
