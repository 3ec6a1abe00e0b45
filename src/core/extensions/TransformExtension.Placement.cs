namespace Tavix.Extensions;

/// <summary>Placing, facing and scaling one transform. Each setter of components keeps the others as they are, in its space.</summary>
public static partial class TransformExtension
{
    private const string NotAnAncestor = "Parent of scale is not parent of transform";

    public static void SetLocalScaleX(this Transform transform, float scaleX) => transform.LocalScale = transform.LocalScale with { X = scaleX };

    public static void SetLocalScaleY(this Transform transform, float scaleY) => transform.LocalScale = transform.LocalScale with { Y = scaleY };

    public static void SetLocalScaleZ(this Transform transform, float scaleZ) => transform.LocalScale = transform.LocalScale with { Z = scaleZ };

    public static void SetPositionX(this Transform transform, float posX) => transform.Position = transform.Position with { X = posX };

    public static void SetPositionY(this Transform transform, float posY) => transform.Position = transform.Position with { Y = posY };

    public static void SetPositionZ(this Transform transform, float posZ) => transform.Position = transform.Position with { Z = posZ };

    public static void SetLocalPositionX(this Transform transform, float x) => transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Transform transform, float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this Transform transform, float z) => transform.LocalPosition = transform.LocalPosition with { Z = z };

    public static void SetPositionXY(this Transform transform, float x, float y) => transform.Position = transform.Position with { X = x, Y = y };

    public static void SetPositionXZ(this Transform transform, float x, float z) => transform.Position = transform.Position with { X = x, Z = z };

    public static void SetPositionYZ(this Transform transform, float y, float z) => transform.Position = transform.Position with { Y = y, Z = z };

    public static void SetLocalPositionXY(this Transform transform, float x, float y) =>
        transform.LocalPosition = transform.LocalPosition with { X = x, Y = y };

    public static void SetLocalPositionXZ(this Transform transform, float x, float z) =>
        transform.LocalPosition = transform.LocalPosition with { X = x, Z = z };

    public static void SetLocalPositionYZ(this Transform transform, float y, float z) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y, Z = z };

    /// <summary>The right direction with its x negated: a side-view object turns to face the other way.</summary>
    public static void FlipX(this Transform trans)
    {
        Vector3 right = trans.Right;
        trans.SetRight(right with { X = -right.X });
    }

    /// <summary>Turns it upside down: half a turn about its right direction, so that up points down.</summary>
    public static void FlipY(this Transform trans) => trans.Rotation = Quaternion.AngleAxis(180, trans.Right) * trans.Rotation;

    public static bool IsXLookAt(this Transform trans, Transform target) => trans.Right.X * (target.Position.X - trans.Position.X) >= 0;

    public static bool IsXLookAt(this Transform trans, SceneObject target) => trans.IsXLookAt(target.Transform);

    public static void SetXLookAt(this Transform trans, Transform target) =>
        trans.SetRight(new Vector3(target.Position.X - trans.Position.X, trans.Right.Y, 0));

    public static void SetXLookAt(this Transform trans, SceneObject target) => trans.SetXLookAt(target.Transform);

    /// <summary>Turns the right side towards the direction in the XY plane; one that faces left is first turned over.</summary>
    public static void RightLookAt2D(this Transform transform, Vector2 direction)
    {
        float angle = Vector3Extension.Angle(Vector3.UnitX, new Vector3(direction, 0)) * (direction.Y >= 0 ? 1 : -1);
        transform.LocalEulerAngles = transform.Right.X < 0 ? new Vector3(180, 0, -angle) : new Vector3(0, 0, angle);
    }

    /// <summary>Moves it, turning nothing, so that its point at <paramref name="localPointA"/> lands on the world point.</summary>
    public static void SnapPoint_LocalPointA_To_WorldPointB(this Transform transformA, Vector3 localPointA, Vector3 worldPointB) =>
        transformA.Snap(transformA.TransformPoint(localPointA), worldPointB);

    public static void SnapPoint_WorldPointA_To_WorldPointB(this Transform transformA, Vector3 worldPointA, Vector3 worldPointB) =>
        transformA.Snap(worldPointA, worldPointB);

    public static void SnapPoint_LocalPointA_To_LocalPointB(
        this Transform transformA, Vector3 localPointA, Transform transformB, Vector3 localPointB) =>
        transformA.Snap(transformA.TransformPoint(localPointA), transformB.TransformPoint(localPointB));

    /// <summary>Moves it, turning nothing, so that <paramref name="pointA"/>, which it carries, lands on the world point.</summary>
    public static void SnapPoint_PointA_To_WorldPointB(this Transform transform, Transform pointA, Vector3 worldPointB) =>
        transform.Snap(pointA.Position, worldPointB);

    public static void SnapPoint_PointA_To_LocalPointB(this Transform transform, Transform pointA, Transform transformB, Vector3 localPointB) =>
        transform.Snap(pointA.Position, transformB.TransformPoint(localPointB));

    public static void SnapPoint_PointA_To_PointB(this Transform transform, Transform pointA, Transform pointB) =>
        transform.Snap(pointA.Position, pointB.Position);

    public static void SnapRotation_PointA_To_PointB(this Transform transform, Transform pointA, Transform pointB) =>
        transform.Rotation = transform.Rotation * pointA.Rotation.CalculateOffset(pointB.Rotation);

    /// <summary>The local scale times those of the ancestors below <paramref name="transformSpace"/>.</summary>
    /// <exception cref="InvalidOperationException"><paramref name="transformSpace"/> is not an ancestor.</exception>
    public static Vector3 GetScaleInTransformSpace(this Transform transform, Transform transformSpace)
    {
        Vector3 scale = transform.LocalScale;
        for (Transform? above = transform.Parent; above != transformSpace; above = above.Parent)
        {
            if (above is null) throw new InvalidOperationException(NotAnAncestor);
            scale *= above.LocalScale;
        }
        return scale;
    }

    /// <exception cref="InvalidOperationException"><paramref name="transformSpace"/> is not an ancestor.</exception>
    public static void SetScaleInTransformSpace(this Transform transform, Transform transformSpace, Vector3 scaleInTransformSpace) =>
        transform.SetScaleIn(scaleInTransformSpace, t => t.GetScaleInTransformSpace(transformSpace));

    public static void SetLossyScale(this Transform transform, Vector3 lossyScale) => transform.SetScaleIn(lossyScale, static t => t.WorldScale);

    // An axis that is flattened now is tried at 1, to learn what the ancestors make of it; flattened there too, it stays.
    private static void SetScaleIn(this Transform transform, Vector3 wanted, Func<Transform, Vector3> scaleIn)
    {
        Vector3 current = scaleIn(transform), local = transform.LocalScale, result = local;
        for (int axis = 0; axis < 3; axis++)
        {
            if (!MathUtil.Approximately(current[axis], 0))
            {
                result[axis] = wanted[axis] / current[axis] * local[axis];
                continue;
            }
            transform.LocalScale = local.WithElement(axis, 1);
            float probe = scaleIn(transform)[axis];
            result[axis] = MathUtil.Approximately(probe, 0) ? local[axis] : wanted[axis] / probe;
        }
        transform.LocalScale = result;
    }

    private static void Snap(this Transform transform, Vector3 carried, Vector3 target) => transform.Position += target - carried;

    // The shortest turn that brings the right direction onto the new one. Right onto left is a half turn about up, so that a
    // side-view object faces the other way rather than lying on its back.
    private static void SetRight(this Transform transform, Vector3 right)
    {
        Vector3 from = transform.Right, to = right.Normalized;
        if (to == Vector3.Zero) return;
        float dot = Math.Clamp(Vector3.Dot(from, to), -1, 1);
        Vector3 axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-12f)
        {
            if (dot > 0) return;
            axis = transform.Up;
        }
        transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot)) * transform.Rotation;
    }
}
