namespace Tavix.SkeletonMotionCopy;

/// <summary>A follower's bone, turned in its own frame by a fixed offset after the source bone's rotation.</summary>
[Authored]
public class BoneDataWithOffset : BoneData
{
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 offsetRotation;

    // Within a ten-thousandth of a radian below a whole turn an angle is read as the small negative one it stands for.
    private const float NearlyWholeTurn = 359.99426f;

    /// <summary>Written, it keeps the angles as the engine reports them, each from 0 to 360.</summary>
    public Quaternion OffsetRotation
    {
        get => Quaternion.Euler(offsetRotation);
        set
        {
            Vector3 angles = value.EulerAngles;
            offsetRotation = new Vector3(Fold(angles.X), Fold(angles.Y), Fold(angles.Z));
        }
    }

    private static float Fold(float degrees) => degrees > NearlyWholeTurn ? degrees - 360 : degrees;
}
