/*
 * Registers a sky for each mood as a named resource, and the table of environments whose rows
 * refer to those skies. Install does both at setup, and CheckRow ties each row's fog to its sky.
 * AddTo then gives a scene object the manager, with a tower template for each side of the road and
 * a wall material fogged by vertex.
 */
using GameDataTable;
using Throngway.Content.Data;
using Throngway.Engine.Hosting;
using Throngway.Engine.Rendering;

namespace Throngway.Content.Road;

/// <summary>The world around the road: a sky for each mood, and the towers.</summary>
public static class Scenery
{
    // The table gives each mood a fog of its sky's horizon colour.
    private static readonly (string Name, uint Top, uint Horizon, uint Below)[] Skies =
    [
        ("Morning", 0x4FB0FF, 0xD8F1FF, 0x62B4F5),
        ("Noon", 0x1F8BFF, 0xB5EEFF, 0x2FC0E0),
        ("Sunset", 0xF07FAE, 0xFFD0C4, 0xF2909C),
        ("Mint", 0x3FCBD0, 0xD9FFEC, 0x52CDB4),
        ("Dusk", 0x4B45B8, 0xE0B4F0, 0x6558C9),
        ("Blossom", 0x9C9BFF, 0xFFE0F0, 0xDB94E0),
    ];

    public static void Install(GameSetup setup)
    {
        foreach ((string name, uint top, uint horizon, uint below) in Skies)
        {
            var sky = new Sky(Color.Rgb(top), Color.Rgb(horizon), Color.Rgb(below));
            setup.Resources.Add($"{EnvironmentRenderRow.SkyFolder}/{name}", sky.Copy);
        }
        // CheckRow requires each row's sky as a resource, so the skies are added before the table
        // that is checked against them.
        setup.AddTable<EnvironmentRenderTable, EnvironmentRenderRow>("data/tables/environments.json", CheckRow);
    }

    /// <summary>The scene gives the manager its level controller.</summary>
    public static MapEnvironmentManager AddTo(SceneObject owner) => owner.Add(new MapEnvironmentManager
    {
        splineMeshLeftPrefab = TowerRow.Template(side: -1),
        splineMeshRightPrefab = TowerRow.Template(side: 1),
        buildingMat = new Material { FogByVertex = true },
    });

    private static void CheckRow(EnvironmentRenderRow row, ContentPlace place)
    {
        place[nameof(row.linkSkyBoxMaterial)].RequireResource<Sky>(row.SkyResource);
        // The fog is compared only when the row has a sky to compare it with. A row with the
        // Morning sky must have 0xD8F1FF.
        if (row.SkyBoxMaterial is { } sky)
            place[nameof(row.fogColor)].Require(row.fogColor.Packed == sky.Horizon.Packed, "must be the colour of its sky's horizon");
    }
}
