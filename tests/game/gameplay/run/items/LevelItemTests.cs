/*
 * Plays short roads, built from a few pieces, inside a full campaign level, because keys, steps
 * and the crowd's label involve the level and its interface as well as the crowd. LevelOf puts the
 * built road in the place of the level's map before loading, and each test then runs it and reads
 * the level's counters or the label.
 */
using CharacterSystem;
using CollectSystem;
using LevelSystem;
using Throngway.Content.Board;
using Throngway.Content.Road;
using Throngway.Content.Road.Things;

namespace Throngway.Game.Tests;

/// <summary>The items that reach beyond the crowd, in a real level.</summary>
public sealed class LevelItemTests
{
    [Fact]
    public void AKeyCountsOnceHoweverManyRunThroughIt()
    {
        using CampaignGame campaign = LevelOf(new Straight { Length = 20, Things = [new BoxKey { At = 5 }] });
        KeyTriggerable key = World.Find<KeyTriggerable>()!;
        // The count is compared with its value before the run, so the test does not depend on a
        // start at zero.
        int before = LevelManager.Required.currentKeyEarned;
        campaign.Crowd.AddCharacters(campaign.Crowd.Transform.Position, 10, CharacterType.Melee, 0);

        campaign.RunToBoard();

        Assert.Equal(before + 1, LevelManager.Required.currentKeyEarned);
        Assert.False(key.key.IsActive);
    }

    [Fact]
    public void AStepRaisesEveryoneAndTheLabelOnceWhichAStragglerLeavesShowing()
    {
        using CampaignGame campaign = LevelOf(new Step(2), new Straight { Length = 60 }, new Step(-2));
        Transform label = World.Find<CharacterUIManager>()!.Transform;
        // Twelve units behind, the straggler reaches the step after the others, so the label must
        // still come back once this last jump is over.
        Character straggler = campaign.Crowd.AddCharacterAtPosition(campaign.Crowd.Transform.Position - Vector3.UnitZ * 12, CharacterType.Melee, 0);
        float labelHeight = label.Position.Y;

        campaign.StartRun();
        campaign.Game.RunUntil(() => !label.Object.IsActive);
        campaign.Game.RunUntil(() => straggler.isJumping);
        campaign.Game.RunUntil(() => !straggler.isJumping);

        Assert.True(label.Object.IsActive);
        // A rise of exactly 2 shows that the label was lifted once and not once for each member.
        Assert.Equal(labelHeight + 2, label.Position.Y, 3);
        Assert.All(campaign.Crowd.listCharacter, member => Near.Equal(new Vector2(2), new Vector2(member.Transform.Position.Y, member.actualY)));
    }

    [Fact]
    public void ACrowdLostInMidStepLeavesTheLabelShowingOnTheNextRoad()
    {
        using CampaignGame campaign = LevelOf(new Step(2), new Straight { Length = 60 });
        Transform label = World.Find<CharacterUIManager>()!.Transform;
        campaign.StartRun();
        campaign.Game.RunUntil(() => !label.Object.IsActive);
        // The label is hidden during the jump, and now nobody is left to land and bring it back,
        // so the reload has to do it.
        campaign.Crowd.DestroyCharacters(campaign.Crowd.CharacterNumber, useVfx: false);

        campaign.Level.RetryLevel();
        campaign.WaitForLevel();

        Assert.True(label.Object.IsActive);
    }

    /// <summary>
    /// The key is the path under which level 3 looks for its map, so the game loads the built road
    /// through its usual route.
    /// </summary>
    private static CampaignGame LevelOf(params RoadPiece[] pieces) => new(level: 3, configure: setup =>
        setup.Resources.Add("Prefab/Maps/Start Map 3", () => RoadBuilder.Build("Map", pieces, BattleBoard.Template)));
}
