/*
 * Builds roads for the spline tests. Straight and Bend give the points of one module, Template
 * sets the modules apart with a node at each end, and Assemble copies the template and joins the
 * copies end to start. SwitchAtJunctions then relies on the order of connections that Assemble
 * leaves at each joint: the arriving spline first, the continuing one last.
 */
using Throngway.Engine.Splines;

namespace Throngway.Engine.Tests;

/// <summary>Roads of modules that are authored apart, each with a node at both ends, and joined after copying.</summary>
internal static class TestRoad
{
    public static SplinePoint[] Straight(float length) =>
    [
        SplinePoint.Smooth(Vector3.Zero, Vector3.UnitZ * length / 3),
        SplinePoint.Smooth(Vector3.UnitZ * length, Vector3.UnitZ * length / 3),
    ];

    /// <summary>A quarter circle to the right.</summary>
    public static SplinePoint[] Bend(float radius) =>
    [
        SplinePoint.Smooth(Vector3.Zero, Vector3.UnitZ * radius * 0.5523f),
        SplinePoint.Smooth(new Vector3(radius, 0, radius), Vector3.UnitX * radius * 0.5523f),
    ];

    public static SceneObject Template(params SplinePoint[][] modules)
    {
        SceneObject map = SceneObject.Template("map");
        for (int i = 0; i < modules.Length; i++)
        {
            // Scattered positions and turns make sure that a road fits together through Assemble
            // and not by the way it was authored.
            SceneObject module = map.AddChild("module", new Vector3(7 * i, i, -3 * i));
            module.Transform.EulerAngles = new Vector3(0, 70 * i, 0);
            Spline spline = module.Add(new Spline { Points = modules[i] });
            AddNode(spline, "start", 0);
            AddNode(spline, "end", modules[i].Length - 1);
        }
        return map;
    }

    public static List<Spline> Assemble(SceneObject template)
    {
        List<Spline> splines = template.Instantiate().GetAllInChildren<Spline>();
        // Pairs are taken from the front, so the first of a pair already stands in its final place
        // when the second is fitted to it.
        foreach ((Spline first, Spline second) in splines.Zip(splines.Skip(1)))
        {
            int last = first.Points.Count - 1;
            (SplineNode end, SplineNode start) = (first.NodeAt(last)!, second.NodeAt(0)!);
            // Turning comes before moving, because the turn shifts the start node, whose position
            // the next line reads.
            second.Transform.Rotation *= Quaternion.Inverse(start.Transform.Rotation) * end.Transform.Rotation;
            second.Transform.Position += end.Transform.Position - start.Transform.Position;
            // The second spline lets go of its own start node before it joins the first one's end
            // node, so that one node serves the joint.
            second.Disconnect(0);
            start.Object.SetActive(false);
            end.Connect(second, 0);
            // Both points are set from their nodes, which now coincide, each in its own spline's
            // space. This removes small gaps left by rounding in the fit.
            first.SetPoint(last, first.Points[last] with { Position = end.Transform.LocalPosition });
            second.SetPoint(0, second.Points[0] with { Position = start.Transform.LocalPosition });
            first.Rebuild();
            second.Rebuild();
        }
        return splines;
    }

    /// <summary>Carries the follower on to a junction's last spline, with whatever it has run past the node.</summary>
    public static void SwitchAtJunctions(SplineFollower follower) => follower.JunctionPassed.Add(pass =>
    {
        // The far end of the road has a single connection, so the follower stays there and reaches
        // its end.
        if (pass.Node.Connections.Count < 2) return;
        (SplineConnection from, SplineConnection to) = (pass.Node.Connections[0], pass.Node.Connections[^1]);
        // Measured as a length before the switch, since Percent refers to the spline the follower
        // is still on and the same percentage of the next one would be another distance.
        float past = from.Spline.LengthBetween(from.Spline.PercentOfPoint(from.PointIndex), follower.Percent);
        follower.Spline = to.Spline;
        follower.PlaceAt(to.Spline.Travel(to.Spline.PercentOfPoint(to.PointIndex), past));
    });

    private static void AddNode(Spline spline, string name, int index)
    {
        SplinePoint point = spline.Points[index];
        SceneObject node = spline.Object.AddChild(name, point.Position);
        // TangentOut is a position, so the point is subtracted to get a direction. End and start
        // nodes both face along the road, which lets Assemble line up modules by their nodes'
        // rotations.
        node.Transform.LocalRotation = Quaternion.LookRotation(point.TangentOut - point.Position);
        node.Add<SplineNode>().Connect(spline, index);
    }
}
