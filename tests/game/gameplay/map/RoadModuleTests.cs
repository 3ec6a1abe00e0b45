using CharacterSystem;
using LevelSystem;
using Throngway.Content.Board;
using Throngway.Content.Data;
using Throngway.Content.Levels;
using Throngway.Content.Road;

namespace Throngway.Game.Tests;

/// <summary>Three members run straight on, down the lanes at -3, 0 and 3, through each shape of road.</summary>
public sealed class RoadModuleTests
{
    private const string LeftHole = """ "kind": "straight", "length": 12, "holes": [{ "from": 4, "to": 12, "right": -1 }] """;

    [Theory]
    [InlineData("""{ "kind": "bend", "length": 40, "shift": 7 }, { "kind": "gap" }""", -3, 0, 3)]
    [InlineData("""{ "kind": "gap", "width": 5, "x": 2 }""", 0, 3)]
    [InlineData("""{ "kind": "gap", "width": 3, "x": 3, "mirrored": true }""", -3)]
    [InlineData("""{ "kind": "narrow", "length": 20, "width": 4 }""", 0)]
    [InlineData("{" + LeftHole + """, "mirrored": true }""", -3, 0)]
    [InlineData("""{ "kind": "step", "rise": 3 }, { "kind": "step", "rise": 3 }, {""" + LeftHole
        + """}, { "kind": "step", "rise": -3 }, { "kind": "gap" }, { "kind": "step", "rise": -3 }""", 0, 3)]
    [InlineData("""{ "kind": "bridge", "buttonX": 3 }""", -3, 0, 3)]
    [InlineData("""{ "kind": "bridge", "buttonX": 0, "width": 6, "x": 2, "mirrored": true }""", -3, 0)]
    [InlineData("{" + LeftHole + """}, { "kind": "bridge", "buttonX": -3 }""")]
    public void Those_with_road_under_them_arrive_on_the_ground_and_the_rest_are_gone(string modules, params int[] arriving)
    {
        MapPlan plan = ContentReader.Read<MapPlan>($$"""{ "modules": [{{modules}}] }""", new ContentPlace("map", []))!;
        using var campaign = new CampaignGame(level: 2, configure: setup => setup.Resources.AddFamily(
            Maps.Folder, name => RoadBuilder.Build(name, plan.Modules.Cast<RoadPiece>(), BattleBoard.Template)));
        CharacterManager crowd = campaign.Crowd;
        Character[] initial = [.. crowd.listCharacter];
        foreach (int lane in (int[])[-3, 0, 3])
            crowd.AddCharacterAtPosition(crowd.Transform.TransformPoint(new Vector3(lane, 0, lane)), CharacterType.Melee, 0);
        foreach (Character member in initial) crowd.DestroyOneParticularCharacter(member, false);

        campaign.StartRun();
        Vector3[] last = [];
        campaign.Game.RunUntil(() =>
        {
            if (campaign.Level.gameState == GameState.Run) last = [.. crowd.listCharacter.Select(member => member.Transform.LocalPosition)];
            return campaign.Level.gameState != GameState.Run;
        }, 40);

        Assert.Equal(arriving.Length, crowd.CharacterNumber);
        foreach ((int i, int lane) in arriving.Index()) Near.Equal(new Vector3(lane, 0, lane), last[i], 0.01f);
    }
}
