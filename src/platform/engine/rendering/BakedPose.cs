namespace Throngway.Engine.Rendering;

/// <summary>A row of a table. The default is the mesh as it was built.</summary>
public readonly record struct BakedPose(PoseTable? Table, int Row);
