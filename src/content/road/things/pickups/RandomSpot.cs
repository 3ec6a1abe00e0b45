/*
 * Builds a pickup and an enemy on the same spot and hands both to NeutralCharacterSpawner with
 * their chances, after Check has a way to test the pickup's values and the chance.
 */
using ObstacleBehaviourSystem;
using Throngway.Content.Data;

namespace Throngway.Content.Road.Things;

/// <summary>A pickup that may turn out to be an enemy.</summary>
public sealed record RandomSpot : Pickup
{
    /// <summary>
    /// Goes first in the percents, followed by the remainder: 0.3 gives 0.3 and 0.7.
    /// </summary>
    public float EnemyChance { get; init; } = 0.5f;

    public override void Build(RoadSite site) => site.Object.Add(new NeutralCharacterSpawner
    {
        allySpawner = AddAlly(site.Object),
        enemySpawner = Enemies.AddOne(site.Object, Vector3.Zero),
        percents = [EnemyChance, 1 - EnemyChance],
    });

    public override void Check(ContentPlace place)
    {
        base.Check(place);
        place["enemyChance"].Require(EnemyChance is >= 0 and <= 1, "must be from 0 to 1");
    }
}
