/*
 * Retries a level six times and checks that the scenery is rebuilt to match the mood drawn for it:
 * sky, fog, and the spline meshes along the road.
 */
using GameDataTable;
using ModuleSystem;
using Throngway.Engine.Rendering;
using Throngway.Engine.Splines;

namespace Throngway.Game.Tests;

public sealed class MapEnvironmentTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Only_the_first_level_keeps_to_the_first_mood_and_the_towers_follow_the_mood_and_the_map(int level)
    {
        using var campaign = new CampaignGame(level);
        MapEnvironmentManager scenery = campaign.Level.mapEnvironmentManager;
        // Gathers the moods of the six tries, to be compared as a set.
        HashSet<EnvironmentRenderRow> moods = [];
        for (int i = 0; i < 6; i++)
        {
            SplineMesh old = scenery.listSplineMesh[0];
            campaign.Level.RetryLevel();
            campaign.Game.Run(1);

            EnvironmentRenderRow mood = scenery.environmentRenderRow;
            moods.Add(mood);
            Assert.False(old.IsAlive());
            Assert.Equal((mood.SkyBoxMaterial, mood.fogColor), (Atmosphere.Sky, Atmosphere.FogColor));
            // Two meshes for each module of the map, so none are left over from the try before.
            Assert.Equal(2 * campaign.Level.currentMap!.Require<ModuleConnector>().ListModule.Length, scenery.listSplineMesh.Count);
            Assert.Equal(mood.fogColor, Assert.Single(scenery.listSplineMesh.Select(row => row.Renderer.Material).Distinct())!.Color);
        }
        // Level 1 must give the first row alone; level 2 must show some other row within six
        // tries.
        Assert.Equal(level == 1, moods.SetEquals([EnvironmentRenderTable.Rows[0]]));
        Assert.Equal(Color.White, scenery.buildingMat.Color);
    }
}
