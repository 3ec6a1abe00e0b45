/*
 * Pairs a sky with its fog colour under an id, and loads the sky only when it is asked for.
 */
using Throngway.Engine.Rendering;

namespace GameDataTable;

public sealed class EnvironmentRenderRow
{
    public const string SkyFolder = "EnvironmentRender/SkyBox";

    public int id;
    public string linkSkyBoxMaterial = "";
    public Color fogColor;

    private Sky? sky;

    public int Id => id;

    public Color FogColor => fogColor;

    public string SkyResource => $"{SkyFolder}/{linkSkyBoxMaterial}";

    /// <summary>
    /// Kept after the first successful load; a null result is tried again at the next read.
    /// </summary>
    public Sky? SkyBoxMaterial => sky ??= Resources.Load<Sky>(SkyResource);
}
