namespace Throngway.Engine.Rendering;

/// <summary>One draw: a run of <see cref="DrawList.Instances"/>.</summary>
/// <param name="InFog">False when neither fog nor haze reaches any of them, so that a cheaper shader will do.</param>
public readonly record struct DrawBatch(Mesh Mesh, Material Material, PoseTable? Poses, int First, int Count, bool InFog);
