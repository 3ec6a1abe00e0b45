using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;

namespace CollectSystem;

/// <summary>Where the road ends under a member's feet. It falls, and stays in the crowd until a kill zone below takes it.</summary>
public sealed class EnableFallingTriggerable : Component, ITriggerable
{
    /// <summary>The whole volume counts as the edge.</summary>
    public bool CheckInside(Vector3 position, MeshBounds bounds) => true;

    public void Activate(TriggerInfo triggerInfo)
    {
        if (triggerInfo.FreeMember is not { } member) return;
        member.isHavingEnemy = true;
        member.GetInParents<Body>()?.Constraints = BodyConstraints.None;
    }
}
