namespace Throngway.Content.Road;

/// <summary>A module with a shape. It starts and ends heading along +Z, which the obstacles that move in world space rely on.</summary>
public abstract record RoadPiece : RoadModule
{
    /// <summary>
    /// A gate places new members up to this far from itself, wherever that is. Jumps keep this much plain road at both ends, so
    /// that nobody appears between a take-off and its landing.
    /// </summary>
    protected const float Clearance = 7;

    /// <summary>Where it ends, seen from its start: to the right, up and ahead.</summary>
    public abstract Vector3 Reach { get; }

    internal abstract void Build(ModuleSite site);
}
