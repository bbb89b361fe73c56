/// <summary>The thrown grenade. It drops where it first touches something, and explodes when its fuse has run.</summary>
public sealed class Gernade : Component, ICollisionListener
{
    // Until then it passes through everything, so that it clears the agent's own cover.
    private const float SolidAfterSeconds = 0.3f;

    public GrenadeData grenadeData = null!;
    public SceneObject mesh = null!;
    public SceneObject blastEffect = null!;
    public RigidBody rigidBody = null!;
    public Collider objectCollider = null!;
    public LayerMask enemyLayer;
    public float timeToExplode;
    public float ExplosionForce = 5;
    public float ExplosionForceUpwards = 0.25f;
    public float ExplotionRadius = 5;

    public bool isPinOut { get; private set; }
    public float timeElapsedSincePinOut { get; private set; }

    public int damageRadius => grenadeData.GetGrenadeRadius();

    public void Launch(Vector3 position, Vector3 velocity)
    {
        objectCollider.Enabled = false;
        Transform.Position = position;
        mesh.SetActive(true);
        blastEffect.SetActive(false);
        Object.SetActive(true);
        rigidBody.IsKinematic = false;
        rigidBody.Velocity = velocity;
        isPinOut = true;
    }

    public void OnCollision(Collider other)
    {
        other.Object.Get<AiHitBox>()?.myAi.SetAlert(true);
        rigidBody.Velocity = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (!isPinOut)
            return;

        timeElapsedSincePinOut += Time.Delta;
        objectCollider.Enabled = timeElapsedSincePinOut > SolidAfterSeconds;
        if (timeElapsedSincePinOut > timeToExplode)
            Explode();
    }

    private void Explode()
    {
        (isPinOut, timeElapsedSincePinOut) = (false, 0);
        mesh.SetActive(false);

        // The fireball hangs on this object, and must neither roll away nor lie on its side.
        rigidBody.IsKinematic = true;
        objectCollider.Enabled = false;
        Transform.Rotation = Quaternion.Identity;
        blastEffect.SetActive(true);
        grenadeData.PlayBlastSound();
        CiniCameraController.instance?.ShakeCameraOnBlast();

        new Blast(Transform.Position, ExplosionForce, ExplotionRadius, ExplosionForceUpwards).Strike(damageRadius, enemyLayer);
        GameManager.instance?.AlertAll();
    }
}
