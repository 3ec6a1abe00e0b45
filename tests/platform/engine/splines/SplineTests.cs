/*
 * Checks the measuring and evaluating of splines: percentages by length, results in world space
 * after the object moves or a point is edited, and connections that stay separate between a
 * template and its copy.
 */
using Throngway.Engine.Splines;

namespace Throngway.Engine.Tests;

public sealed class SplineTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APercentIsAShareOfTheLengthHoweverThePointsAreSpread()
    {
        Spline spline = new SceneObject("path").Add(new Spline { Points = [Corner(0), Corner(2), Corner(10)] });

        // The points lie at 0, 2 and 10, so the middle one is at 2 / 10 of the length although it
        // is the second of three. Travelling 3 from there adds 0.3, and travel past either end
        // stops at 0 or 1.
        Assert.Equal(0.2, spline.PercentOfPoint(1), 1e-6);
        Assert.Equal(5, spline.LengthBetween(0.75, 0.25), 1e-4);
        Assert.Equal(0.5, spline.Travel(0.2, 3), 1e-6);
        Assert.Equal((0, 1), (spline.Travel(0.2, -3), spline.Travel(0.2, 30)));
        foreach (float percent in new[] { -1, 0, 0.01f, 0.2f, 0.37f, 1, 2 })
        {
            Near.Equal(new Vector3(10 * MathUtil.Clamp01(percent), 0, 0), spline.Evaluate(percent).Position);
            Near.Equal(Vector3.UnitX, spline.Evaluate(percent).Forward);
        }

        // With tangents of zero length the curve has no direction of its own at its points, yet
        // Forward must still follow the line there.
        static SplinePoint Corner(float x) => SplinePoint.Smooth(new Vector3(x, 0, 0), Vector3.Zero);
    }

    [Fact]
    public void QueriesFollowTheObjectAndEditedPoints()
    {
        Spline spline = new SceneObject("path").Add(new Spline { Points = TestRoad.Bend(10) });
        Assert.Equal(5 * MathF.PI, spline.Length, 0.01);

        (spline.Transform.Position, spline.Transform.EulerAngles) = (Vector3.UnitY, new Vector3(0, 90, 0));
        spline.Transform.LocalScale = new Vector3(2);
        Assert.Equal(10 * MathF.PI, spline.Length, 0.02);
        // The bend's end (10, 0, 10) is doubled to (20, 0, 20), turned by 90 degrees to (20, 0,
        // -20) and raised by 1.
        Near.Equal(new Vector3(20, 1, -20), spline.Evaluate(1).Position);
        Near.Equal(-Vector3.UnitZ, spline.Evaluate(1).Forward);

        spline.SetPoint(1, TestRoad.Straight(30)[1] with { Normal = Vector3.UnitX });
        Assert.Equal(60, spline.Length, 1e-3);
        // The edited normal, local X, points to -Z after the turn. The step beside the spline is 1
        // and not 2, so the object's scale does not stretch it.
        Near.Equal(new Vector3(60, 1, -1), spline.Evaluate(1).Beside(Vector2.UnitY));
    }

    [Fact]
    public void JoiningACopyLeavesItsTemplateAlone()
    {
        SceneObject template = TestRoad.Template(TestRoad.Straight(5), TestRoad.Bend(10));
        List<Spline> copies = TestRoad.Assemble(template), originals = template.GetAllInChildren<Spline>();

        // The first module's end node now holds both splines, while the second module's own start
        // node is left empty. The template's nodes still hold one connection each.
        Assert.Equal([new(copies[0], 1), new(copies[1], 0)], copies[1].NodeAt(0)!.Connections);
        Assert.Empty(copies[1].Transform.Find("start")!.Require<SplineNode>().Connections);
        Assert.Equal([new(originals[0], 1)], originals[0].NodeAt(1)!.Connections);
        Assert.Equal([new(originals[1], 0)], originals[1].NodeAt(0)!.Connections);
    }
}
