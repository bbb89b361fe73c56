/*
 * Works out survival's waves from their numbers alone and builds the rooftop scene that plays
 * them. Build makes one data set per wave under an area that is switched off. DataSet fills in the
 * enemy count and health at once, while LayOut places the path, enemies and barrels when the set
 * is first switched on. A wave gets more spawn points than it has enemies to kill; gunmen take the
 * front of the strongpoint's posts and snipers the back.
 */
namespace Rookfall.Content;

/// <summary>One of survival's thirty waves, from three weak gunmen to ten with two-gun men and laser snipers among them.</summary>
public readonly record struct Wave(int Number)
{
    private const int FirstWithTwoGuns = 6;
    private const int FirstWithASniper = 10;
    private const int FirstWithTwoSnipers = 20;

    public static IEnumerable<Wave> All => Enumerable.Range(1, LevelDataHandler.TotalWaves).Select(number => new Wave(number));

    public int Enemies => (int)MathF.Round(Maths.Blend(3, 10, Progress));

    /// <summary>Two more than are manned, so that no two runs are alike.</summary>
    public int Posts => Enemies + 2;

    /// <summary>
    /// The higher threshold is tested first, or wave 20 would stop at one sniper. Waves 1 to 9 have
    /// none, 10 to 19 have one, and from 20 on there are two.
    /// </summary>
    public int Snipers => Number >= FirstWithTwoSnipers ? 2 : Number >= FirstWithASniper ? 1 : 0;
    public int Health => (int)Maths.Blend(50, 170, Progress);
    public float Damage => MathF.Round(Maths.Blend(2, 5, Progress));
    public float SniperDamage => Damage * 3;
    public bool HasBarrels => Number % 3 == 0;

    private float Progress => Maths.Progress(1, LevelDataHandler.TotalWaves, Number);

    /// <summary>
    /// The wave's number shifts the pattern, so the two-gun men change posts from one wave to the
    /// next: posts 2 and 6 match in wave 6, posts 1 and 5 in wave 7.
    /// </summary>
    public bool HasTwoGunsAt(int post) => Number >= FirstWithTwoGuns && (post + Number) % 4 == 0;
}

/// <summary>The scene of survival: the rooftop, and a data set for each wave.</summary>
public static class SurvivalScene
{
    private const int Standing = 1;

    private static Stop Strongpoint => Maps.Rooftop.Stops[0];

    /// <summary>Survival's entry in the mission catalogue.</summary>
    public static MissionDataScriptable Entry() => new()
    {
        LevelData = new()
        {
            MissionIs = MissionStyleType.Survival,
            LocationName = "Hotel Corvus",
            InGame_EnemySmallImage = Portraits.Enemy(Armoury.SniperVariant),
            InGame_BossSmallImage = Icons.Medal,
        },
    };

    public static void Build()
    {
        var area = new SceneObject("Level area");
        area.SetActive(false);
        Maps.Rooftop.Build(area.Transform);

        var cover = Strongpoint.Cover;
        new SceneObject("Level handler").Add(new LevelDataHandler
        {
            myLevelArea = area,
            MissionDatas = [.. Wave.All.Select(wave => DataSet(wave, area.Transform))],
            enemyAiLaserTargets = [Point("Idle laser target", cover.Position + cover.Rotation * new Vector3(0.9f, 0.1f, 2))],
            enemyAiLaserShootTarget = Point("Laser's aim", cover.Position + cover.OpenSide * 0.2f + Vector3.Up * 1.4f),
        });
    }

    public static LevelDataSet DataSet(Wave wave, Transform parent)
    {
        var set = LevelPoints.DataSet($"Wave {wave.Number}", parent, Maps.Rooftop, (set, points) => LayOut(wave, set, points));
        // The helper must be there before the set is first switched on, because LayOut writes the
        // enemies into it.
        set.survivalModeHelper = set.Object.Add<SurvivalModeHelper>();
        set.survivalModeEnemyCount = wave.Enemies;
        (set.EnemyHealthMin, set.EnemyHealthMax) = (wave.Health, wave.Health + 10);
        return set;
    }

    private static void LayOut(Wave wave, LevelDataSet set, LevelPoints points)
    {
        points.Path([(Strongpoint, wave.Enemies)]);
        var misses = points.MissPoints(Strongpoint);

        // The last wave has 12 posts, 2 of them for snipers, so the first 10 go to gunmen. The
        // rooftop needs at least SniperPosts more behind those, or a gunman and a sniper could
        // share a post.
        var gunmen = Strongpoint.Posts.Take(wave.Posts - wave.Snipers).Select((post, i) => new SurvivalEnemyData(
            points.Enemy($"Post {i}", post, 0, misses, wave.Damage, wave.HasTwoGunsAt(i)),
            new() { EnemyVariantionSetToUse = VariantCode.Any }));
        var snipers = Strongpoint.Posts.TakeLast(RooftopMap.SniperPosts).Take(wave.Snipers).Select((post, i) => new SurvivalEnemyData(
            points.Enemy($"Sniper's post {i}", post, 0, misses, wave.SniperDamage),
            new() { EnemyVariantionSetToUse = Armoury.SniperVariant, spawn_move_height = Standing }));
        set.survivalModeHelper!.allEnemyDatas = [.. gunmen, .. snipers];

        // The filter ignores the barrel itself, so it lets through all of them or none.
        foreach (var (i, spot) in Strongpoint.Barrels.Where(_ => wave.HasBarrels).Index())
            points.Barrel($"Barrel {i}", spot);
    }

    private static Transform Point(string name, Vector3 position)
    {
        var point = new SceneObject(name).Transform;
        point.Position = position;
        return point;
    }
}
