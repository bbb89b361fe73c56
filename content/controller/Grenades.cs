/*
 * Makes the grenade in two forms: a template for the one held in the hand, and a projectile that
 * Arm gives to the controller with the arc and marker for aiming. Both get their data and sound
 * from DataOn.
 */
namespace Rookfall.Content;

internal static class Grenades
{
    /// <summary>As long as a throw across a whole stop is in the air.</summary>
    private const float FuseSeconds = 1.7f;

    public static Template<GrenadeData> InHand { get; } = new(() => DataOn(Asset.GetGrenade()!.Create().Object));

    /// <summary>
    /// Looked up at each use, so InHand, which is set only once, still reads the current launch's
    /// items.
    /// </summary>
    private static GernadeDataScriptable Asset => PerLaunch<Items>.Value.Grenade;

    /// <summary>Gives the controller its projectile, and the arc and marker to aim it with.</summary>
    public static void Arm(ControllerManager player)
    {
        player.gernadeDataScriptable = Asset;
        player.grenadeInHand = Projectile();
        player.raycastMask = Layers.Shootable;
        player.lineRenderer = Effects.GrenadeArc().Require<LineRenderer>();
        player.HitPointParticles = Effects.LandingMarker();
    }

    private static Gernade Projectile()
    {
        // The projectile waits inactive. Its data and its script share one blast object, and its
        // radius is 1.5 times the asset's, so 4 would become 6.
        var model = Props.ThrownGrenade();
        model.Root.SetActive(false);
        var data = DataOn(model.Root);
        data.blastSfx = Effects.Blast(model.Root.Transform);
        return model.Root.Add(new Gernade
        {
            grenadeData = data,
            mesh = model.Shell,
            blastEffect = data.blastSfx,
            rigidBody = model.Body,
            objectCollider = model.Collider,
            enemyLayer = LayerMask.Of(Layers.Character, Layers.Target),
            timeToExplode = FuseSeconds,
            ExplosionForce = 60,
            ExplosionForceUpwards = 1.5f,
            ExplotionRadius = Asset.Radius * 1.5f,
        });
    }

    private static GrenadeData DataOn(SceneObject grenade) =>
        grenade.Add(new GrenadeData { myInfo = Asset, audioSource = grenade.Add<AudioSource>(), blastSound = Sounds.GrenadeBlast });
}
