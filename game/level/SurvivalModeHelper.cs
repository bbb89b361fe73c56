public sealed record SurvivalEnemyData(Transform enemyPoint, EnemyBehaviourSO enemyBehaviour);

/// <summary>Chooses which of a survival wave's posts are manned.</summary>
public sealed class SurvivalModeHelper : Component
{
    public SurvivalEnemyData[] allEnemyDatas = [];

    public readonly List<Transform> selectedEnemyPoints = [];
    public readonly List<EnemyBehaviourSO> selectedEnemyBehaviours = [];

    /// <summary>Keeps so many posts at random, in their listed order.</summary>
    public void SelectEnemyPoints(int count)
    {
        List<SurvivalEnemyData> kept = [.. allEnemyDatas];
        while (kept.Count > count)
            kept.RemoveAt(Rng.Range(0, kept.Count));

        selectedEnemyPoints.Clear();
        selectedEnemyPoints.AddRange(kept.Select(post => post.enemyPoint));
        selectedEnemyBehaviours.Clear();
        selectedEnemyBehaviours.AddRange(kept.Select(post => post.enemyBehaviour));
    }
}
