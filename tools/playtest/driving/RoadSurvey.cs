/*
 * Gathers the splines, height steps and touchable things of one map when built, then serves as the
 * planner's view of the road. Observe must run each frame, and before a landmark's Now or After is
 * read, because both look into the history that it fills. Ahead turns a distance into a place on
 * the splines, and HeightAt gives the ground there.
 */
using CollectSystem;
using ModuleSystem;
using ObstacleBehaviourSystem.ItemWithButton;
using Throngway.Engine.Physics;
using Throngway.Engine.Splines;

namespace Throngway.Playtest;

/// <summary>What the driver knows of one map: the line of its road, its steps, and the things on it.</summary>
internal sealed class RoadSurvey
{
    private readonly List<Spline> splines;
    private readonly List<TriggerHeightChange> steps;
    private int observedFrame = -1;

    public RoadSurvey(ModuleConnector map)
    {
        Map = map;
        // Ahead walks this list by index, so it has to stay in the order in which the modules are
        // driven.
        splines = [.. map.ListModule.Select(module => module.spline)];
        steps = map.GetAllInChildren<TriggerHeightChange>();
        foreach (Collider collider in map.GetAllInChildren<Collider>(includeInactive: true))
            if ((collider.Get<ITriggerable>() as Component ?? collider.Get<ItemButton>()) is { } thing)
                Landmarks.Add(new Landmark(thing, collider) { Sprung = SprungVolume(collider) });
    }

    public ModuleConnector Map { get; }

    public List<Landmark> Landmarks { get; } = [];

    public void Observe()
    {
        // Periods are counted in frames, so a second sample in the same frame would stretch them.
        if (observedFrame == Clock.FrameCount) return;
        observedFrame = Clock.FrameCount;
        foreach (Landmark landmark in Landmarks) landmark.Observe();
    }

    /// <summary>The middle of the road, some way beyond the follower.</summary>
    public SplineSample Ahead(SplineFollower follower, float distance)
    {
        int index = splines.IndexOf(follower.Spline!);
        // Measured from the start of the follower's spline from here on: 30 ahead of a point 40
        // along a spline of 50 is 70, hence 20 into the next.
        distance += splines[index].LengthBetween(0, follower.Percent);
        while (index < splines.Count - 1 && distance > splines[index].Length) distance -= splines[index++].Length;
        return splines[index].Evaluate(splines[index].Travel(0, distance));
    }

    /// <summary>Every road heads along Z, so that alone says which steps lie behind.</summary>
    public float HeightAt(float z)
    {
        float height = 0;
        foreach (TriggerHeightChange step in steps)
            if (step.Transform.Position.Z <= z) height += step.heightOffset;
        return height;
    }

    private Volume? SprungVolume(Collider collider)
    {
        Volume now = Volume.Of(collider);
        if (Map.GetAllInChildren<BoxingTrap>().Find(trap => collider.Transform.IsWithin(trap.boxing)) is { } glove)
        {
            // Half the stroke moves the centre and also widens the reach, so the box covers the
            // whole punch: from X -3 to 1, both change by 2.
            var halfWay = new Vector3((glove.boxingDestination - glove.boxing.Position.X) / 2, 0, 0);
            return new Volume(now.Center + halfWay, Quaternion.Identity, now.Reach + Vector3.Abs(halfWay), 0, IsThere: true);
        }
        if (Map.GetAllInChildren<PerpendicularTrap>().Find(trap => collider.Transform.IsWithin(trap.trap)) is not { } pillar) return null;
        Transform hinge = pillar.trap;
        // The turn from the hinge's present world rotation to its fallen one, which then carries
        // the collider round the hinge.
        Quaternion fall = hinge.Parent!.Rotation * Quaternion.Euler(0, 0, pillar.zRotationWhenFall) * Quaternion.Conjugate(hinge.Rotation);
        return now with { Center = hinge.Position + fall * (now.Center - hinge.Position), Rotation = fall * now.Rotation };
    }
}
