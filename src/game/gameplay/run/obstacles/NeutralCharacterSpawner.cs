using Utils;

namespace ObstacleBehaviourSystem;

/// <summary>A spot that holds an ally or an enemy, drawn anew for each run.</summary>
public sealed class NeutralCharacterSpawner : Component
{
    public SceneObject allySpawner = null!, enemySpawner = null!;

    /// <summary>Weights: the first is the enemy's, all others the ally's.</summary>
    public float[] percents = [];

    public void SpawnRandom() => Show(enemy: RandomUtil.GetRandomFloat(percents) == 0);

    public void SpawnAlly() => Show(enemy: false);

    public void SpawnEnemy() => Show(enemy: true);

    protected override void OnStart() => SpawnRandom();

    private void Show(bool enemy)
    {
        enemySpawner.SetActive(enemy);
        allySpawner.SetActive(!enemy);
    }
}
