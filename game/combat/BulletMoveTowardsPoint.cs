/// <summary>A pooled tracer. It only shows a shot that has already been resolved.</summary>
public sealed class BulletMoveTowardsPoint : Component
{
    /// <summary>
    /// MoveTowards stops at the target instead of passing it, so this has only to absorb rounding.
    /// </summary>
    private const float ArrivalDistance = 0.01f;

    public float speed = 200;

    /// <summary>The longest way that it flies.</summary>
    public float MaxBulletRage = 20;

    public Vector3 targetTransform { get; private set; }
    public Vector3 IniTransform { get; private set; }
    public bool BulletStarted { get; private set; }
    public bool Isreached { get; private set; }

    /// <summary>
    /// The caller must place the tracer first: its position at this moment becomes the start from
    /// which the range is measured.
    /// </summary>
    public void SetupBullet(Vector3 target)
    {
        (IniTransform, targetTransform) = (Transform.Position, target);
        (BulletStarted, Isreached) = (true, false);
        Transform.LookAt(target);
        Object.SetActive(true);
    }

    public void DestroyBullet()
    {
        IniTransform = targetTransform = Vector3.Zero;
        (BulletStarted, Isreached) = (false, true);
        // Switched off, not destroyed, so that SetupBullet can send the same object out again.
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!BulletStarted)
            return;

        var position = Transform.Position = Vector3.MoveTowards(Transform.Position, targetTransform, speed * Time.Delta);
        // Tested after the move, so the flight can exceed MaxBulletRage by up to one step, about
        // 3.3 units at speed 200 and 60 frames a second.
        if (Vector3.Distance(position, IniTransform) > MaxBulletRage || Vector3.Distance(position, targetTransform) < ArrivalDistance)
            DestroyBullet();
    }
}
