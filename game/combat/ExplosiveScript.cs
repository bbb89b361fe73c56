/*
 * Turns a single hit into a whole explosion: ExplodeObject throws the broken parts outward, starts
 * the animation and the effect, then strikes the surroundings through Blast. Blast.Strike calls
 * ExplodeObject on the barrels it reaches, so a chain of barrels runs as nested calls within one
 * frame. IsUsed lets each barrel go off once.
 */
using UserEngagementContent;

/// <summary>A barrel that explodes when it is shot or caught in another blast.</summary>
public sealed class ExplosiveScript : Component, IDrawsMarkers
{
    public Animator BarrelAnimator = null!;
    public Collider Barrelcollider = null!;
    public float ExplotionRadius = 5;
    public float ExplosionForce = 5;
    public float ExplosionForceUpwards = 0.25f;
    public LayerMask layer;
    public SceneObject? ExplosionFX;
    public SceneObject[] BrokenParts = [];
    public bool BrokenPartsShouldDestroy;
    public float TimeDelayBrokenPartsShouldDestroy;

    public bool IsUsed { get; private set; }

    public void ExplodeObject()
    {
        if (IsUsed)
            return;

        // Must be set before Strike: two barrels within reach of each other would otherwise set
        // each other off without end.
        IsUsed = true;
        Barrelcollider.Enabled = false;
        Object.Tag = SceneObject.Untagged;

        var blast = new Blast(Transform.Position, ExplosionForce, ExplotionRadius, ExplosionForceUpwards);
        foreach (var part in BrokenParts)
            Throw(part, blast);

        BarrelAnimator.SetTrigger("Exploded");
        ExplosionFX?.Transform.SetParent(null);
        ExplosionFX?.SetActive(true);
        blast.Strike(ExplotionRadius, layer);
        Achievements.Report(AchievementType.ShootExplosive);
    }

    public void DrawMarkers(Markers markers)
    {
        markers.Color = Color.Red;
        markers.WireSphere(Transform.Position, ExplotionRadius);
    }

    private void Throw(SceneObject part, Blast blast)
    {
        part.Transform.SetParent(null);
        if (BrokenPartsShouldDestroy)
            part.Add(new AutoDisablerOrDestroyer { IsToDestroy = true, DelayToCheck = TimeDelayBrokenPartsShouldDestroy });

        var body = part.Get<RigidBody>();
        // A kinematic body does not react to impulses, so it has to be released before the push. A
        // part without a body is skipped here and in Push.
        body?.IsKinematic = false;
        blast.Push(body);
    }
}
