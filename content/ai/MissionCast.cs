/*
 * Assembles what the controller scene needs for its targets. Build sets up the markers and then
 * the impact pools, which stay in the scene as objects of their own, and returns the spawner with
 * the templates of characters, chest and guns. The camera serves both the markers and, as an
 * object to look at, the health bars.
 */
namespace Rookfall.Content;

/// <summary>The controller scene's side of the targets: their spawner, their markers and the effects of shots.</summary>
public static class MissionCast
{
    public static LevelObjectsSpawner Build(Camera camera)
    {
        TargetMarkers.Build(camera);
        BuildImpacts();
        return new SceneObject("Spawner").Add(new LevelObjectsSpawner
        {
            EnemiesPrefab = AiTemplates.Enemy,
            BossPrefab = AiTemplates.Boss,
            VipPrefab = AiTemplates.Vip,
            CivilianPrefab = AiTemplates.Civilian,
            ChestPrefab = ChestTarget.Template,
            AiWeapons = Armoury.Templates,
            LookAtPlayerPosForHealth = camera.Object,
        });
    }

    // Misses strike right beside the agent, where a full-sized puff would hide the targets.
    private static SceneObject Dirt()
    {
        // The sound is picked when the puff is built and not when it is shown, so a puff that is
        // used again repeats its sound.
        var puff = Effects.DirtImpact().Heard(Rng.Visual.Pick([.. Sounds.Impacts, .. Sounds.Ricochets]));
        puff.Transform.LocalScale = new(0.6f);
        return puff;
    }

    private static void BuildImpacts()
    {
        var impacts = new SceneObject("Impacts");
        impacts.Add(new LayerAndTagCheckerManager
        {
            ImpactPools = new(
                DirtImpactPool: Pool("Dirt", 24, Dirt),
                BloodImapctPool: Pool("Blood", 12, () => Effects.BloodImpact().Heard(Rng.Visual.Pick(Sounds.BodyHits))),
                BloodPondPool: Pool("Blood ponds", 12, () => Effects.BloodPond()),
                FireBulletImpact: Pool("Fire", 10, () => Effects.FireImpact()),
                IceBulletImpact: Pool("Ice", 10, () => Effects.IceImpact()),
                LightingBulletImpact: Pool("Lightning", 10, () => Effects.LightningImpact())),
        });

        // Each pool is a child of the shared impacts object, which must therefore exist before the
        // first call. It gets a single template and a limit on its size.
        PoolHandler Pool(string name, int size, Func<SceneObject> build) =>
            impacts.AddChild(name).Add(new PoolHandler { MaxPoolSize = size, Impacts = [new(() => build().Transform)] });
    }
}
