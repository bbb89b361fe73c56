/// <summary>
/// Turns hits into pooled effects. The struct carries the six pools, and the component picks among
/// them by what was hit and by the perk set last through SetBulletPerk. Most effects pass through
/// CreateImpactOnPointFromPool, where a perk's pool replaces the requested one; blood ponds and the
/// marks of enemy misses go straight to their own pools. ImpactPools has to be assigned before the
/// first shot, since its default value holds only nulls.
/// </summary>
public readonly record struct ImpactPoolData(
    PoolHandler DirtImpactPool, PoolHandler BloodImapctPool, PoolHandler BloodPondPool,
    PoolHandler FireBulletImpact, PoolHandler IceBulletImpact, PoolHandler LightingBulletImpact)
{
    public void ForceRecallPool()
    {
        foreach (var pool in (ReadOnlySpan<PoolHandler>)
            [DirtImpactPool, BloodImapctPool, BloodPondPool, FireBulletImpact, IceBulletImpact, LightingBulletImpact])
        {
            pool.ForceRecallPool();
        }
    }
}

/// <summary>Shows where shots land: blood, dirt, or the effect of the perk in use.</summary>
public sealed class LayerAndTagCheckerManager : Component
{
    public const string IgnoreImpactTag = "IgnoreImpact";

    public ImpactPoolData ImpactPools;
    /// <summary>
    /// Stays in force for later impacts until SetBulletPerk is called with another value.
    /// </summary>
    public PerkBulletType CurrentBulletPerkInUse;

    public static LayerAndTagCheckerManager? instance
    {
        get => SingleInstance<LayerAndTagCheckerManager>.Value;
        private set => SingleInstance<LayerAndTagCheckerManager>.Value = value;
    }

    /// <summary>
    /// Null means that no perk effect applies, and callers then keep the pool they asked for.
    /// </summary>
    private PoolHandler? PerkPool => CurrentBulletPerkInUse switch
    {
        PerkBulletType.Fire => ImpactPools.FireBulletImpact,
        PerkBulletType.Ice => ImpactPools.IceBulletImpact,
        PerkBulletType.Lighting => ImpactPools.LightingBulletImpact,
        _ => null,
    };

    public void SetBulletPerk(PerkBulletType SetPerkBulletIs) => CurrentBulletPerkInUse = SetPerkBulletIs;

    public void BloodImapctSpwan(
        SceneObject ImpactObjectToCheckForSpawn, Vector3 ImpactSpawnPoint, Vector3 ImpactSpawnPointNormal, bool IsKilled,
        Transform MainEnemyPos)
    {
        if (PerkPool is { } perkPool)
            CreateImpactOnPointFromPool(perkPool, ImpactSpawnPoint, ImpactSpawnPointNormal, Parent: null);
        CreateImpactOnPointFromPool(
            ImpactPools.BloodImapctPool, ImpactSpawnPoint, ImpactSpawnPointNormal, ImpactObjectToCheckForSpawn.Transform);
        // Taken from its pool directly, so a perk does not replace the pond. It is attached to the
        // enemy's main transform, not to the part that was hit.
        if (IsKilled)
            ImpactPools.BloodPondPool.UsePoolAsChild(MainEnemyPos);
    }

    public void CheckEvnImpact(SceneObject ImpactObjectToCheckForSpawn, Vector3 ImpactSpawnPoint, Vector3 ImpactSpawnPointNormal)
    {
        // The tag suppresses the perk's effect as well as the dirt, because both would come from
        // this one call.
        if (ImpactObjectToCheckForSpawn.Tag != IgnoreImpactTag)
            CreateImpactOnPointFromPool(ImpactPools.DirtImpactPool, ImpactSpawnPoint, ImpactSpawnPointNormal, Parent: null);
    }

    /// <summary>
    /// Bypasses the perk lookup, so the player's perk does not change how enemy misses look.
    /// </summary>
    public void CreateAiMissFireParticals(Vector3 ImpactSpawnPoint, Vector3 ImpactSpawnPointNormal) =>
        ImpactPools.DirtImpactPool.UsePool(ImpactSpawnPoint, Quaternion.Facing(ImpactSpawnPointNormal), parent: null);

    /// <summary>While a perk is in use, its pool stands in for the one asked for.</summary>
    public void CreateImpactOnPointFromPool(
        PoolHandler PoolToUse, Vector3 ImpactSpawnPoint, Vector3 ImpactSpawnPointNormal, Transform? Parent) =>
        (PerkPool ?? PoolToUse).UsePool(ImpactSpawnPoint, Quaternion.Facing(ImpactSpawnPointNormal), Parent);

    public void ForceRecallAllPools() => ImpactPools.ForceRecallPool();

    protected override void OnCreate() => instance ??= this;
}
