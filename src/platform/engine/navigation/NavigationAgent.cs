namespace Throngway.Engine.Navigation;

/// <summary>
/// Walks its object over the built <see cref="NavigationSurface"/>, at the height it has. While disabled or stopped it holds
/// its ground and the others go round it. With no way to its destination it waits as near as it can get, until one opens.
/// </summary>
public sealed class NavigationAgent : Component
{
    public NavigationAgent() => Walker = new Walker(this);

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second towards the way it walks; 0 leaves the rotation to others.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>It stops this far from the destination, or on touching whoever stands there.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Cleared for one that the others may walk over, such as a fallen fighter.</summary>
    public bool IsSolid { get; set; } = true;

    /// <summary>Pauses the walk and keeps the destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Cheap to set every frame. Disabling the agent forgets it.</summary>
    [Transient]
    public Vector3? Destination { get; set; }

    /// <summary>It is enabled and has both a destination and a surface; arriving does not end this.</summary>
    public bool HasPath => IsActiveAndEnabled && Destination != null && NavigationWorld.Surface != null;

    internal Walker Walker { get; }

    /// <summary>Puts it somewhere at once, with nowhere to go.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        Forget();
    }

    protected override void OnCreate() => NavigationWorld.Add(this);

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => NavigationWorld.Remove(this);

    private void Forget()
    {
        Destination = null;
        Walker.DropRoute();
    }
}
