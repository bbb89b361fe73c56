/// <summary>Puts a mission's or a wave's characters on their points.</summary>
public sealed class LevelObjectsSpawner : Component
{
    public Template<EnemyAi> EnemiesPrefab = null!;
    public Template<BossAi> BossPrefab = null!;
    public Template<VipAi> VipPrefab = null!;
    public Template<CivilianAi> CivilianPrefab = null!;
    public Template<ChestScript> ChestPrefab = null!;

    /// <summary>Indexed by <see cref="AIWeaponTypes"/>.</summary>
    public Template<AiWeaponData>[] AiWeapons = [];

    /// <summary>What the health bars face.</summary>
    public SceneObject LookAtPlayerPosForHealth = null!;

    /// <summary>
    /// These point fields record what the last SpwanEnemiesAndBoss call was given. Spawning works
    /// from the parameters, so setting the fields beforehand changes nothing.
    /// </summary>
    public Transform[] EnemiesSpwanPoints = [];
    public Transform? BossSpwanPoint;
    public Transform[] VipSpwanPoints = [];
    public Transform[] CivilianSpwanPoints = [];
    public Transform? ChestSpwanPoint;

    /// <summary>
    /// SpwanEnemiesAndBoss empties and refills the three lists. It enters a character only after
    /// its point has yielded a path and SetupAiData has run.
    /// </summary>
    public readonly List<EnemyAi> enemyAis = [];
    public readonly List<BossAi> bossAis = [];
    public readonly List<VipAi> vipAis = [];

    public static LevelObjectsSpawner? instance
    {
        get => SingleInstance<LevelObjectsSpawner>.Value;
        private set => SingleInstance<LevelObjectsSpawner>.Value = value;
    }

    /// <summary>
    /// The chest manager decides for the current level, or for level 0 without a GameDataHandler.
    /// If there is no chest manager, the null falls through to the second test, and a chest appears
    /// only in testing mode.
    /// </summary>
    private static bool CanSpawnChest =>
        ChestAndKeyManager.instance?.CanSpawnTarget(GameDataHandler.instance?.GetCurrentLevel() ?? 0)
        ?? LevelDataHandler.instance is { IsTestingMode: true };

    /// <summary>
    /// The enum value is the array index, so AiWeapons needs an entry at the position of each type
    /// asked for.
    /// </summary>
    public Template<AiWeaponData> GetAiWeapon(AIWeaponTypes type) => AiWeapons[(int)type];

    /// <summary>
    /// Health arrives here as max before min, while Casting takes min before max, so keep the swap
    /// when adding a call. If enemyBehaviours is given, it needs at least one entry per enemy
    /// point, in the same order.
    /// </summary>
    public void SpwanEnemiesAndBoss(
        Transform[] enemyPoints, int enemyVariant, int enemyBodyVariant, int enemyHealthMax, int enemyHealthMin,
        Transform? bossPoint, int bossPreset, int bossBodyPreset, int bossHealthMax, int bossHealthMin,
        Transform[] vipPoints, int vipVariant, int vipBodyVariant, int vipHealthMax, int vipHealthMin,
        Transform[] civilianPoints, Transform? chestPoint, MissionStyleType missionStyle, IReadOnlyList<EnemyBehaviourSO>? enemyBehaviours)
    {
        (EnemiesSpwanPoints, BossSpwanPoint, VipSpwanPoints) = (enemyPoints, bossPoint, vipPoints);
        (CivilianSpwanPoints, ChestSpwanPoint) = (civilianPoints, chestPoint);
        // This has to precede the Clear calls, because it finds the bodies through enemyAis.
        ClearAwayTheFallen();
        enemyAis.Clear();
        bossAis.Clear();
        vipAis.Clear();

        // Behaviour i belongs to point i, which is why SurvivalModeHelper fills its two lists from
        // the same kept posts. A null list gives each enemy a null behaviour.
        for (int i = 0; i < enemyPoints.Length; i++)
            SpawnEnemy(
                enemyPoints[i], new(enemyVariant, enemyBodyVariant, enemyHealthMin, enemyHealthMax), missionStyle, enemyBehaviours?[i]);
        foreach (var point in vipPoints)
            SpawnVip(point, new(vipVariant, vipBodyVariant, vipHealthMin, vipHealthMax));
        foreach (var point in civilianPoints)
            SpawnCivilian(point);
        if (bossPoint is not null)
            SpawnBoss(bossPoint, new(bossPreset, bossBodyPreset, bossHealthMin, bossHealthMax));
        // A chest point only makes a chest possible; CanSpawnChest has the last word, and
        // ChestSetup is called only when one was created.
        if (chestPoint is not null && CanSpawnChest)
        {
            ChestPrefab.Create(chestPoint.Position, chestPoint.Rotation);
            GameManager.instance?.ChestSetup();
        }

        // The number comes from enemy and VIP points: 5 and 1 give 6. Civilians and the boss are
        // not in it; the boss is announced through BossSetup.
        GameManager.instance?.SetupEnemiesCount(enemyPoints.Length + vipPoints.Length);
    }

