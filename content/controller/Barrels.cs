/*
 * Makes explosive barrels from a template that joins the prop, its broken parts and a blast to the
 * script that sets them off.
 */
namespace Rookfall.Content;

public static class Barrels
{
    /// <summary>
    /// Also handed to the script as the radius of its explosion.
    /// </summary>
    public const float BlastRadius = 4.5f;

    /// <summary>An explosive barrel, standing on its origin.</summary>
    public static Template<ExplosiveScript> Template { get; } = new(() =>
    {
        // The sound sits on the blast and plays on enable, so switching the blast on starts it.
        var barrel = Props.Barrel();
        var blast = Effects.Blast(barrel.Root.Transform);
        blast.Add(new AudioSource { Clip = Sounds.BarrelBlast, PlaysOnEnable = true, IsSpatial = true, NearDistance = 30 });
        return barrel.Root.Add(new ExplosiveScript
        {
            BarrelAnimator = barrel.Animator,
            Barrelcollider = barrel.Collider,
            ExplosionFX = blast,
            ExplotionRadius = BlastRadius,
            ExplosionForce = 60,
            ExplosionForceUpwards = 1.5f,
            layer = LayerMask.Of(Layers.Character, Layers.Target),
            BrokenParts = barrel.BrokenParts,
            BrokenPartsShouldDestroy = true,
            TimeDelayBrokenPartsShouldDestroy = 4,
        });
    });
}
