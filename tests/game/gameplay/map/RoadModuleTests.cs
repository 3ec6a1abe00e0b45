/*
 * Builds roads from short JSON descriptions and runs a small crowd over them, to see who reaches
 * the end and where they stand. The main test swaps the crowd for one member in each of three
 * lanes, starts the run, and compares the survivors with the lanes expected. The other test leaves
 * out the crowd and measures a drawbridge, raised and lowered, against the chasm it crosses.
 */
using CharacterSystem;
using LevelSystem;
using ModuleSystem;
using ObstacleBehaviourSystem.ItemWithButton;
using Throngway.Content.Board;
using Throngway.Content.Data;
using Throngway.Content.Levels;
using Throngway.Content.Road;
using Throngway.Engine.Physics;
using Throngway.Engine.Rendering;

namespace Throngway.Game.Tests;

/// <summary>Three members run straight on, down the lanes at -3, 0 and 3, through each shape of road.</summary>
public sealed class RoadModuleTests
{
    /// <summary>
    /// Written without its braces, so that a row can wrap it and append further properties. The
    /// hole reaches from the left edge to x = -1, which drops lane -3 and spares 0 and 3.
    /// </summary>
    private const string LeftHole = """ "kind": "straight", "length": 12, "holes": [{ "from": 4, "to": 12, "right": -1 }] """;

    /// <summary>
    /// A width is centred on x: width 5 at 2 covers -0.5 to 4.5 and carries lanes 0 and 3, and
    /// mirroring flips the sign of x. The steps rise by 6 and fall by 6, so the road ends at its
    /// starting height. In the last row the member in lane -3 falls before it can reach the button,
    /// the bridge stays raised, and nobody arrives.
    /// </summary>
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
        // Serves the same road for whatever map name is asked for, so the level number does not
        // choose it.
        using var campaign = new CampaignGame(level: 2, configure: setup => setup.Resources.AddFamily(
            Maps.Folder, name => RoadBuilder.Build(name, plan.Modules.Cast<RoadPiece>(), BattleBoard.Template)));
        CharacterManager crowd = campaign.Crowd;
        Character[] initial = [.. crowd.listCharacter];
        // The lane is used for z as well, so the three run staggered, 3 units apart in both
        // directions.
        foreach (int lane in (int[])[-3, 0, 3])
            crowd.AddCharacterAtPosition(crowd.Transform.TransformPoint(new Vector3(lane, 0, lane)), CharacterType.Melee, 0);
        // Removed only after the three have joined, since a crowd that drops to zero counts as the
        // player's death.
        foreach (Character member in initial) crowd.DestroyOneParticularCharacter(member, false);

        campaign.StartRun();
        Vector3[] last = [];
        campaign.Game.RunUntil(() =>
        {
            // Keeps the positions from the last look at which the run was still on; once the state
            // changes, the crowd may be moved elsewhere.
            if (campaign.Level.gameState == GameState.Run) last = [.. crowd.listCharacter.Select(member => member.Transform.LocalPosition)];
            return campaign.Level.gameState != GameState.Run;
        }, 40);

        Assert.Equal(arriving.Length, crowd.CharacterNumber);
        // Survivors keep the order in which they joined, so the i-th belongs to the i-th lane
        // listed. The y of 0 also shows that they stand on the ground.
        foreach ((int i, int lane) in arriving.Index()) Near.Equal(new Vector3(lane, 0, lane), last[i], 0.01f);
    }

    /// <summary>Raised, the drawbridge stands at the far end of its chasm, which the crowd sees open before it; lowered, it spans it.</summary>
    [Fact]
    public void A_raised_drawbridge_stands_beyond_its_chasm_and_lowered_spans_it()
    {
        using TestGame game = ShippedGame.Start();
        SceneObject road = RoadBuilder.Build("bridge", [new Bridge(ButtonX: 0)], BattleBoard.Template).Instantiate();
        game.Step();
        BridgeWithButton bridge = road.GetInChildren<BridgeWithButton>()!;
        Transform module = bridge.GetInParents<ModuleManager>()!.Transform;
        // The box that kills whoever falls in gives the extent of the chasm.
        BoxCollider drop = bridge.triggerDeathNotActivated[0].Require<BoxCollider>();
        (Vector3 chasmNear, Vector3 chasmFar) = Extent(drop.Transform, new(drop.Center - drop.Size / 2, drop.Center + drop.Size / 2));
        // Four fifths of the way across: in a chasm from 0 to 10, the raised leaves must stay
        // beyond 8.
        float open = 0.2f * chasmNear.Z + 0.8f * chasmFar.Z;

        Assert.All(bridge.bridges, leaf => Assert.True(Leaf(leaf).Near.Z > open, $"a raised leaf reaches {Leaf(leaf).Near.Z}"));

        bridge.Activate(road);
        game.Run(1);
        // Minimum and maximum are taken per axis over all leaves, so that together they form one
        // box.
        Vector3 near = bridge.bridges.Select(leaf => Leaf(leaf).Near).Aggregate(Vector3.Min);
        Vector3 far = bridge.bridges.Select(leaf => Leaf(leaf).Far).Aggregate(Vector3.Max);
        Assert.True(near.Z < chasmNear.Z && far.Z > chasmFar.Z, $"the lowered leaves reach from {near.Z} to {far.Z}");
        Assert.InRange(far.Y, -0.1f, 0.5f);

        (Vector3 Near, Vector3 Far) Leaf(Transform leaf) => Extent(leaf, leaf.Require<MeshRenderer>().Mesh!.Bounds);

        // The box round a part, in the module's own frame.
        (Vector3 Near, Vector3 Far) Extent(Transform part, MeshBounds bounds)
        {
            // The bits of the index choose the corner: 5 is 101 in binary, which takes the maximum
            // of x and z and the minimum of y. All eight are needed, because a rotated part may
            // have any of them outermost.
            Vector3[] corners = [.. Enumerable.Range(0, 8).Select(corner => module.InverseTransformPoint(part.TransformPoint(
                Vector3.Lerp(bounds.Min, bounds.Max, new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1)))))];
            return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        }
    }
}