    /// <summary>
    /// Enemies get the call with Kill set and bosses without it, while VIPs and civilians are not
    /// called. ControllerManager.CallRavenAttack passes its MoveIndex - 1.
    /// </summary>
    public void CheckCallForRavenAttack(int PlayerMoveIndex)
    {
        foreach (var enemy in enemyAis)
            enemy.CheckAndSendCallToRavenAttack(PlayerMoveIndex, Kill: true);
        foreach (var boss in bossAis)
            boss.CheckAndSendCallToRavenAttack(PlayerMoveIndex, Kill: false);
    }

    /// <summary>
    /// A spawner created while another is already the instance does not replace it.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    /// <summary>Makes the character, and answers with its path if the point has one.</summary>
    private static MovePointsHolder? Place<T>(Template<T> template, Transform point, out T character) where T : AiScriptBase
    {
        // The character is created before the path is looked up, so it exists even when the answer
        // is null; the callers then leave out its setup.
        character = template.Create(point.Position, point.Rotation);
        return point.Object.Get<MovePointsHolder>();
    }

    // Thirty waves would otherwise leave two hundred bodies behind.
    private void ClearAwayTheFallen()
    {
        // Without listed enemies, as on the first wave, the pools are not recalled either.
        if (enemyAis.Count == 0)
            return;

        // Pooled blood hangs on the bodies and must not go with them.
        LayerAndTagCheckerManager.instance?.ForceRecallAllPools();
        // Only dead enemies are destroyed. Living ones stay in the scene, though the caller's
        // Clear drops them from the list.
        foreach (var enemy in enemyAis.Where(enemy => enemy.IsDead))
            enemy.Object.Destroy();
    }

    private void SpawnEnemy(Transform point, Casting casting, MissionStyleType style, EnemyBehaviourSO? behaviour)
    {
        if (Place(EnemiesPrefab, point, out var enemy) is not { } path)
            return;

        // A behaviour's own variants win over those of the casting, but health is drawn from the
        // casting's range either way.
        enemy.SetupAiData(
            path.MovePointCheckId, LookAtPlayerPosForHealth,
            behaviour?.EnemyVariantionSetToUse ?? casting.Variant, behaviour?.EnemyBodyVariantionSetToUse ?? casting.BodyPreset,
            path.MovePoints, path.EnemyCoverPoint, path.EnemyMissFireParticalPoints, casting.DrawHealth(), path.EnemiesDamageToPlayer,
            path.Is2HandedEnemy, path.EnemyCoverPoint2HandedEnemy, style, behaviour);
        enemyAis.Add(enemy);
    }

    private void SpawnVip(Transform point, Casting casting)
    {
        if (Place(VipPrefab, point, out var vip) is not { } path)
            return;

        vip.SetupAiData(
            path.MovePointCheckId, LookAtPlayerPosForHealth, casting.Variant, casting.BodyPreset,
            path.MovePoints, path.EnemyCoverPoint, path.EnemyMissFireParticalPoints, casting.DrawHealth(), path.IsVipCiviOnSpwanWait);
        vipAis.Add(vip);
    }

    /// <summary>
    /// Civilians take no casting, since their setup has no variant or health, and they are kept in
    /// no list.
    /// </summary>
    private void SpawnCivilian(Transform point)
    {
        if (Place(CivilianPrefab, point, out var civilian) is not { } path)
            return;

        civilian.SetupAiData(
            path.MovePointCheckId, LookAtPlayerPosForHealth,
            path.MovePoints, path.EnemyCoverPoint, path.EnemyMissFireParticalPoints, path.IsVipCiviOnSpwanWait);
    }

    private void SpawnBoss(Transform point, Casting casting)
    {
        if (Place(BossPrefab, point, out var boss) is { } path)
        {
            boss.SetupAiData(
                path.MovePointCheckId, LookAtPlayerPosForHealth, casting.Variant, casting.BodyPreset, path.MovePoints,
                path.EnemyCoverPoint, path.EnemyMissFireParticalPoints, casting.DrawHealth(),
                path.EnemiesDamageToPlayer, path.Is2HandedEnemy);
            bossAis.Add(boss);
        }

        GameManager.instance?.BossSetup();
    }

    /// <summary>
    /// One kind of character shares these values across a call. Health is drawn anew for each
    /// character, so two enemies of one casting can differ.
    /// </summary>
    private readonly record struct Casting(int Variant, int BodyPreset, int HealthMin, int HealthMax)
    {
        public int DrawHealth() => Rng.Range(HealthMin, HealthMax);
    }
}
