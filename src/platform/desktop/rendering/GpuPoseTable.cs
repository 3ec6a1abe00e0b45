/*
 * The constructor packs the whole pose table into a texture, and Bind packs and uploads it again
 * only when the table's revision has moved on. The texture keeps its first size, so the table's
 * row and bone counts must not change afterwards.
 */
using Throngway.Engine.Rendering;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

/// <summary>A float texture with a line for each pose and three texels for each bone: the columns of its matrix.</summary>
internal sealed unsafe class GpuPoseTable : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR32G32B32A32;

    private readonly PoseTable table;
    private readonly uint texture;
    /// <summary>
    /// Allocated at the first change, then reused, so a table that stays the same holds no second
    /// copy.
    /// </summary>
    private Vector4[]? rewritten;
    private int revision;

    public GpuPoseTable(PoseTable table)
    {
        this.table = table;
        fixed (Vector4* start = Pack(new Vector4[Width * table.RowCount]))
            texture = Rlgl.LoadTexture(start, Width, table.RowCount, Format, 1);
    }

    private int Width => table.BoneCount * 3;

    public void Bind()
    {
        if (revision != table.Revision)
        {
            fixed (Vector4* start = Pack(rewritten ??= new Vector4[Width * table.RowCount]))
                Rlgl.UpdateTexture(texture, 0, 0, Width, table.RowCount, Format, start);
        }
        Rlgl.EnableTexture(texture);
    }

    public void Dispose() => Rlgl.UnloadTexture(texture);

    private Vector4[] Pack(Vector4[] texels)
    {
        revision = table.Revision;
        for (int row = 0, at = 0; row < table.RowCount; row++)
        {
            foreach (Matrix4x4 bone in table.Row(row))
            {
                // With the translation in the matrix's fourth row, each column's W holds one part
                // of it. The fourth column is dropped, as it is 0, 0, 0, 1 for an affine matrix.
                var columns = Matrix4x4.Transpose(bone);
                (texels[at++], texels[at++], texels[at++]) = (columns.X, columns.Y, columns.Z);
            }
        }
        return texels;
    }
}
