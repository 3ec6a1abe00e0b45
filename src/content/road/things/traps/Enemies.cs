/*
 * Places road enemies in a grid, each a child with its own touch volume, trigger and burst. AddOne
 * builds a single enemy, for the grid here and for RandomSpot.
 */
using CollectSystem;
using Throngway.Content.Data;
using Throngway.Content.Kit;

namespace Throngway.Content.Road.Things;

/// <summary>One road enemy, or rows of them.</summary>
public sealed record Enemies : RoadThing
{
    /// <summary>Well before the figure, so that there is room for the leap at it.</summary>
    private const float Reach = 2.6f;

    private const float Width = 1.1f;

    /// <summary>In each row.</summary>
    public int Count { get; init; } = 1;

    public int Rows { get; init; } = 1;

    public float Spacing { get; init; } = 1.2f;

    public override void Build(RoadSite site)
    {
        // The remainder is the column, centred on the thing, and the quotient is the row. With 3
        // in a row and a spacing of 1.2, i = 4 gives column 0 and row 1, so (0, 0, 1.2).
        for (int i = 0; i < Count * Rows; i++) AddOne(site.Object, new Vector3(i % Count - (Count - 1) / 2f, 0, i / Count) * Spacing);
    }

    public override void Check(ContentPlace place)
    {
        place["count"].RequirePositive(Count);
        place["rows"].RequirePositive(Rows);
        place["spacing"].RequirePositive(Spacing);
    }

    internal static SceneObject AddOne(SceneObject parent, Vector3 at)
    {
        // The shift of -0.75 makes the zone run from -2.05 to 0.55 in z: half a width behind the
        // figure and the rest in front.
        SceneObject enemy = parent.AddChild("Enemy", at).Touchable(Width, Reach, z: (Width - Reach) / 2);
        enemy.Add(new OneTimeDestroyEnemy { enemyPrefab = Fighters.RoadEnemy });
        enemy.Add(new ExitBurst { Effect = parent.AddEffect(Effects.Droplets, at + Vector3.UnitY * 0.7f, Palette.EnemyRed.Main) });
        enemy.AddMark(HazardShapes.Ring(Width / 2, Palette.EnemyRed));
        return enemy;
    }
}
