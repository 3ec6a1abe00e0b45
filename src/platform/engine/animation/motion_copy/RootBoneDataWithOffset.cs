namespace Tavix.SkeletonMotionCopy;

/// <summary>
/// The follower's node that goes after the source's root bone: the root's local position, shifted, turned and then scaled
/// axis by axis. These are read every frame.
/// </summary>
[Authored]
public class RootBoneDataWithOffset
{
    public Transform? transform;
    public Vector3 offsetPosition;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 offsetRotation;

    /// <summary>Zero, as made, puts the root at its parent's origin.</summary>
    public Vector3 offsetScale;
}
