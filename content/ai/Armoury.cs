/*
 * Settles which guns each enemy and boss may carry, and builds them. OfEnemy and OfBoss return
 * only gun types, which AiBodies writes into the outfit presets. Templates has one builder for
 * each type, and MissionCast hands them to the spawner. Build finds the model in Guns.Ai by the
 * type's number and adds the firing data, with a laser for the sniper alone.
 */
using static AIWeaponTypes;

namespace Rookfall.Content;

/// <summary>The guns of enemies and bosses, and who carries which.</summary>
public static class Armoury
{
    /// <summary>The enemy body that carries the rifle with the laser sight. No gang has it: a level must name it.</summary>
    public const int SniperVariant = 8;

    /// <summary>
    /// Indexed by the boss's number, so it needs an entry for each of Characters.BossCount. A
    /// missing one would make OfBoss throw while that boss is being built.
    /// </summary>
    private static readonly AIWeaponTypes[] BossGuns =
        [TommyGun, Dao12, Thompson, DoublePistols, Dao12, DoubleRevolvers, DoubleRifles, TommyGun];

    public static Template<AiWeaponData>[] Templates =>
        [.. Enum.GetValues<AIWeaponTypes>().Select(type => new Template<AiWeaponData>(() => Build(type)))];

    /// <summary>
    /// Variants 0 to 3 share the first pair, the two named variants have their own lists, and the
    /// rest fall to the last arm.
    /// </summary>
    public static AIWeaponTypes[] OfEnemy(int variant) => variant switch
    {
        < 4 => [TommyGun, Dao12],
        VariantCode.TwoGuns => [DoubleRevolvers, DoublePistols],
        SniperVariant => [Sniper],
        _ => [Thompson, TommyGun],
    };

    public static AIWeaponTypes[] OfBoss(int boss) => [BossGuns[boss]];

    /// <summary>
    /// True for bosses 3, 5 and 6. A new paired gun type must be added here as well as to the
    /// table.
    /// </summary>
    public static bool BossHasTwoGuns(int boss) => BossGuns[boss] is DoubleRevolvers or DoublePistols or DoubleRifles;

    private static AiWeaponData Build(AIWeaponTypes type)
    {
        var gun = Guns.Ai[(int)type];
        var model = gun.Build();
        model.Root.SetLayerOfTree(Layers.Debris);
        // The upper limit is stored one above the most rounds: 3 to 5 becomes 3 and 6, and the
        // sniper's single round becomes 1 and 2. The delay goes into both its limits, so it has no
        // spread.
        var (fewestRounds, mostRounds, delay) = type switch { Sniper => (1, 1, 0.2f), Dao12 => (2, 3, 0.4f), _ => (3, 5, 0.15f) };
        return model.Root.Add(new AiWeaponData
        {
            type = type,
            WeaponRoundsFiredDelay_Min = fewestRounds,
            WeaponRoundsFiredDelay_Max = mostRounds + 1,
            WeaponFiringDelay_Min = delay,
            WeaponFiringDelay_Max = delay,
            MuzzleFlash = Effects.MuzzleFlash(model.Muzzle),
            LeftHandIK = model.LeftHandGrip,
            BulletForShowCasing = new(() => Effects.Tracer().Add(new BulletMoveTowardsPoint { speed = 90, MaxBulletRage = 80 })),
            AudioSourcePrefab = WorldSounds.Template,
            WeaponFireSounds = [gun.Shot],
            laser = type == Sniper ? LaserSight(model.Muzzle) : null,
        });
    }

    /// <summary>
    /// The mask holds the scenery layer alone, so the characters' layer is not among the beam's
    /// stoppers.
    /// </summary>
    private static LaserController LaserSight(Transform muzzle) => muzzle.Object.Add(new LaserController
    {
        origin = muzzle,
        beamLineRendererPrefab = new(() => Effects.LaserBeam().Require<LineRenderer>()),
        beamStartPrefab = new(() => Effects.LaserStart().Transform),
        beamEndPrefab = new(() => Effects.LaserEnd().Transform),
        beamEndOffset = 0.05f,
        beamStoppers = LayerMask.Of(Layers.Scenery),
    });
}
