namespace ModuleSystem;

/// <summary>One spline point, in the spline's local space.</summary>
public readonly record struct NodeLocalData(
    Vector3 nodePosition, Vector3 nodeTangent1Position, Vector3 nodeTangent2Position, Vector3 nodeNormalPosition);
