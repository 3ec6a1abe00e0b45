using Throngway.Engine.Rendering;
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Throngway.Desktop.Rendering;

/// <summary>A float texture with a line for each pose and three texels for each bone: the columns of its matrix.</summary>
internal sealed class GpuPoseTable : IDisposable
{
    private readonly uint texture;

    public unsafe GpuPoseTable(PoseTable table)
    {
        var texels = new Vector4[table.RowCount * table.BoneCount * 3];
        for (int row = 0, at = 0; row < table.RowCount; row++)
        {
            foreach (Matrix4x4 bone in table.Row(row))
            {
                var columns = Matrix4x4.Transpose(bone);
                (texels[at++], texels[at++], texels[at++]) = (columns.X, columns.Y, columns.Z);
            }
        }
        fixed (Vector4* start = texels)
            texture = Rlgl.LoadTexture(start, table.BoneCount * 3, table.RowCount, PixelFormat.UncompressedR32G32B32A32, 1);
    }

    public void Bind() => Rlgl.EnableTexture(texture);

    public void Dispose() => Rlgl.UnloadTexture(texture);
}
