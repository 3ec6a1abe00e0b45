namespace Throngway.Engine.Rendering;

/// <summary>
/// Baked poses, a row each: for every bone, the matrix from the mesh as built to the mesh as posed. Figures that share a
/// mesh and a table are one draw, whatever their rows. Fill the table before it is first drawn.
/// </summary>
public sealed class PoseTable : Asset
{
    public const int MaxBones = 16;
    public const int MaxRows = 4096;

    private readonly Matrix4x4[] matrices;

    public PoseTable(int boneCount, int rowCount)
    {
        if (boneCount is < 1 or > MaxBones || rowCount is < 1 or > MaxRows)
            throw new ArgumentException($"A pose table holds 1 to {MaxBones} bones and 1 to {MaxRows} rows, not {boneCount} and {rowCount}");
        (BoneCount, RowCount) = (boneCount, rowCount);
        matrices = new Matrix4x4[boneCount * rowCount];
        Array.Fill(matrices, Matrix4x4.Identity);
    }

    public int BoneCount { get; }

    public int RowCount { get; }

    /// <summary>Grows when the engine rewrites the table after it was drawn, so that a host knows its copy is stale.</summary>
    public int Revision { get; internal set; }

    public Span<Matrix4x4> Row(int row) => matrices.AsSpan(row * BoneCount, BoneCount);
}
