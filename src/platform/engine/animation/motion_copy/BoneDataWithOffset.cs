namespace Tavix.SkeletonMotionCopy;

/// <summary>A follower's bone, turned in its own frame by a fixed offset after the source bone's rotation.</summary>
[Authored]
public class BoneDataWithOffset : BoneData
{
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 offsetRotation;

    /// <summary>Written, it keeps the angles as the engine reports them, each from 0 to 360.</summary>
    public Quaternion OffsetRotation
    {
        get => Quaternion.Euler(offsetRotation);
        set => offsetRotation = value.EulerAngles;
    }
}
