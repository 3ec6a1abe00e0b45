/*
 * Dresses a newly loaded map. LevelController calls SetupEnvironment once the modules are
 * connected, so the buildings are built along splines that are already joined. One row from
 * LevelAtmosphere sets the sky and fog and also tints the buildings in the fog's colour.
 */
using GameDataTable;
using LevelSystem;
using ModuleSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.Splines;

/// <summary>Gives each level its sky, its fog and a row of buildings on either side of the road.</summary>
public sealed class MapEnvironmentManager : Component
{
    public LevelController levelController = null!;
    public SplineMesh splineMeshLeftPrefab = null!;
    public SplineMesh splineMeshRightPrefab = null!;
    public Material buildingMat = null!;
    public List<SplineMesh> listSplineMesh = [];
    public EnvironmentRenderRow environmentRenderRow = null!;

    public void SetupEnvironment()
    {
        environmentRenderRow = LevelAtmosphere.ChooseRow();
        ChangeEnvironmentRender(environmentRenderRow);

        // The earlier buildings hung below the old map's modules and went with it, so only
        // references to them remain here.
        listSplineMesh.Clear();
        foreach (ModuleManager module in levelController.currentMap!.Require<ModuleConnector>().listModule)
        {
            AddBuildings(splineMeshLeftPrefab, module);
            AddBuildings(splineMeshRightPrefab, module);
        }

        // Tinting a copy keeps the colour out of the shared material; all the buildings of this
        // map use the one copy.
        Material tinted = buildingMat.Copy();
        tinted.Color = environmentRenderRow.fogColor;
        foreach (SplineMesh buildings in listSplineMesh) buildings.Renderer.Material = tinted;
    }

    public void ChangeEnvironmentRender(EnvironmentRenderRow row) => LevelAtmosphere.Show(row);

    private void AddBuildings(SplineMesh template, ModuleManager module)
    {
        Spline road = module.FindRoadSpline();
        SplineMesh buildings = template.Instantiate(module.runningPath.Transform);
        (buildings.Transform.LocalPosition, buildings.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        listSplineMesh.Add(buildings);
        buildings.Spline = road;
        // The mesh follows its spline, so it is rebuilt only after the spline is assigned.
        buildings.Rebuild();
    }
}
